namespace Kelmor.Bench;

/// <summary>
/// The built sample, played without a window up to its island, where the player stands and the camera rests.
/// Only the arguments that the host hands to the scripts may cost memory there.
/// </summary>
public sealed class IslandFrameBenchmark() : SampleBenchmark(headless: true)
{
    private const int Frames = 600;

    // Counts the calls that the host makes into the scripts' modules by name, and their arguments. Any argument
    // that is not a text, a table or a function is taken to be boxed, which errs on the generous side.
    private const string CallCounter = """
        local calls, arguments, boxes = 0, 0, 0
        local function count(...)
            for i = 1, select("#", ...) do
                local kind = type((select(i, ...)))
                if kind == "number" or kind == "boolean" or kind == "userdata" then boxes = boxes + 1 end
            end
            return select("#", ...)
        end
        for _, module in ipairs({ "BuildingPartManager", "KelmoringManager", "UIManager", "DiyManager", "BuildManager",
                "CustomAnimationEvent", "VoteManager", "TaskManager", "AdsManager", "TimeManager" }) do
            local functions = rawget(_G, module)
            if type(functions) == "table" then
                for name, fn in pairs(functions) do
                    if type(fn) == "function" then
                        rawset(functions, name, function(...)
                            if debug.getinfo(2, "S") == nil then
                                calls, arguments = calls + 1, arguments + count(...)
                            end
                            return fn(...)
                        end)
                    end
                end
            end
        end
        function BenchCalls() return { calls, arguments, boxes } end
        """;

    protected override void OnIsland()
    {
        for (int i = 0; i < 3 * Frames; i++)
            Frame();

        Lua(CallCounter);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < Frames; i++)
            Frame();
        double bytes = (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
        var (calls, arguments, boxes) = (Count(1), Count(2), Count(3));

        // An array of n references takes 24 + 8n bytes; a boxed number or flag takes 24.
        double argumentBytes = calls * 24 + arguments * 8 + boxes * 24;
        Report("Allocated by a steady frame of the island", bytes, atMost: argumentBytes, " B",
            $"{calls:0.##} calls into Lua by name a frame, with {arguments:0.##} arguments");
        Report("Allocated beyond the arguments of those calls", Math.Max(0, bytes - argumentBytes), atMost: 0, " B");
    }

    private static double Count(int which) => Convert.ToDouble(Lua($"return BenchCalls()[{which}]")) / Frames;
}
