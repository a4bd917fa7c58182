using System.Diagnostics;

namespace Kelmor.Bench;

/// <summary>The cost of crossing between Lua and the host, beside the same crossings in NLua.</summary>
public sealed class LuaBenchmark : Benchmark
{
    private const int Calls = 10_000;
    private const string PeerSwitch = "KELMOR_BENCH_PEER";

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
        if (Environment.GetEnvironmentVariable(PeerSwitch) is not null)
        {
            RunPeer();
            return;
        }

        using var lua = new LuaState();
        lua.Bind(LuaBindings.Classes);
        lua["target"] = new LuaTarget();
        lua.DoString("Target = Kelmor.Bench.LuaTarget\n" + Script);
        var (callStatic, add, readVector) = (Function("CallStatic"), Function("Add"), Function("ReadVector"));
        Action<int> callAdd = i => add.Evaluate<double, double, double>(i, 2);
        Action[] ours = [callStatic.Call, () => Repeat(callAdd), readVector.Call];

        foreach (var ((name, atMost), work, peer) in Measures.Zip(ours, TimePeer()))
        {
            ReportRatio($"{name}, to NLua's", Seconds(work) / Calls, peer, atMost);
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

    // NLua brings another version of Lua, whose symbols would clash with ours in one process.
    private static double[] TimePeer()
    {
        using var peer = Process.Start(new ProcessStartInfo(Environment.ProcessPath!, ["--here", nameof(LuaBenchmark)])
        {
            Environment = { [PeerSwitch] = "1" },
            RedirectStandardOutput = true,
        })!;
        return [.. peer.StandardOutput.ReadToEnd().Split(' ').Select(double.Parse)];
    }

    private static void RunPeer()
    {
        using var lua = new NLua.Lua();
        lua["target"] = new LuaTarget();
        lua.DoString("Target = {}\n" + Script);

        // A registered function is NLua's fastest way to a static method.
        lua.RegisterFunction("Target.Add", typeof(LuaTarget).GetMethod(nameof(LuaTarget.Add)));
        var add = lua.GetFunction("Add");
        var (callStatic, readVector) = (lua.GetFunction("CallStatic"), lua.GetFunction("ReadVector"));
        Action[] work = [() => callStatic.Call(), () => Repeat(i => add.Call((double)i, 2.0)), () => readVector.Call()];
        Console.Write(string.Join(' ', work.Select(calls => Seconds(calls) / Calls)));
    }
}

public sealed class LuaTarget
{
    [LuaVisible] public Vector3 Position { get; set; } = Vector3.One;

    [LuaVisible] public static double Add(double a, double b) => a + b;
}
