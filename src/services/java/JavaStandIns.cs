using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>A Java runtime in which plain objects stand in for the classes.</summary>
public sealed class JavaStandIns : IJavaRuntime
{
    private readonly Dictionary<string, object?> classes = [];

    /// <summary>The object whose public members are the statics of a class; null for a missing class.</summary>
    public object? this[string className]
    {
        get => classes.GetValueOrDefault(className);
        set => classes[className] = value;
    }

    public IJavaObject? FindClass(string name) => this[name] is { } standIn ? JavaStandIn.Of(standIn) : null;

    public IJavaObject? Create(string className) =>
        this[className] is { } standIn ? JavaStandIn.Of(Activator.CreateInstance(standIn.GetType())!) : null;
}
