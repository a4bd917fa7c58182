namespace Kelmor.Engine;

/// <summary>
/// What the member gives, or each item of it for a collection, is null or alive, never a destroyed object: the
/// analyzer lets '?.', '??' and patterns stand on it, and on a local that holds only such values. An object that is
/// being destroyed may still see, in its last hooks, what went before it.
/// </summary>
[AttributeUsage(AttributeTargets.Method | AttributeTargets.Property | AttributeTargets.Field)]
public sealed class LiveOnlyAttribute : Attribute
{
    /// <summary>Alive only while the object that it is read from is, as an object's transform is.</summary>
    public bool WithOwner { get; set; }
}
