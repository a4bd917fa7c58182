/// <summary>Base of a plain object that is made on first use. Main thread only.</summary>
public abstract class InnerSingleton<T>
    where T : InnerSingleton<T>, new()
{
    private static T? instance;

    [LuaVisible]
    public static T Instance
    {
        get
        {
            if (instance is null)
            {
                instance = new T();
                instance.InitSingleton();
            }
            return instance;
        }
    }

    protected virtual void InitSingleton() { }
}
