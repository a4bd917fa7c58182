using Kelmor.Game;

/// <summary>Base of a component that is found or made on first use, and then initialised once.</summary>
public abstract class SingletonMono<T> : Component
    where T : SingletonMono<T>
{
    private static readonly Lock _lock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            lock (_lock)
            {
                if (_instance == null)
                {
                    _instance = ComponentSingletons.FindOrMake<T>($"(singleton) {typeof(T).FullName}");
                    _instance.OnSingletonInit();
                }
                return _instance;
            }
        }
    }

    public virtual void OnSingletonInit() { }
}
