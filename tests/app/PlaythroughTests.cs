namespace Kelmor.Tests.AppTests;

/// <summary>The built app plays the sample game from an empty data folder to its end.</summary>
public sealed class PlaythroughTests : GameWindowTest
{
    private static readonly (int, int) Agree = (270, 585), GodToggle = (270, 898), Island = (270, 520);
    private static readonly (int, int) Watch = (282, 44), TestAd = (270, 480), Mail = (430, 44), Collect = (270, 625);
    private static readonly (int, int) Language = (496, 44), Chinese = (374, 343), PutPhotoAway = (270, 717);

    private static readonly (string Part, (int, int) Tip)[] Cottage =
    [
        ("foundation", (278, 495)), ("deck", (151, 599)), ("frame", (357, 431)), ("walls", (279, 423)),
        ("door", (189, 502)), ("windows", (431, 457)), ("gables", (237, 318)), ("roof", (334, 272)),
        ("chimney", (384, 232)), ("porch", (153, 416)), ("flower boxes", (429, 502)), ("garden", (270, 612)),
    ];

    // The rug is bought with its card in the list, the others with their tips.
    private static readonly (string Piece, (int, int) Place)[] Furniture =
    [
        ("rug", (270, 830)), ("bed", (116, 464)), ("tea table", (277, 525)),
        ("armchair", (202, 397)), ("bookcase", (457, 435)), ("cat", (315, 408)),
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
        second.Expect($"playing with {10 * first.Count("picked up a coin")} coins");
        second.Expect("arrived at Map");
        second.Tap(Island, "arrived at Island");
        second.WalkAhead(until: "room finished");
        second.Quit();
        Assert.Equal((0, 0), (second.Count("consent dialog"), second.Count("Room.scene downloaded")));
    }

    private static void Land(Playthrough game)
    {
        game.Expect("bundleKey = island.scene");
        game.Expect("consent dialog is open");
        game.Tap(Agree, "consent given");
        game.Expect("arrived at Map");
        game.Tap(Language, "opened LanguagePanel");
        game.Tap(Chinese, "language 2");
        game.Tap(GodToggle, "god camera on");
        game.Tap(Island, "arrived at Island");
    }

    private void BuildCottage(Playthrough game)
    {
        game.WalkAhead(until: "at the building site");

        // Escape takes the panel and leaves the site alone, or the tips would be gone.
        game.Tap(Mail, "opened MailPanel");
        game.Escape("panel closed");
        game.Tap(Mail, "opened MailPanel");
        game.Tap(Collect, "letter collected");
        game.Tap(Watch, "A test ad is showing (Rewarded)");
        game.Tap(TestAd, "The test ad was clicked (Rewarded)");
        game.Expect("ad rewarded");

        foreach (var (part, tip) in Cottage)
            game.Tap(tip, $"built the {part}");

        game.Expect("opened PhotoPanel");
        var photo = Png.Decode(File.ReadAllBytes($"{Data.FullName}/Screenshot/cottage.png"));
        Assert.InRange(photo.Width, 400, 1000);
        game.Tap(PutPhotoAway, "A test ad is showing (Interstitial)");
        game.Expect("walking again");
    }

    private static void FurnishRoom(Playthrough game)
    {
        Assert.Equal(0, game.Count("bundleKey = room.scene"));
        game.WalkAhead(until: "Room.scene downloaded");
        game.Expect("arrived at Room");
        foreach (var (piece, place) in Furniture)
            game.Tap(place, $"placed the {piece}");
        game.Expect("room finished");
    }
}
