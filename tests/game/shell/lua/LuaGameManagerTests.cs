/*
 * Checks how LuaGameManager finds and runs scripts by name, and how it extracts shipped files into
 * the data folder before starting the scripts. UsePaths installs a fake MonoConfig and makes the
 * manager read it, after which RequireLuaFile looks names up in those paths. Test scripts note
 * their own path when run, so Notes shows both which file was picked and how often.
 */
using Morvane;

namespace Kelmor.Tests.GameTests;

public class LuaGameManagerTests : GameTest
{
    private readonly LuaGameManager manager;

    public LuaGameManagerTests()
    {
        // The start script leaves a note, which is why expected lists begin with "Start" and why
        // restarts can be counted.
        StartGame(start: "Note('Start')");
        manager = Registered<LuaGameManager>(ManagerName.Game);
    }

    [Fact]
    public void Finds_scripts_by_map_then_by_folder_and_runs_each_once_per_map()
    {
        foreach (var script in (string[])["Mapped/A", "First/A", "First/B", "Second/B", "Second/C"])
            WriteScript(script + ".lua", $"Note('{script}')");
        // The first table maps a name to its folder; the second lists folders to search in order.
        // Mapped/A therefore wins over First/A, and First/B over Second/B. A folder works with or
        // without its final slash.
        UsePaths("{ { A = 'Mapped', Gone = 'Mapped' }, { 'First/', 'Second' } }");

        Assert.All((string[])["A", "B", "C", "A"], name => Assert.True(manager.RequireLuaFile(name)));
        Assert.False(manager.RequireLuaFile("D"));
        // A mapped name whose file is missing raises an error, unlike D, which is in neither table
        // and only gives false.
        Assert.Throws<LuaException>(() => manager.RequireLuaFile("Gone"));
        UsePaths("nil");
        manager.RequireLuaFile("A");
        UsePaths("{ {}, { 'First' } }");
        // The new tables make A run again, now from First/A. The request after the nil answer left
        // no note.
        manager.RequireLuaFile("A");

        Assert.Equal(["Start", "Mapped/A", "First/B", "Second/C", "First/A"], Notes);
        Assert.Throws<InvalidDataException>(() => UsePaths("{ {} }"));
    }

    [Fact]
    public void Numbers_stand_for_the_text_that_Lua_prints_for_them()
    {
        foreach (var script in (string[])["Mapped/3", "7/A", "2/B", "1.5/C", "1e+20/D"])
            WriteScript(script + ".lua", $"Note('{script}')");
        // A numeric key or folder becomes the text Lua prints for it, so 1e20 has to match the
        // folder "1e+20".
        UsePaths("{ { [3] = 'Mapped', A = 7 }, { 2, 1.5, 1e20 } }");

        Assert.All((string[])["3", "A", "B", "C", "D"], name => Assert.True(manager.RequireLuaFile(name)));
        Assert.Equal(["Start", "Mapped/3", "7/A", "2/B", "1.5/C", "1e+20/D"], Notes);
    }

    [Theory]
    [InlineData("{ { A = 'Mapped', [true] = 'Mapped' }, { 'First' } }", "a boolean name")]
    [InlineData("{ { A = 'Mapped', B = {} }, { 'First' } }", "a table folder for B")]
    [InlineData("{ { A = 'Mapped', [2] = print }, { 'First' } }", "a function folder for 2")]
    [InlineData("{ { A = 'Mapped', [1] = 'First', ['1'] = 'Second' }, { 'First' } }", "two names that both read \"1\"")]
    [InlineData("{ { A = 'Mapped' }, { 'First', {} } }", "a table folder")]
    [InlineData("{ { A = 'Mapped' }, { 'First', false } }", "a boolean folder")]
    public void A_bad_entry_is_one_error_and_leaves_the_paths_as_they_were(string table, string named)
    {
        foreach (var script in (string[])["Mapped/A", "First/A", "Second/B"])
            WriteScript(script + ".lua", $"Note('{script}')");
        UsePaths("{ { A = 'Mapped' }, { 'Second' } }");
        Assert.True(manager.RequireLuaFile("A"));

        Assert.Contains(named, Assert.Throws<InvalidDataException>(() => UsePaths(table)).Message);

        // A must not run again, which shows that its loaded state survived the bad table. B exists
        // only in Second, so finding it shows that the old folder list did too.
        Assert.All((string[])["A", "B"], name => Assert.True(manager.RequireLuaFile(name)));
        Assert.Equal(["Start", "Mapped/A", "Second/B"], Notes);
    }

    /// <summary>
    /// The first source does not compile and is reported once. The second compiles and fails while
    /// running, which still throws but sends no report.
    /// </summary>
    [Theory]
    [InlineData("Broken = {", 1)]
    [InlineData("Broken = {}; error('boom')", 0)]
    public void Only_an_objects_script_that_cannot_be_loaded_is_reported_as_lost_content(string source, int reports)
    {
        WriteScript("First/Broken.lua", source);
        UsePaths("{ {}, { 'First' } }");
        Run("Spy('BundleHelper', 'OnMessage')");

        Assert.Throws<LuaException>(() => manager.RequireLuaFile("Broken"));

        var reported = Notes.Where(note => note.StartsWith("BundleHelper")).ToArray();
        Assert.Equal(reports, reported.Length);
        Assert.All(reported, note => Assert.StartsWith("BundleHelper.OnMessage(8, ", note));
    }

    [Fact]
    public void Extracts_the_listed_files_once_and_starts_the_scripts_again()
    {
        // The list mixes Windows line ends, an empty line and an entry without a digest, and none
        // of them may raise an error.
        Ship("files.txt", "lua/a.lua|digest|9\r\n\r\nStreamingAssets\r\n");
        Ship("lua/a.lua", "shipped");
        TestBundles.WriteManifest(Player.StreamingFolder, "{}");

        manager.CheckExtractResource();
        FramesUntil(() => Notes.Length == 2, secondsPerFrame: 0.02);
        // Changing the shipped file before the reboot exposes a second extraction: the scripts
        // start a third time, but the data folder must keep the old text.
        Ship("lua/a.lua", "changed");
        manager.Reboot();
        FramesUntil(() => Notes.Length == 3);

        Assert.Equal("shipped", File.ReadAllText(Util.DataPath + "lua/a.lua"));
        Assert.Empty(Errors);
    }

    [Theory]
    [InlineData("lua/missing.lua")]
    [InlineData("../outside.txt")]
    public void A_file_that_cannot_be_extracted_is_not_written_and_leaves_the_work_to_do(string name)
    {
        Ship("files.txt", $"lua/a.lua\n{name}|digest");
        Ship("lua/a.lua", "shipped");
        // This file does exist, next to the streaming folder, so the "../" entry fails because of
        // its path and not for want of a source.
        Ship("../outside.txt", "not for the data folder");

        manager.CheckExtractResource();
        FramesUntil(() => Errors.Count > 0);

        Assert.Contains(name, Assert.Single(Errors));
        // The list itself must not reach the data folder either, although lua/a.lua before the bad
        // entry was fine. Its absence leaves the extraction to be done again.
        Assert.False(File.Exists(Util.DataPath + name) || File.Exists(Util.DataPath + "files.txt"));
    }

    private static void Ship(string name, string text)
    {
        // Creates the streaming folder too, as the parent of lua. Names in other subfolders would
        // need a folder of their own.
        Directory.CreateDirectory(Player.StreamingFolder + "/lua");
        File.WriteAllText($"{Player.StreamingFolder}/{name}", text);
    }

    private void UsePaths(string table)
    {
        // The table text becomes the return value of GetFilePath, which InitMonoLuaPath then
        // reads. Errors about a bad table come from that second call, so callers can assert on
        // UsePaths as a whole.
        Run($"MonoConfig = {{ GetFilePath = function() return {table} end }}");
        manager.InitMonoLuaPath();
    }
}
