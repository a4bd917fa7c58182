namespace Kelmor.Engine;

/// <summary>Names a component that is added first when the object lacks it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public abstract class RequiresAttribute(Type type) : Attribute
{
    public Type Type => type;
}

/// <inheritdoc/>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequiresAttribute<T>() : RequiresAttribute(typeof(T)) where T : Component;
