using System.Runtime.InteropServices;

namespace Kelmor.Engine;

public partial class SceneObject
{
    private readonly List<Component> components = [];

    /// <summary>In order of addition, the transform first. Valid until a component is added or removed.</summary>
    [LiveOnly]
    public ReadOnlySpan<Component> Components => CollectionsMarshal.AsSpan(components);

    /// <summary>Adds a component; on an active object its creation and enable hooks run before this returns.</summary>
    public T Add<T>() where T : Component => (T)Add(typeof(T));

    public Component Add(Type type)
    {
        if (IsDestroyed)
            throw new InvalidOperationException($"Cannot add {type.Name} to the destroyed object \"{Name}\".");

        foreach (var required in ComponentKind.Of(type).Requirements)
        {
            if (Get(required) is null)
                Add(required);
        }

        var component = AddBare(type);
        component.Refresh();
        return component;
    }

    public T GetOrAdd<T>() where T : Component => Get<T>() ?? Add<T>();

    /// <summary>The first component of a class or interface, or null.</summary>
    [LiveOnly]
    public T? Get<T>() where T : class
    {
        foreach (var component in components)
        {
            var match = component as T;
            if (match != null)
                return match;
        }

        return null;
    }

    [LiveOnly]
    public Component? Get(Type type)
    {
        foreach (var component in components)
        {
            if (type.IsInstanceOfType(component))
                return component;
        }

        return null;
    }

    [LiveOnly]
    public T[] GetAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>The first match on this object or below it, depth first.</summary>
    [LiveOnly]
    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        (T?)(object?)GetInChildren(typeof(T), includeInactive);

    [LiveOnly]
    public Component? GetInChildren(Type type, bool includeInactive = false) =>
        Tree(includeInactive).Select(node => node.Get(type)).FirstOrDefault(match => match != null);

    [LiveOnly]
    public T[] GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        [.. Tree(includeInactive).SelectMany(node => node.components.OfType<T>())];

    /// <summary>The first match on this object or on its nearest ancestor that has one.</summary>
    [LiveOnly]
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>Adds a component without its requirements and runs no hook.</summary>
    internal Component AddBare(Type type)
    {
        var component = ComponentKind.Of(type).Create();
        Attach(component);
        return component;
    }

    internal void Detach(Component component) => components.Remove(component);

    private void Attach(Component component)
    {
        components.Add(component);
        component.AttachTo(this);
    }
}
