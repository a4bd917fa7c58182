/// <summary>Finds or makes the one component of a type, which may derive from this class but need not.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static readonly Lock _lock = new();
    private static T? _instance;
    private static bool applicationIsQuitting;

    /// <summary>Null once a derived component has been destroyed, so that quitting code makes no other.</summary>
    public static T? Instance
    {
        get
        {
            if (applicationIsQuitting)
                return null;

            lock (_lock)
                return _instance != null ? _instance : _instance = SceneObject.FindComponent<T>() ?? Make();
        }
    }

    protected override void OnDestroy() => applicationIsQuitting = true;

    // The name comes last, so that it holds over one that the component gives its object on creation.
    private static T Make()
    {
        var component = new SceneObject().Add<T>();
        component.Name = $"(singleton) {typeof(T).FullName}";
        component.SceneObject.KeepAcrossScenes();
        return component;
    }
}
