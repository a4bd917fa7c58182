using Kelmor.Game;

/// <summary>What the content's update and loading tell the scripts.</summary>
internal static class ContentCalls
{
    /// <summary>
    /// When an update state has news for the scripts rather than the boot screen, and when content that a load needs
    /// is lost after start-up: the code as a number, a function that takes the player's answer, and the details.
    /// </summary>
    public static readonly ScriptCall<int, Delegate?, object[]> Message =
        new("BundleHelper", "OnMessage", "code", "answer", "payload?");
}
