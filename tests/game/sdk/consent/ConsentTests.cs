/*
 * Checks what the player's consent and tracking answers, and the app's lifecycle events, lead to.
 * The constructor puts a spy on GdprHelper.OnGdprAgreeAction, so a call from the C# side turns up
 * in Notes as text with its arguments, and the tests compare that list with the calls they expect.
 * Refusals and lookup failures are read from Errors, and lifecycle reports from Journal.
 */
using Kelmor.Game;

namespace Kelmor.Tests.GameTests;

public class ConsentTests : SdkTest
{
    public ConsentTests() => Run("Spy('GdprHelper', 'OnGdprAgreeAction')");

    [Theory]
    [InlineData("Agree", "true")]
    [InlineData("No thanks", "false")]
    public void The_dialog_asks_once_and_each_init_is_answered_once(string button, string answer)
    {
        Run("LuaGdprUtils.Init()");
        Press(button);
        Frames();
        // The second Init finds the stored answer, so it opens no dialog but still calls back.
        // That is why the same call is expected twice.
        Run("LuaGdprUtils.Init()");
        Assert.Null(SceneObject.Find("Consent"));
        Frames(2);

        string expected = $"GdprHelper.OnGdprAgreeAction({answer}, 0)";
        Assert.Equal([expected, expected], Notes);
        Assert.Equal(answer, Eval("tostring(LuaGdprUtils.CheckIfGDPRAgreedAdStayInformed())"));
        Assert.Contains("consent", File.ReadAllText(Path.Combine(Player.DataFolder, "preferences.json")));
        Assert.Empty(Errors);
    }

    [Fact]
    public void The_back_key_neither_answers_the_dialog_nor_reaches_the_game()
    {
        new SceneObject().Add<InputManager>();
        InputManager.Add(() => Run("Note('game back')"));
        Run("LuaGdprUtils.Init()");
        Tap(Key.Back);

        Assert.NotNull(SceneObject.Find("Consent"));
        Assert.Empty(Notes);
    }

    [Fact]
    public void A_missing_class_is_logged_and_fails_the_call_that_needs_it()
    {
        Services.Java[Java.ConsentClass] = null;

        Assert.Contains("showGDPRDialog", Assert.Throws<LuaException>(() => Run("LuaGdprUtils.Init()")).Message);
        Assert.Equal([$"PELNO not found {Java.ConsentClass}"], Errors);
    }

    [Fact]
    public void One_tracking_request_waits_at_a_time_and_is_answered_once()
    {
        var tracking = PELNOAttManager.Instance;
        tracking.StartAuthorization(LuaGdprUtils.AuthorizationCallback);
        Assert.Throws<InvalidOperationException>(() => tracking.StartAuthorization(_ => { }));

        // The first completion uses up the waiting callback, so the second finds none and adds no
        // note. Status 3 arrives as a refusal: (false, 3).
        PELNOAttManager.AttAuthorizationCompletedCallback(3);
        PELNOAttManager.AttAuthorizationCompletedCallback(2);

        Assert.Equal(["GdprHelper.OnGdprAgreeAction(false, 3)"], Notes);
    }

    [Fact]
    public void Lifecycle_events_reach_Java_only_once_the_report_switch_has_been_used()
    {
        PelnoUtils.Initialize();
        var sdk = PelnoUtils.Instance!;
        // This pause comes before the switch is used and must leave no line, so only the later
        // resume is in the journal.
        FrameLoop.ReportPause(true);
        sdk.SetDoReportEnabled(true);
        FrameLoop.ReportPause(false);

        Assert.Equal(
            ["resume"],
            Journal.Where(line => (string?)line["kind"] == "report").Select(line => (string?)line["name"]));
    }
}
