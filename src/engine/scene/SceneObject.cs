namespace Kelmor.Engine;

/// <summary>A named node of a scene: a transform and the components that give it behaviour.</summary>
public partial class SceneObject : EngineObject
{
    // One stack serves all activations, nested ones too, so that toggling an object allocates nothing.
    private static readonly List<Component> Affected = [];

    /// <summary>Makes an empty, active object at the root of the active scene.</summary>
    public SceneObject(string name = "Object")
        : this(name, Scenes.Active)
    {
    }

    /// <summary>Without a scene the object is dormant: it runs no hook until it joins one.</summary>
    internal SceneObject(string name, Scene? scene)
    {
        Name = name;
        Transform = new Transform();
        Attach(Transform);
        SetRootOf(scene);
        ActiveInHierarchy = scene is not null;
    }

    public override string Name { get; set; }

    [LiveOnly(WithOwner = true)]
    public Transform Transform { get; }

    /// <summary>The scene this object is in; null inside a template.</summary>
    public Scene? Scene => Transform.Root.SceneObject.RootOf;

    public string Tag { get; set; } = "Untagged";

    public int Layer
    {
        get;
        set => field = Layers.Checked(value);
    }

    /// <summary>The object's own switch. It takes part in frames only while <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    public bool ActiveInHierarchy { get; private set; }

    /// <summary>The scene that lists this object among its roots.</summary>
    internal Scene? RootOf { get; private set; }

    /// <summary>Lets the whole tree that this object belongs to survive scene loads.</summary>
    public void KeepAcrossScenes()
    {
        var root = Transform.Root.SceneObject;
        if (root.RootOf is not null)
            root.SetRootOf(Scenes.Kept);
    }

    /// <summary>Calls the method of that name on each component that has one; false when none has.</summary>
    public bool Send(string method, object? argument = null)
    {
        bool received = false;
        foreach (var component in components.ToArray())
            received |= component != null && MethodByName.TryCall(component, method, argument);
        return received;
    }

    internal void SetRootOf(Scene? scene)
    {
        if (RootOf == scene)
            return;

        RootOf?.Remove(this);
        RootOf = scene;
        scene?.Add(this);
    }

    internal void RefreshActivity() => RefreshActivity([this]);

    /// <summary>Settles the flags of all the trees first, so that no hook sees them half switched.</summary>
    internal static void RefreshActivity(ReadOnlySpan<SceneObject> trees)
    {
        int first = Affected.Count;
        foreach (var tree in trees)
            tree.SettleActivity(tree.Transform.Parent?.SceneObject.ActiveInHierarchy ?? tree.RootOf is not null);
        for (int i = first, end = Affected.Count; i < end; i++)
            Affected[i].Refresh();
        Affected.RemoveRange(first, Affected.Count - first);
    }

    private void SettleActivity(bool parentActive)
    {
        bool active = parentActive && Active && !IsDying;
        if (active == ActiveInHierarchy)
            return;

        ActiveInHierarchy = active;
        Affected.AddRange(components);
        foreach (var child in Transform.Children)
            child.SceneObject.SettleActivity(active);
    }

    private protected sealed override void Dismantle()
    {
        RefreshActivity();

        // The components go last, so that every hook here and below can still call on them.
        foreach (var component in components.ToArray())
            component.RunLastHooks();
        DestroyChildren();
        foreach (var component in components.ToArray().AsSpan(1))
            component.DestroyNow();
        Transform.DestroyNow();
        SetRootOf(null);
    }

    // A last hook may take a child away, which then lives on, or bring a new one.
    private void DestroyChildren()
    {
        while (Array.FindAll(Transform.Children.ToArray(), child => !child.SceneObject.IsDying) is [_, ..] doomed)
        {
            foreach (var child in doomed.Where(child => child.Parent == Transform))
                child.SceneObject.DestroyNow();
        }
    }
}
