/*
 * Compiles the Lua resources embedded in an assembly and joins them to the host. The constructor
 * calls LoadRuntime, which runs runtime.lua and then classes.lua, passing host functions in as
 * arguments. Each chunk returns one table, and the functions in it are registered and kept as
 * LuaHelpers for later calls to Enter. Start works alike for beats.lua, but needs those helpers to
 * exist, since it passes on the registered traceback.
 */
using System.Reflection;

namespace Kelmor.Lua;

// The layer's own Lua code, and the few host functions that it stands on.
public sealed partial class LuaState
{
    /// <summary>Defines the beat globals and returns the functions that fire them.</summary>
    public LuaBeats Start()
    {
        using var frame = Enter();
        LoadEmbedded(frame.Stack, "beats.lua");
        frame.Stack.PushRegistered(Helpers.Traceback);
        PushFunction(frame.Stack, ReportError);
        frame.Call(2, 3);
        return new(new(frame.Stack, -3), new(frame.Stack, -2), new(frame.Stack, -1));
    }

    /// <summary>Compiles Lua code that is embedded in an assembly. Host errors blame its caller's line.</summary>
    public LuaFunction LoadEmbedded(Assembly assembly, string name)
    {
        using var frame = Enter();
        LoadEmbedded(frame.Stack, name, assembly);
        return new(frame.Stack, -1);
    }

    private LuaHelpers LoadRuntime()
    {
        using var frame = Enter();
        var stack = frame.Stack;

        LoadEmbedded(stack, "runtime.lua");
        PushFunction(stack, PrintLine);
        PushFunction(stack, ReportError);
        PushFunction(stack, LoadModule);
        frame.Call(3, 1);
        // This is an absolute index, so it still names the table after classes.lua and its
        // arguments have been pushed above it.
        var runtime = stack.Top;
        foreach (var pattern in Field(runtime, "defaultPath").Split(';', StringSplitOptions.RemoveEmptyEntries))
            Files.AddPattern(pattern);

        LoadEmbedded(stack, "classes.lua");
        stack.PushPointer(HostFunction.Failed);
        PushFunction(stack, Classes.PushMetatableOfType);
        PushFunction(stack, BuiltInClasses.ToText);
        PushFunction(stack, BuiltInClasses.AreEqual);
        // Gives false for nil and for a destroyed object. IsDestroyed is read at each call, so a
        // delegate set by an object initializer, which runs after the constructor, still counts.
        PushFunction(stack, call => call.Return(call.GetOrNull<object>(1) is { } value && !IsDestroyed(value)));
        stack.PushClosure(NativeHalf.NewIndex, HostFunction.PropertyEntryPoint);
        frame.Call(6, 1);
        var classes = stack.Top;

        return new(
            Keep(runtime, "traceback"),
            Keep(runtime, "get"),
            Keep(runtime, "set"),
            Keep(runtime, "rawset"),
            Keep(runtime, "collect"),
            Keep(runtime, "memory"),
            Keep(runtime, "openModule"),
            Keep(classes, "declare"),
            Keep(classes, "newMembers"),
            Keep(classes, "addMember"),
            Keep(classes, "newMetatable"));

        string Field(int table, string name)
        {
            return stack.Push(name).GetField(table).TextAt(-1);
        }

        // Gives the registered number that Enter(int) takes to push the function again.
        int Keep(int table, string name)
        {
            return stack.Push(name).GetField(table).Register();
        }
    }

    private static void LoadEmbedded(LuaStack stack, string name, Assembly? assembly = null)
    {
        using var resource = (assembly ?? typeof(LuaState).Assembly).GetManifestResourceStream(name)
            ?? throw new FileNotFoundException($"{name} is not embedded.");
        var source = new byte[resource.Length];
        resource.ReadExactly(source);
        // The leading "=" makes Lua show the name as it stands, so errors read
        // "kelmor/runtime.lua:12:".
        Compile(stack, source, "=kelmor/" + name);
    }

    private void PushFunction(LuaStack stack, LuaBody body) =>
        Classes.PushFunction(stack, "runtime", [LuaMember.Unchecked(body)]);

    private int PrintLine(LuaCall call)
    {
        Print(call.Get<string>(1));
        return 0;
    }

    private int ReportError(LuaCall call)
    {
        // ErrorFrom also clears the last host error and load failure, so they go with this report
        // and not with a later one.
        Report(ErrorFrom(call.Get<string>(1)));
        return 0;
    }
}
