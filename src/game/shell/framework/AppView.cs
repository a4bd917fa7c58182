/*
 * Keeps the last status text and draws it. OnCreate registers the view for the names in
 * MessageList, OnMessage checks against the same names and stores the body through UpdateMessage,
 * and OnOverlay draws whatever is stored at that moment.
 */
using MorvaneMsg;

/// <summary>Draws the framework's latest status message, under a few hints for developers.</summary>
public class AppView : View
{
    private static readonly (float Width, string Text)[] Hints =
    [
        (500, "1. Build the project: that generates the Lua bindings."),
        (500, "2. Start the game with ./run."),
        (500, "To clear the cache, delete the generated bindings with the build's output."),
        (900, "Set AppConst.DebugMode to false for a device, and to true for local debugging."),
        (500, "For help, read the guides in docs/ or ask the team."),
    ];

    public string? message { get; private set; }

    /// <summary>
    /// Registration and the filter in OnMessage both read this, so a name added here reaches both.
    /// </summary>
    private static List<string> MessageList =>
        [NotiConst.UPDATE_MESSAGE, NotiConst.UPDATE_EXTRACT, NotiConst.UPDATE_DOWNLOAD, NotiConst.UPDATE_PROGRESS];

    public override void OnMessage(IMessage message)
    {
        if (MessageList.Contains(message.Name))
            UpdateMessage(message.Body?.ToString());
    }

    public void UpdateMessage(string? data) => message = data;

    public void UpdateExtract(string? data) => message = data;

    public void UpdateDownload(string? data) => message = data;

    public void UpdateProgress(string? data) => message = data;

    protected override void OnCreate()
    {
        RemoveMessage(this, MessageList);
        RegisterMessage(this, MessageList);
    }

    protected override void OnOverlay()
    {
        Overlay.Label(new(10, 120, 960, 50), message ?? "");
        // Hints start 20 apart, the five of them at 0 to 80, above the message at 120; a seventh
        // would land on it.
        for (var line = 0; line < Hints.Length; line++)
            Overlay.Label(new(10, 20 * line, Hints[line].Width, 50), Hints[line].Text);
    }
}
