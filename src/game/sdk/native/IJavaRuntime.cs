namespace Kelmor.Game;

/// <summary>
/// The maker's Android SDK, reached by class and method name. A call answers at once with a bool, number or text,
/// or later with a text message to a named scene object (<see cref="Messages"/>).
/// </summary>
public interface IJavaRuntime
{
    /// <summary>Null when the app carries no such class.</summary>
    IJavaObject? FindClass(string name);

    /// <summary>A new instance made without arguments; null when the app carries no such class.</summary>
    IJavaObject? Create(string className);
}

/// <summary>A Java object, or a class with its static members.</summary>
public interface IJavaObject
{
    object? Invoke(string method, object?[] arguments);

    object? Read(string field);
}
