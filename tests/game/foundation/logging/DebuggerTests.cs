/*
 * Tests an error logger, its coloured variants, and the handler that turns logged exceptions into
 * dump files under the player's data folder. The handler works only after RegisterLogCallback, so
 * the dump tests call that first and then raise exceptions through Log. What the engine captured
 * is read back from Logged and Errors, and the dumps are read from disk.
 */
using Zq;

namespace Kelmor.Tests.GameTests;

public class DebuggerTests : EngineTest
{
    private static string DumpFolder => $"{Player.DataFolder}/csharpcrash/1.0.24";

    [Fact]
    public void Only_errors_and_the_coloured_line_are_written()
    {
        Debugger.Log("silent");
        Utils.DebugError("silent");
        Debugger.LogErrorFormatColor("red", "a {0}", "b");
        Debugger.LogColor("green", "{braces}");

        Assert.Equal(["<color=red>a b</color>", "<color=green>{braces}</color>"], Logged);
        Assert.Single(Errors);
    }

    [Fact]
    public void The_first_three_exceptions_are_dumped()
    {
        Debugger.RegisterLogCallback();
        Log.Error("no dump");
        for (var i = 0; i < 5; i++)
        {
            Log.Exception(new InvalidOperationException($"{i}"));
            var dumpedBy = TimeUtils.GetTimeStamp();
            // Dumps are named after the millisecond they are written in, so the loop waits for the
            // clock to move on; that way file name order is also the order of the exceptions.
            SpinWait.SpinUntil(() => TimeUtils.GetTimeStamp() > dumpedBy);
        }

        Assert.Equal(
            Enumerable.Range(0, 3).Select(i => $"InvalidOperationException: {i}\nStackTrace : \n\n"),
            Directory.GetFiles(DumpFolder, "*.dmp").Order().Select(File.ReadAllText));
    }

    [Fact]
    public void A_dump_never_overwrites_one_of_the_same_millisecond()
    {
        Directory.CreateDirectory(DumpFolder);
        var now = TimeUtils.GetTimeStamp();
        // Occupies the names of the next 2000 milliseconds, so a dump written within two seconds
        // meets a name already in use.
        string[] earlier = [.. Enumerable.Range(0, 2000).Select(ms => $"{DumpFolder}/{now + ms}.dmp")];
        foreach (var path in earlier)
            File.WriteAllText(path, "earlier");

        Debugger.RegisterLogCallback();
        Log.Exception(new InvalidOperationException("later"));

        // On a slow machine the dump may fall past the files made for it, and be written there; it replaces none.
        Assert.All(earlier, path => Assert.Equal("earlier", File.ReadAllText(path)));
        Assert.InRange(Directory.GetFiles(DumpFolder).Length, earlier.Length, earlier.Length + 1);
    }

    [Fact]
    public void A_dump_that_cannot_be_written_does_not_throw_at_the_reporter()
    {
        // A plain file where the parent folder belongs makes it impossible to create the dump
        // folder.
        File.WriteAllText($"{Player.DataFolder}/csharpcrash", "in the way");
        Debugger.RegisterLogCallback();
        Log.Exception(new InvalidOperationException("boom"));
        Assert.Equal(["InvalidOperationException: boom"], Errors);
    }
}
