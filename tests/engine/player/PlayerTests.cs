/*
 * Covers what the player keeps and receives: the preference file, safe file writes and queued
 * input. Preference tests write the JSON by hand before they first call Preferences, then compare
 * the values read, the file saved and the messages logged. SafeFile tests use real folders and
 * symbolic links, with a folder beside the data that must stay untouched. The input test queues
 * several events at once and looks at what each following frame shows.
 */
namespace Kelmor.Tests.EngineTests;

public class PlayerTests : EngineTest
{
    private static string PreferenceFile => Path.Combine(Player.DataFolder, "preferences.json");

    [Fact]
    public void Preferences_keep_their_types_through_the_file()
    {
        // A float is stored as an object holding text. That tells it from an int, and allows
        // infinity, for which JSON has no number.
        File.WriteAllText(PreferenceFile, """{ "lives": 3, "name": "Zoë", "volume": { "float": "-Infinity" } }""");

        Assert.Equal(
            (3, "Zoë", float.NegativeInfinity),
            (Preferences.GetInt("lives"), Preferences.GetString("name"), Preferences.GetFloat("volume")));
        // The entry exists but is an int, so asking for a string gives the fallback and no
        // conversion.
        Assert.Equal("none", Preferences.GetString("lives", "none"));

        Preferences.Delete("name");
        Preferences.SetFloat("volume", 1);
        Preferences.Save();
        Assert.Equal(
            """{"lives":3,"volume":{"float":"1"}}""",
            string.Concat(File.ReadAllText(PreferenceFile).Where(c => c > ' ')));
    }

    [Theory]
    [InlineData("""{ "lives": 3, "na""")]
    [InlineData("""[ "lives", 3 ]""")]
    [InlineData("")]
    public void A_damaged_preference_file_is_set_aside(string damaged)
    {
        File.WriteAllText(PreferenceFile, damaged);

        // Setting and saving a value must not cost the player the old content, which has to
        // survive under the name ending in .damaged-1.
        Preferences.SetInt("lives", 9);
        Preferences.Save();

        Assert.Equal(damaged, File.ReadAllText(PreferenceFile + ".damaged-1"));
        Assert.Contains("set aside", Assert.Single(Errors));
    }

    /// <summary>
    /// Covers wrong JSON kinds, a fraction, a whole number beyond the int range, an unknown type
    /// name, and floats whose content is not numeric text.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("[1]")]
    [InlineData("1.5")]
    [InlineData("12345678901")]
    [InlineData("""{ "zzz": "0.5" }""")]
    [InlineData("""{ "float": "half" }""")]
    [InlineData("""{ "float": 0.5 }""")]
    public void A_value_that_cannot_be_read_is_dropped_alone_with_a_warning(string bad)
    {
        // The bad entry stands between two good ones, so reading has to go on after it. With $$
        // only double braces are filled in, and single ones stay JSON.
        File.WriteAllText(PreferenceFile, $$"""{ "name": "Zoë", "consent": {{bad}}, "lives": 3 }""");

        Assert.Equal(
            (false, "Zoë", 3),
            (Preferences.Has("consent"), Preferences.GetString("name"), Preferences.GetInt("lives")));
        Assert.Contains("\"consent\" could not be read", Assert.Single(Logged));
        Assert.Empty(Errors);
        Assert.False(File.Exists(PreferenceFile + ".damaged-1"));
    }

    [Fact]
    public void A_write_that_fails_after_its_draft_leaves_no_draft_and_the_place_as_it_was()
    {
        // A folder sits where the file should go. The draft beside it can be written, and the
        // failure comes when the draft is to take its place.
        string place = Directory.CreateDirectory(Path.Combine(Player.DataFolder, "taken")).FullName;

        Assert.ThrowsAny<IOException>(() => SafeFile.Write(place, "new"u8));

        Assert.True(Directory.Exists(place));
        Assert.False(File.Exists(place + ".new"));
    }

    /// <summary>
    /// In the first case the link occupies the draft's name, so it is replaced and the write
    /// succeeds. In the second the path itself runs through a linked folder, so the write is
    /// refused.
    /// </summary>
    [Theory]
    [InlineData("preferences.json.new", "preferences.json", false)]
    [InlineData("keys", "keys/pair", true)]
    public void A_safe_write_follows_no_link_out_of_the_data_folder(string link, string file, bool refused)
    {
        // The draft's name links to a file outside, or a folder on the way links to the folder outside.
        string outside = Path.Combine(Sandbox, "outside");
        TestFiles.Put($"{outside}/town", "precious");
        File.CreateSymbolicLink(
            Path.Combine(Player.DataFolder, link), link.EndsWith(".new") ? $"{outside}/town" : outside);
        string path = Path.Combine(Player.DataFolder, file);

        var failure = Record.Exception(() => SafeFile.Write(path, "new"u8));

        // Neither the file nor its draft may appear outside.
        Assert.Equal(["town"], Directory.GetFileSystemEntries(outside).Select(Path.GetFileName));
        Assert.Equal("precious", File.ReadAllText($"{outside}/town"));
        if (refused)
        {
            Assert.Contains("leads out of", Assert.IsType<IOException>(failure).Message);
        }
        else
        {
            Assert.Null(failure);
            Assert.Equal("new", File.ReadAllText(path));
            // The draft that was moved into place must be a real file; moving the link itself
            // would leave a link here.
            Assert.Null(new FileInfo(path).LinkTarget);
        }
    }

    [Fact]
    public void Input_that_arrives_within_one_frame_is_spread_over_frames_and_none_is_lost()
    {
        InputQueue.Press(new(10, 10));
        InputQueue.Move(new(15, 10));
        InputQueue.Move(new(30, 10));
        InputQueue.Release(new(30, 10));
        InputQueue.SetKey(Key.Back, down: true);
        InputQueue.SetKey(Key.Back, down: false);

        var seen = new List<(TouchPhase?, float, bool)>();
        for (int i = 0; i < 4; i++)
        {
            Frames();
            TouchPhase? phase = Input.Touches is [var touch] ? touch.Phase : null;
            seen.Add((phase, Input.PointerDelta.X, Input.WasPressed(Key.Back)));
        }

        // Frame 1 has the press alone. Frame 2 joins both moves, 30 - 10 = 20. Frame 3 has the
        // release and the key going down, and the key going up waits, or the press would be
        // missed. Frame 4 shows neither touch nor key.
        Assert.Equal(
            [(TouchPhase.Began, 0, false), (TouchPhase.Moved, 20, false), (TouchPhase.Ended, 0, true), default],
            seen);
    }
}
