/*
 * Runs Lua chunks that call engine and game members, and checks both what they pass to Note and
 * what lands on disk. The constructor starts the game for each test, as xUnit makes a new instance
 * per test. One Note call adds one string with its arguments joined by commas, so a single entry
 * in Notes can check several values, types and extra return values at once.
 */
namespace Kelmor.Tests.GameTests;

/// <summary>The members whose overloads, references or value kinds could go wrong on their way to a script.</summary>
public class ScriptTests : GameTest
{
    public ScriptTests() => StartGame();

    [Fact]
    public void Stored_values_reach_the_disk_and_come_back_in_their_kinds()
    {
        Run("""
            local store = UserDataManager.Instance
            store:Init()
            store:SetInt("level", 5)
            store:SetVector("at", Engine.Vector4.New(1, 2.5, 3, 4))
            store:SetDateTime("born", Zq.TimeUtils.Begin)
            store.UserInfoData["userId"] = 42
            SystemSafety.LuaSetValue("gold", 12.5)
            SystemSafety.Save()

            Note(store:GetInt("level"), store.userData["level_1_0_24"], store:GetUserId())
            Note(store:GetString("at"), store:GetDateTime("born").Year, store:GetDateTime("none"))
            Note(SystemSafety.LuaGetValue("gold", 0) * 2, type(SystemSafety.LuaGetValue("gold")))
            Note(store:RemoveQuotes('"a"', nil))
            """);

        // Gold comes back as a string, yet Lua's arithmetic turns "12.5" into a number, giving 25.
        // The date that was never stored is nil, not an error.
        Assert.Equal(["5, 5, 42", "1,2.5,3,4, 1970, nil", "25, string", "a"], Notes);
        Assert.Contains("level_1_0_24", File.ReadAllText($"{Player.DataFolder}/preferences.json"));
    }

    [Fact]
    public void A_file_is_written_from_a_string_and_read_as_an_array()
    {
        // The chunk reads this entry as its global variable folder.
        State["folder"] = Sandbox + "/files";
        // CreateDir gets a file path and makes the folder above it; a folder named a.bin would
        // make the next write fail.
        Run("""
            Zq.Utils.CreateDir(folder .. "/s/a.bin")
            SystemSafety.WriteAllBytes(folder .. "/s/a.bin", "\0\255x")
            local bytes = SystemSafety.ReadBytes(folder .. "/s/a.bin")
            SystemSafety.WriteAllBytes(folder .. "/copy.txt", bytes)

            Note(type(bytes), bytes.Length, bytes[1])
            Note(unpack(SystemSafety.GetFolderFiles(folder, { ".bin" })))
            """);

        // Indexes count from zero as in C#, so bytes[1] is the second byte, 255. Listed paths are
        // relative to the folder, and the filter leaves out copy.txt.
        Assert.Equal(["userdata, 3, 255", "s/a.bin"], Notes);
        Assert.Equal([0, 255, 120], File.ReadAllBytes($"{Sandbox}/files/copy.txt"));
    }

    [Fact]
    public void Overloads_and_references_resolve()
    {
        Run("""
            local Utils, Time = Zq.Utils, Zq.TimeUtils
            Note(Utils.BytesToInt("x" .. Utils.IntToBytes(-2), 1))
            Note(Utils.ShortToBytes(258, 0, 0))
            Note(#Utils.ToBytes({ 1, 2 }), Utils.HumanTime(65, false), Utils.GetStringList({ 1, "a" }))
            Note(type(Time.GetTimeStamp()), Time.GetTimeStamp(Time.ConvertLongToDateTime(1500)))
            Note(Time.GetNextDay(0) == Time.GetNextDay(Time.ConvertLongToDateTime(0)), PlatformDefine.ENGINE_ANDROID)
            """);

        // BytesToInt starts after the one-byte prefix and also returns the next offset, 1 + 4 = 5.
        // ShortToBytes gives the low byte first: 258 = 1 * 256 + 2. GetNextDay takes a number or a
        // date, with the same result.
        Assert.Equal(["-2, 5", "2, 1", "8, 01:05, 1, a", "number, 1500", "true, true"], Notes);
    }

    [Fact]
    public void A_script_queues_its_functions()
    {
        new SceneObject().Add<MainThreadDispatcher>();
        Run("""
            MainThreadDispatcher.LuaRunOnMainThread(Note, "argument", 0)
            MainThreadDispatcher.LuaRunOnMainThread(function(...) Note("delayed", ...) end, 0.5)
            MainThreadDispatcher.RunOnCoroutine(function() Note("at once") end)
            """);

        Seconds(1);
        // The coroutine function comes first although it was asked for last; the other two wait
        // for the dispatcher, and the 0.5 delay ends within the second stepped above.
        Assert.Equal(["at once", "argument", "delayed"], Notes);
    }
}
