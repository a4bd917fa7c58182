using System.Runtime.InteropServices;

namespace Kelmor.Bench;

/// <summary>The cost of crossing between Lua and the host, beside the same crossings in NLua.</summary>
public sealed partial class LuaBenchmark : Benchmark
{
    private const int Calls = 10_000;

    private static readonly string Script = $$"""
        function CallStatic() for i = 1, {{Calls}} do Target.Add(i, 2) end end
        function ReadVector() for i = 1, {{Calls}} do local _ = target.Position end end
        function Add(a, b) return a + b end
        Module = { Notify = function() end }
        """;

    private static readonly (string Name, double AtMost)[] Measures =
    [
        ("A script's call of a static method", 0.25),
        ("The host's call of a held Lua function", 0.25),
        ("A script's read of a vector property", 0.1),
    ];

    public override void Run()
    {
        using var lua = new LuaState();
        lua.Bind(LuaBindings.Classes);
        lua["target"] = new LuaTarget();
        lua.DoString("Target = Kelmor.Bench.LuaTarget\n" + Script);
        var (callStatic, add, readVector) = (Function("CallStatic"), Function("Add"), Function("ReadVector"));
        Action<int> callAdd = i => add.Evaluate<double, double, double>(i, 2);
        Action[] ours = [callStatic.Call, () => Repeat(callAdd), readVector.Call];

        using var peer = NewPeer();
        peer["target"] = new LuaTarget();
        peer.DoString("Target = {}\n" + Script);

        // A registered function is NLua's fastest way to a static method.
        peer.RegisterFunction("Target.Add", typeof(LuaTarget).GetMethod(nameof(LuaTarget.Add)));
        var peerAdd = peer.GetFunction("Add");
        var (peerCallStatic, peerReadVector) = (peer.GetFunction("CallStatic"), peer.GetFunction("ReadVector"));
        Action[] theirs =
            [() => peerCallStatic.Call(), () => Repeat(i => peerAdd.Call((double)i, 2.0)), () => peerReadVector.Call()];

        // The two take turns in one thread, so that a change in the machine's pace falls on both alike.
        foreach (var ((name, atMost), work, yardstick) in Measures.Zip(ours, theirs))
        {
            var seconds = Interleaved(work, yardstick);
            ReportRatio($"{name}, to NLua's", seconds[0] / Calls, seconds[1] / Calls, atMost);
            Report("Allocated by it", BytesPerCall(work) / Calls, atMost: 0, " B");
        }

        Report("Allocated by a call by name", BytesPerCall(() => lua.CallFunction("Module", "Notify", [])), 0, " B");

        LuaFunction Function(string name) => lua.GetFunction(name) ?? throw new MissingMethodException(name);
    }

    private static void Repeat(Action<int> call)
    {
        for (int i = 0; i < Calls; i++)
            call(i);
    }

    // NLua brings another version of Lua, whose functions have the names of ours. Opened with its own symbols bound
    // first, it calls its own functions, and ours, already open to the modules, keep theirs.
    private static NLua.Lua NewPeer()
    {
        NativeLibrary.SetDllImportResolver(typeof(KeraLua.Lua).Assembly, (name, _, _) =>
            name == "lua54" ? OpenOwnBound(Path.Combine(AppContext.BaseDirectory, "liblua54.so")) : 0);
        return new NLua.Lua();
    }

    private static nint OpenOwnBound(string file)
    {
        const int ResolveNow = 0x2, OwnSymbolsFirst = 0x8;
        return dlopen(file, ResolveNow | OwnSymbolsFirst) is not 0 and var handle
            ? handle
            : throw new DllNotFoundException($"{file} cannot be loaded");
    }

    [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint dlopen(string file, int flags);
}

public sealed class LuaTarget
{
    [LuaVisible] public Vector3 Position { get; set; } = Vector3.One;

    [LuaVisible] public static double Add(double a, double b) => a + b;
}
