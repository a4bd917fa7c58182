using System.Runtime.InteropServices;

namespace Kelmor.Lua;

/// <summary>
/// The overloads of one member as a Lua C function, and the only way from Lua into the host. It never throws and
/// never raises: a failure returns <see cref="Failed"/> and a message, and a Lua wrapper, or for a property the C
/// __index, raises that.
/// </summary>
internal sealed unsafe class HostFunction(LuaState state, string name, LuaMember[] overloads)
{
    /// <summary>A light userdata that no member can return.</summary>
    public const nint Failed = 1;

    private readonly LuaState state = state;

    // An index that fits no indexer is an unknown member, which reads as nil; so an indexer is always rated.
    private readonly LuaMember? only = overloads is [{ Kind: not LuaMemberKind.IndexGetter } single] ? single : null;

    public static nint EntryPoint => (nint)(delegate* unmanaged<nint, int>)&Enter;

    /// <summary>The entry for a property, whose function comes as an argument: see host_index.c.</summary>
    public static nint PropertyEntryPoint => (nint)(delegate* unmanaged<nint, nint, int>)&EnterProperty;

    [UnmanagedCallersOnly]
    private static int Enter(nint thread) => Run(thread, LuaStack.UpvalueOf(thread));

    [UnmanagedCallersOnly]
    private static int EnterProperty(nint thread, nint function) => Run(thread, function);

    private static int Run(nint thread, nint handle)
    {
        var function = GCHandle<HostFunction>.FromIntPtr(handle).Target;
        var state = function.state;
        var caller = state.Running;
        var stack = new LuaStack(state, thread);
        var call = new LuaCall(stack, stack.Top);
        state.Running = thread;
        int results;
        try
        {
            results = function.Invoke(call);
        }
        catch (Exception error)
        {
            results = function.Fail(call, error);
        }

        state.Running = caller;
        return results;
    }

    private int Invoke(LuaCall call)
    {
        if (only is not null)
            return only.Takes(call.Count) ? only.Body(call) : throw new ArgumentMismatch();

        var (best, bestRating) = (default(LuaMember), -1);
        foreach (var overload in overloads)
        {
            var rating = overload.Rate(call.Stack, call.Count);
            if (rating > bestRating)
                (best, bestRating) = (overload, rating);
        }

        return best?.Body(call) ?? (overloads[0].Kind == LuaMemberKind.IndexGetter ? 0 : throw new ArgumentMismatch());
    }

    private int Fail(LuaCall call, Exception error)
    {
        call.Stack.SetTop(call.Count);
        var message = error switch
        {
            ArgumentMismatch => DescribeMismatch(call),
            LuaException => error.Message,
            _ => $"{name}: {error.GetType().Name}: {error.Message}",
        };

        state.LastHostError = error is LuaException or ArgumentMismatch ? error.InnerException : error;
        call.Stack.PushPointer(Failed).PushText(message);
        return 2;
    }

    private string DescribeMismatch(LuaCall call)
    {
        var given = Enumerable.Range(1, call.Count).Select(call.Stack.Describe).ToArray();
        if (overloads[0].Parameters is [{ Name: "self" }, ..]
            && Userdata.BoxAt(call.Stack, 1) is { } self
            && state.IsDestroyed(self))
            return $"attempt to use {name} of a destroyed object";

        var expected = overloads.Select(overload => $"({state.Classes.Names.Of(overload.Parameters)})").Distinct();
        var what = overloads[0].Kind is LuaMemberKind.Setter or LuaMemberKind.StaticSetter
            ? "invalid value for"
            : "invalid arguments to method:";
        return $"{what} {name}\n\tgiven ({string.Join(", ", given)})\n\texpected {string.Join("\n\tor ", expected)}";
    }
}
