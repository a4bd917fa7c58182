/*
 * Drives the sample game through a real window, from the consent dialog to a furnished room, then
 * launches it again to see that the progress was saved. The test runs Land, BuildCottage and
 * FurnishRoom in that order on one Playthrough, and each step relies on where the one before left
 * the player. A tap waits for the log line it should cause, so the log sets the pace. The tables
 * give the presses and the names expected in the log.
 */
using static Kelmor.Tests.AppTests.Targets;

namespace Kelmor.Tests.AppTests;

/// <summary>The built app plays the sample game from an empty data folder to its end.</summary>
public sealed class PlaythroughTests : GameWindowTest
{
    /// <summary>
    /// The order is the building order, as the loop taps from first to last and a part can be
    /// locked until an earlier one stands. Each name must match the log, as in "built the deck".
    /// The places are window pixels, as seen from where the walk to the site ends.
    /// </summary>
    private static readonly (string Part, Target Tip)[] Cottage =
    [
        ("foundation", new("FoundationTip", 278, 495)), ("deck", new("DeckTip", 151, 599)),
        ("frame", new("FrameTip", 357, 431)), ("walls", new("WallsTip", 279, 423)),
        ("door", new("DoorTip", 189, 502)), ("windows", new("WindowsTip", 431, 457)),
        ("gables", new("GablesTip", 237, 318)), ("roof", new("RoofTip", 334, 272)),
        ("chimney", new("ChimneyTip", 384, 232)), ("porch", new("PorchTip", 153, 416)),
        ("flower boxes", new("FlowerBoxesTip", 429, 502)), ("garden", new("GardenTip", 270, 612)),
    ];

    // The rug is bought with its card in the list, the others with their tips.
    private static readonly (string Piece, Target Place)[] Furniture =
    [
        ("rug", new("RugCard", 270, 830)), ("bed", new("BedTip", 116, 464)),
        ("tea table", new("TeaTableTip", 277, 525)), ("armchair", new("ArmchairTip", 202, 397)),
        ("bookcase", new("BookcaseTip", 457, 435)), ("cat", new("CatTip", 315, 408)),
    ];

    [Fact]
    public void The_game_is_played_to_its_end_and_the_next_launch_finds_the_progress()
    {
        using var first = Launch();
        Land(first);
        BuildCottage(first);
        FurnishRoom(first);
        first.Escape("arrived at Island");
        first.Escape("arrived at Map");
        first.Quit();

        // The letter, the ad and the housewarming pay for everything, so the coins from the path are left.
        using var second = Launch();
        // The count is taken from the first launch, whose log can still be read after it quit.
        // With 8 coins picked up, the second launch must start with 80.
        second.Expect($"playing with {10 * first.Count("picked up a coin")} coins");
        second.Expect("arrived at Map");
        second.Tap(MapIslandButton, "arrived at Island");
        // No furniture is placed in this launch, so the finished room can come only from the save.
        second.WalkAhead(until: "room finished");
        second.Quit();
        Assert.Equal((0, 0), (second.Count("consent dialog"), second.Count("Room.scene downloaded")));
    }

    private static void Land(Playthrough game)
    {
        // The island is downloaded before the player is asked for consent, so this wait has to
        // come first.
        game.Expect("bundleKey = island.scene");
        game.Expect("consent dialog is open");
        game.Tap(ConsentAgreeButton, "consent given");
        game.Expect("arrived at Map");
        game.Tap(TopBarLanguageButton, "opened LanguagePanel");
        game.Tap(LanguageChineseButton, "language 2");
        game.Tap(MapGodCameraToggle, "god camera on");
        game.Tap(MapIslandButton, "arrived at Island");
    }

    private void BuildCottage(Playthrough game)
    {
        game.WalkAhead(until: "at the building site");

        // A locked part names what comes first.
        game.Tap(Cottage[1].Tip, "the deck waits for the foundation");

        // Escape takes the panel and leaves the site alone, or the tips would be gone.
        game.Tap(TopBarMailButton, "opened MailPanel");
        game.Escape("panel closed");
        game.Tap(TopBarMailButton, "opened MailPanel");
        // The letter's coins are needed for the building that follows.
        game.Tap(MailCollectButton, "letter collected");
        game.Tap(TopBarWatchAdButton, "A test ad is showing (Rewarded)");
        // The click is logged first and the reward after it, without another press, hence the
        // separate wait.
        game.Tap(TestAdPanel, "The test ad was clicked (Rewarded)");
        game.Expect("ad rewarded");

        foreach (var (part, tip) in Cottage)
            game.Tap(tip, $"built the {part}");

        // The last part opens the panel by itself. Waiting for it comes before the read, so the
        // picture is looked for only once the game has got that far.
        game.Expect("opened PhotoPanel");
        var photo = Png.Decode(File.ReadAllBytes($"{Data.FullName}/Screenshot/cottage.png"));
        // Decoding fails on a broken picture. The width is held to a range, so the test does not
        // depend on an exact size.
        Assert.InRange(photo.Width, 400, 1000);
        // Putting the photo away brings up an ad, and the player walks again without a press on
        // it.
        game.Tap(PhotoPutAwayButton, "A test ad is showing (Interstitial)");
        game.Expect("walking again");
    }

    private static void FurnishRoom(Playthrough game)
    {
        // The room is content on demand: it must not have been fetched before the player comes
        // near the door, and the walk ahead then brings its download.
        Assert.Equal(0, game.Count("bundleKey = room.scene"));
        game.WalkAhead(until: "Room.scene downloaded");
        game.Expect("arrived at Room");
        foreach (var (piece, place) in Furniture)
            game.Tap(place, $"placed the {piece}");
        game.Expect("room finished");
    }
}
