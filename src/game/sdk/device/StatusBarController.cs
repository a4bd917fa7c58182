public static class StatusBarController
{
    /// <summary>Does nothing: on Android the status bar is not the game's to switch.</summary>
    public static void SetStatusBar(bool status) { }
}
