namespace Kelmor.Engine;

/// <summary>Runs game code for the engine: an error is logged with its stack, and the frame goes on.</summary>
public static class Guarded
{
    public static void Run(Action action) => Run(action, static action => action());

    /// <summary>The state spares the caller a closure.</summary>
    public static void Run<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
