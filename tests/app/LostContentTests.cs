/*
 * Plays a first launch in a real window, spoils a file in the data folder while no app is running,
 * and launches again to see what the player is told and what is restored. PlayUntilTheMap gives
 * the consent and, if asked, collects a letter, so later launches can show that progress was kept.
 * Each launch is disposed before the next one begins, because they share the data folder.
 */
using static Kelmor.Tests.AppTests.Targets;

namespace Kelmor.Tests.AppTests;

/// <summary>Content and saves that a player, a cleaner or a failing disk has taken away or spoiled between launches.</summary>
public sealed class LostContentTests : GameWindowTest
{
    /// <summary>
    /// One row is a scene and the other a script, so both kinds of content are covered.
    /// </summary>
    [Theory]
    [InlineData("map.scene")]
    [InlineData("Lua/places/Map.lua")]
    public void A_deleted_file_is_fetched_again_by_the_next_launch(string file)
    {
        PlayUntilTheMap();
        File.Delete(InContent(file));

        using var next = Launch();

        next.Expect($"\"{file}\" is missing; it is fetched again.");
        next.Expect("arrived at Map");
        next.Quit();
    }

    [Theory]
    [InlineData("map.scene")]
    [InlineData("Lua/places/Map.lua")]
    public void A_damaged_file_is_told_and_closing_the_game_repairs_it_with_the_progress_kept(string file)
    {
        PlayUntilTheMap(collectTheLetter: true);
        var damaged = InContent(file);
        // The new bytes have the same count as the old ones, so the file's length alone does not
        // give the damage away.
        File.WriteAllBytes(damaged, [.. Enumerable.Repeat((byte)'@', (int)new FileInfo(damaged).Length)]);

        using (var told = Launch())
        {
            told.Expect("opened RepairPanel");
            // Pressed without a line to wait for, because this button closes the game. The exit
            // code is the result.
            told.Press(DialogButton);
            Assert.Equal(0, told.WaitForExit());
            Assert.Equal(1, told.Count("content is missing or damaged"));
        }

        using var repaired = Launch();
        // The 100 coins come from the letter collected in the first launch, so the repair has
        // replaced content and left the save alone.
        repaired.Expect("playing with 100 coins");
        repaired.Expect("arrived at Map");
        repaired.Quit();
        Assert.Equal(0, repaired.Count("consent dialog"));
    }

    [Fact]
    public void A_save_that_cannot_be_opened_is_kept_aside_and_told_once_and_the_new_game_saves()
    {
        PlayUntilTheMap();
        // The bytes run 0, 7, 14 and so on, and the cast keeps the low eight bits: i = 37 gives
        // 259, stored as 3. They do not begin as an SQLite file does, and the known array allows
        // the comparison with the set-aside copy at the end.
        byte[] damaged = [.. Enumerable.Range(0, 5000).Select(i => (byte)(i * 7))];
        File.WriteAllBytes($"{Data.FullName}/accounts.db", damaged);

        using (var game = Launch())
        {
            game.Expect("set aside as accounts.db.damaged-1");
            game.Expect("opened UnsavedPanel");
            game.Tap(DialogButton, "panel closed");
            game.Tap(TopBarMailButton, "opened MailPanel");
            // The letter's coins are what the next launch looks for, as proof that the new game
            // was saved.
            game.Tap(MailCollectButton, "letter collected");
            game.Tap(MapIslandButton, "arrived at Island");
            game.Escape("arrived at Map");
            game.Quit();
            Assert.Equal(1, game.Count("opened UnsavedPanel"));
        }

        using var next = Launch();
        next.Expect("playing with 100 coins");
        next.Expect("arrived at Map");
        next.Quit();
        Assert.Equal(0, next.Count("opened UnsavedPanel"));
        Assert.Equal(damaged, File.ReadAllBytes($"{Data.FullName}/accounts.db.damaged-1"));
    }

    /// <summary>A first launch, whose consent and progress the next ones find.</summary>
    private void PlayUntilTheMap(bool collectTheLetter = false)
    {
        using var first = Launch();
        first.Expect("consent dialog is open");
        first.Tap(ConsentAgreeButton, "consent given");
        first.Expect("arrived at Map");
        if (collectTheLetter)
        {
            first.Tap(TopBarMailButton, "opened MailPanel");
            first.Tap(MailCollectButton, "letter collected");
        }

        first.Quit();
    }

    /// <summary>
    /// Downloaded and unpacked content lies under Android in the data folder, by its bundle path.
    /// </summary>
    private string InContent(string file) => $"{Data.FullName}/Android/{file}";
}
