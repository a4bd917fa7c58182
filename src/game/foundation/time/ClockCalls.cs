using Kelmor.Game;

/// <summary>What the game clock tells the scripts' module of the same name.</summary>
internal static class ClockCalls
{
    /// <summary>
    /// Once at least a second of real time has gathered, with the clock's time and whether that came from the server.
    /// </summary>
    public static readonly ScriptCall<DateTime, bool> Second =
        new("TimeManager", "OnSecondsChanage", "now", "fromServer");

    /// <summary>Every 60 seconds of real time, with the clock's time and whether that came from the server.</summary>
    public static readonly ScriptCall<DateTime, bool> Minute =
        new("TimeManager", "OnMinutesChanage", "now", "fromServer");
}
