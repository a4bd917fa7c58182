public sealed partial class MainThreadDispatcher
{
    [LuaVisible]
    public static void LuaRunOnMainThread(LuaFunction? func, float delayTime = 0) =>
        LuaRunOnMainThread(func, null, delayTime);

    /// <summary>The queue takes over the function, and releases it after the call, however that ends.</summary>
    [LuaVisible]
    public static void LuaRunOnMainThread(LuaFunction? func, object? obj, float delayTime)
    {
        if (func != null)
            RunOnMainThread(() => CallOnce(func, obj), delayTime);
    }

    private static void CallOnce(LuaFunction func, object? argument)
    {
        try
        {
            func.Apply(argument is null ? [] : [argument]);
        }
        finally
        {
            HeldCallbacks.Release(func);
        }
    }
}
