using System.Collections;
using Kelmor.Game;

namespace Kelmor.Services;

/// <summary>What a test ad looks like: a card over the whole window that counts down and closes by itself.</summary>
internal static class TestAdCard
{
    private const float Duration = 3;

    /// <summary>The close is told once, with whether the ad was watched to its end.</summary>
    public static void Show(AdFormat format, bool personalised, Action clicked, Action<bool> closed)
    {
        bool skipped = false;
        var sheet = new Sheet("Test ad", Sheet.Ink);
        var card = Sheet.Box(sheet.Root, default, new(440, 480), Sheet.Paper);
        card.SceneObject.Add<Button>().Clicked.Add(clicked);

        var badge = Sheet.Box(card, new(0, 170), new(190, 52), Sheet.Accent, radius: 12);
        Sheet.Label(badge, default, badge.Area.Size, "TEST AD", 28, Color.White).Bold = true;
        var countdown = Sheet.Label(card, new(0, 40), new(300, 170), "", 120, Sheet.Ink);
        countdown.Bold = true;
        Sheet.Label(card, new(0, -90), new(380, 70), Promise(format), 22, Sheet.Ink);
        Sheet.Label(card, new(0, -190), new(380, 50), Footnote(personalised), 16, Sheet.Ink.WithAlpha(0.65f));

        var close = Sheet.Button(
            sheet.Root, new(-84, -48), new(128, 52), "Close", primary: false, () => skipped = true);
        Sheet.Anchor(close, Vector2.One);

        // As a phone's back key does, it closes the ad only because the ad shows its close button.
        sheet.Back.Add(() => skipped = true);
        Log.Info($"A test ad is showing ({format}).");
        Backstage.Run(CountDown());

        IEnumerator CountDown()
        {
            for (double end = Time.RealNow + Duration; Time.RealNow < end && !skipped;)
            {
                countdown.Value = $"{Math.Ceiling(end - Time.RealNow)}";
                yield return null;
            }

            sheet.Close();
            closed(!skipped);
        }
    }

    private static string Promise(AdFormat format) =>
        format == AdFormat.Rewarded ? "Watch to the end for your reward." : "The game goes on in a moment.";

    private static string Footnote(bool personalised) =>
        $"On a phone, {(personalised ? "a personalised" : "an")} ad would play here.";
}
