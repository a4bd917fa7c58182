/*
 * Checks the world manager itself: how its instance is found, when it reports a finished animation
 * or scene load, and how stored attribution reaches analytics. The constructor puts spies on two
 * UIManager functions, whose calls land in Notes as text. Listeners write to Notes as well, so one
 * list shows both what was called and in which order.
 */
using Kelmor.Game;
using static Kelmor.Tests.Props;

namespace Kelmor.Tests.GameTests;

public class WorldManagerTests : WorldTest
{
    public WorldManagerTests() => Run("Spy('UIManager', 'EnterBigMap', 'OnAnimationCompleteCalback')");

    [Fact]
    public void The_instance_is_looked_up_again_after_a_loss_or_a_newcomer()
    {
        Assert.Same(World, ZyrGameManager.Instance);
        // An inactive manager stays the instance once it has been found.
        World.SceneObject.Active = false;
        Assert.Same(World, ZyrGameManager.Instance);

        var newcomer = new SceneObject().Add<ZyrGameManager>();
        Assert.Same(newcomer, ZyrGameManager.Instance);

        newcomer.DestroyNow();
        // World still exists but is inactive, and a fresh look-up passes it over, unlike the
        // earlier one that already held it.
        Assert.Null(ZyrGameManager.Instance);
    }

    [Theory]
    [InlineData("nothing", true)]
    [InlineData("another state", false)]
    [InlineData("destruction", false)]
    public void A_state_is_reported_once_soon_after_it_has_played_through(string interruption, bool reported)
    {
        var animator = Animated(new SceneObject(), Rise("Idle"), Rise("Open", loops: true));
        animator.Enabled = false;
        // The first two calls have no object, or one that was given no animator here; neither may
        // report or log an error. Only the number 3 may come back.
        World.PlayAnimator(null, "Open", 1);
        World.PlayAnimator(World.SceneObject, "Open", 2);
        World.PlayAnimator(animator.SceneObject, "Open", 3);

        // This makes 1.28 / 0.02 = 64 frames, just short of the report. The four frames further
        // down reach 1.36 s, so the report has to fall between the two.
        Seconds(1.28);
        Assert.Empty(Notes);
        if (interruption == "another state")
            animator.Play("Idle");
        if (interruption == "destruction")
            animator.DestroyNow();

        string[] expected = reported ? ["UIManager.OnAnimationCompleteCalback(Open, 3)"] : [];
        Frames(4);
        Assert.Equal(expected, Notes);
        // The state loops, so playing on for 150 more frames must not report it again.
        Seconds(3);
        Assert.Equal(expected, Notes);
        Assert.Empty(Errors);
    }

    [Fact]
    public void A_finished_load_reaches_the_scripts_and_then_the_listeners()
    {
        MessageHub.Listen("SceneLoadFinish", scene => Run($"Note('{scene}')"));

        // An unfinished load, here at 0.5, must leave no note.
        World.LoadSceneCallback("UI", false, 0.5f);
        World.LoadSceneCallback("UI", true, 1);

        Assert.Equal(["UIManager.EnterBigMap()", "UI"], Notes);
    }

    [Theory]
    [InlineData(null, "", 0)]
    [InlineData("""{ "source": "ad", "set": null, "campaign": 1.5 }""", "af_mediaSource=ad asset_campaign=1.5", 0)]
    [InlineData("[1]", "", 1)]
    [InlineData("{ broken", "", 1)]
    public void Stored_attribution_becomes_user_properties(string? stored, string properties, int errors)
    {
        var analytics = new OnceOnlyAnalytics();
        Native.Analytics = analytics;
        if (stored is not null)
            Preferences.SetString("conversionDataKey", stored);

        // The arguments are the keys to read from the stored JSON. A null value, as for "set", is
        // left out, and text that is broken or not an object logs one error.
        World.SetAfConversionData("source", "set", "campaign");

        Assert.Equal((properties, errors), (string.Join(' ', analytics.Properties), Errors.Count));
    }

    /// <summary>
    /// Only SetUserPropertiesOnce records anything, so properties sent through another method would
    /// leave the list empty and fail the test.
    /// </summary>
    private sealed class OnceOnlyAnalytics : IAnalytics
    {
        public List<string> Properties { get; } = [];

        public void SetUserPropertiesOnce(IReadOnlyDictionary<string, object?> properties) =>
            Properties.AddRange(properties.Select(property => $"{property.Key}={property.Value}"));

        public void Start(string appId, string receiver) { }

        public void EnableAutoTrack(AutoTrack events) { }

        public void Track(string eventName, IReadOnlyDictionary<string, object?> properties) { }

        public void SetUserProperties(IReadOnlyDictionary<string, object?> properties) { }

        public void AddToUserProperties(IReadOnlyDictionary<string, object?> amounts) { }

        public void UnsetUserProperty(string name) { }
    }
}
