/*
 * Sends message records from Lua through NetWorkManager and checks the headers, callbacks and
 * dialogs that follow. The constructor starts the game with spies on the loading and alert
 * functions, points the channel at a LoopbackServer and leaves a new record in the global message,
 * which each test fills in before sending. Spied calls, handler calls and the release all land in
 * Notes, so their order can be compared.
 */
namespace Kelmor.Tests.GameTests;

public class MessageChannelTests : GameTest
{
    /// <summary>
    /// Noted by the script's own ReleaseNetMessageData below, and awaited by Send as the sign that
    /// an exchange is over.
    /// </summary>
    private const string Released = "released";

    /// <summary>
    /// Any other operation, such as "broken", gets a 500 whose body text must not turn up in Notes.
    /// </summary>
    private readonly LoopbackServer server = new(request => request.Path switch
    {
        "/api/echo" => Reply.Bytes(request.Body),
        "/api/silent" => Reply.Never,
        _ => Reply.Text("a trace for nobody", 500),
    });

    /// <summary>
    /// Field initialisers run before the constructor's body, so the server already has its Url when
    /// the start script is put together.
    /// </summary>
    public MessageChannelTests() => StartGame(start: $$"""
        Spy("UIManager", "ShowLoading", "HideLoading")
        Spy("NetWorkManager", "ShowNetFailedAlert")
        function NetWorkManager.ReleaseNetMessageData(message) message:Release() Note("{{Released}}") end
        NetWorkManager.Instance:Init("{{server.Url}}/api/", { token = "t", ["Content-type"] = "text/plain" })
        message = NetMessageData.New()
        """);

    [Fact]
    public void A_script_exchanges_json_with_its_server()
    {
        Send("""
            local json = require "cjson"
            message.operation, message.content, message.uuid = "echo", json.encode({ town = "Zürich" }), "u1"
            message.succesHandler = function(text) Note(json.decode(text).town) end
            """);

        Assert.Equal(["UIManager.ShowLoading()", "UIManager.HideLoading()", "Zürich", Released], Notes);
        var seen = Assert.Single(server.Requests);
        // Init asked for text/plain, yet the request goes out as JSON. token comes from Init and
        // uuid from the message, and a header that was not sent reads as null.
        Assert.Equal(
            ["t", "0", "application/json; charset=utf-8", "u1", null],
            ((string[])["token", "svrversion", "Content-Type", "uuid", "test"]).Select(seen.Header));
    }

    [Fact]
    public void A_failure_goes_to_the_handler_then_the_alert_and_the_scripts_may_keep_the_record()
    {
        TestContent.Install(("tables/Language_languagetable.csv", "Id,English\n251,No luck"));
        Run("""
            LuaLocalizationManager.Init()
            message.operation, message.errorHandler, message.isErrorAutoRelease = "broken", Note, false
            message.isShowLoading, message.isAutoHideLoading = false, false
            NetWorkManager.Instance:Send(message)
            """);
        FramesUntil(() => Notes.Length > 0);

        // The handler gets text 251 from the language table with the status line below it, but not
        // the server's body. Released is absent because isErrorAutoRelease is false, so the record
        // can still be read afterwards.
        Assert.Equal(
            [
                "No luck\n\n<size=20><color=#595352>HTTP/1.1 500 InternalServerError</color></size>",
                "NetWorkManager.ShowNetFailedAlert()",
            ],
            Notes);
        Assert.Equal(500, Eval<int>("message.responseCode"));
        var seen = Assert.Single(server.Requests);
        Assert.Equal(("POST", "application/json; charset=utf-8"), (seen.Method, seen.Header("Content-Type")));
    }

    [Fact]
    public void A_failure_without_a_handler_leaves_no_trace()
    {
        Send("message.operation, message.isErrorAutoRelease = 'broken', false");

        // isErrorAutoRelease is false here too, but without an errorHandler the record is released
        // all the same and no alert is shown.
        Assert.Equal(["UIManager.ShowLoading()", "UIManager.HideLoading()", Released], Notes);
        Assert.Equal(-1, Eval<int>("message.responseCode"));
    }

    [Fact]
    public void A_silent_server_fails_the_message_after_fifteen_seconds()
    {
        Run("message.operation, message.errorHandler = 'silent', Note NetWorkManager.Instance:Send(message)");

        Seconds(14.9);
        // Just short of fifteen seconds, ShowLoading is still the only note.
        Assert.Single(Notes);
        Seconds(0.2);

        Assert.Equal(Released, Notes[^1]);
        Assert.Equal("Request timeout 0", Eval("message.error .. ' ' .. message.responseCode"));
    }

    [Fact]
    public void Only_the_channels_own_end_silences_it()
    {
        var channel = NetWorkManager.Instance;
        // A second channel is destroyed within a frame, and the first stays the Instance.
        var twin = new SceneObject().Add<NetWorkManager>();
        Frames();
        Assert.True(twin.IsDestroyed);
        Assert.Same(channel, NetWorkManager.Instance);

        Run("message.operation, message.errorHandler = 'silent', Note NetWorkManager.Instance:Send(message)");
        channel?.SceneObject.DestroyNow();
        // Sixteen seconds is past the timeout, so a channel that outlived its object would have
        // noted a failure by now.
        Seconds(16);

        Assert.Null(NetWorkManager.Instance);
        Assert.Equal(["UIManager.ShowLoading()"], Notes);

        // The channel that went lets go of its claim, so a later one is not turned away in its name.
        var later = new SceneObject().Add<NetWorkManager>();
        Frames();
        Assert.False(later.IsDestroyed);
        // The later channel stays alive, but that alone does not make it the Instance.
        Assert.Null(NetWorkManager.Instance);
    }

    protected override void CleanUp() => server.Dispose();

    /// <summary>
    /// Suits only messages that end in a release. For a record that the script keeps, the wait
    /// below would not be met.
    /// </summary>
    private void Send(string setUp)
    {
        Run(setUp + " NetWorkManager.Instance:Send(message)");
        FramesUntil(() => Notes.Contains(Released));
    }
}
