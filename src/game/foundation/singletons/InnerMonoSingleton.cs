/// <summary>Base of a component that is found or made on first use, and goes with its scene.</summary>
public abstract class InnerMonoSingleton<T> : Component
    where T : InnerMonoSingleton<T>
{
    private static T? instance;

    public static T Instance => instance != null
        ? instance
        : Adopt(SceneObject.FindComponent<T>() ?? new SceneObject($"[Singleton]{typeof(T).Name}").Add<T>());

    protected virtual void InitSingleton() { }

    protected override void OnCreate() => Adopt((T)this);

    private static T Adopt(T candidate)
    {
        if (instance == null)
        {
            instance = candidate;
            candidate.InitSingleton();
        }
        return instance;
    }
}
