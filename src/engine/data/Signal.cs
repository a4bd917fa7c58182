namespace Kelmor.Engine;

/// <summary>A call that content binds to a signal: a method of a component, or of any component of an object.</summary>
[SceneData]
public sealed class BoundCall
{
    public EngineObject? Target;
    public string Method = "";

    /// <summary>Passed in place of the signal's value; read as a number or bool where the method takes one.</summary>
    public string? Argument;

    internal void Run(object? value)
    {
        if (Target == null)
            return;

        value = Argument ?? value;
        var owner = Target as SceneObject;
        if (!(owner != null ? owner.Send(Method, value) : MethodByName.TryCall(Target, Method, value)))
            Log.Error($"{Target} has no method \"{Method}\" for the event bound to it.");
    }
}

/// <summary>An event with calls bound in content, which run first, and listeners added by code.</summary>
[SceneData]
public abstract partial class SignalBase
{
    public List<BoundCall> Calls = [];

    private protected void RunCalls<T>(T value)
    {
        for (int i = 0; i < Calls.Count; i++)
            Calls[i].Run(value);
    }

    // They will not be called again, so whatever they hold goes now.
    private protected static void LetGo<TListener>(ref TListener? listeners)
        where TListener : Delegate
    {
        var all = listeners;
        listeners = null;
        HeldCallbacks.Release(all);
    }
}

/// <inheritdoc/>
public class Signal : SignalBase
{
    private Action? listeners;

    public void Add(Action listener) => listeners += listener;

    public void Remove(Action listener) => HeldCallbacks.Remove(ref listeners, listener);

    /// <summary>Removes the listeners; the bound calls stay.</summary>
    public void Clear() => LetGo(ref listeners);

    private protected override void ClearListeners() => Clear();

    public void Raise()
    {
        using var raising = HeldCallbacks.Raising();
        RunCalls<object?>(null);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guarded.Run(listener);
    }
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase
{
    private Action<T>? listeners;

    public void Add(Action<T> listener) => listeners += listener;

    public void Remove(Action<T> listener) => HeldCallbacks.Remove(ref listeners, listener);

    /// <summary>Removes the listeners; the bound calls stay.</summary>
    public void Clear() => LetGo(ref listeners);

    private protected override void ClearListeners() => Clear();

    public void Raise(T value)
    {
        using var raising = HeldCallbacks.Raising();
        RunCalls(value);
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guarded.Run(value, listener);
    }
}
