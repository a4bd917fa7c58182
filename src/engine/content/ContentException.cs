namespace Kelmor.Engine;

/// <summary>A mistake in content, told as "file:line:column: cause".</summary>
public sealed class ContentException(string place, string cause, Exception? inner = null)
    : Exception($"{place}: {cause}", inner);
