/*
 * Turns the game service's text messages into static events that carry a player id, an error code
 * or a flag. OstrelSDKManager listens to the success and player-info events and reports their ids
 * to the scripts. The id is stored in playerId before its event fires, so that a listener can
 * already read it there.
 */
using Kelmor.Game;

/// <summary>Receives the game service's text messages about who is playing. On Android none are sent.</summary>
public sealed class GameCenterHelper : Component
{
    public const string gameObjectName = "GameCenterHelper";

    private static GameCenterHelper? instance;

    public static event Action<string>? OnAuthenticateSuccessEvent;
    public static event Action<GameCenterErrorCode>? OnAuthenticateErrorEvent;
    public static event Action<bool>? OnAvailabilityChangedEvent;
    public static event Action<string>? OnPlayerInfoChangedEvent;

    public static GameCenterHelper Instance =>
        instance != null ? instance : instance = ComponentSingletons.FindOrMake<GameCenterHelper>(gameObjectName);

    public string playerId { get; private set; } = "";

    public void OnAuthenticateSuccess(string playerID)
    {
        Log.Info("[GameCenterHelper] OnAuthenticateSuccess: " + playerID);
        playerId = playerID;
        OnAuthenticateSuccessEvent?.Invoke(playerID);
    }

    /// <summary>Those who wait for an id get an empty one first.</summary>
    public void OnAuthenticateError(string errorCode)
    {
        Log.Info("[GameCenterHelper] OnAuthenticateError: " + errorCode);
        // OstrelSDKManager treats this empty id as news too: it cancels its pending LoginTimeOut
        // and tells the scripts. playerId keeps its earlier value.
        OnAuthenticateSuccessEvent?.Invoke("");
        // A code that is no whole number becomes 0, so "abc" and "0" raise the same value.
        OnAuthenticateErrorEvent?.Invoke((GameCenterErrorCode)(int.TryParse(errorCode, out int code) ? code : 0));
    }

    public void OnAvailabilityChanged(string isAuthenticated)
    {
        Log.Info("[GameCenterHelper] OnAvailabilityChanged: " + isAuthenticated);
        // The text is parsed only when someone listens; it must then be "true" or "false", in any
        // letter case, or bool.Parse throws.
        OnAvailabilityChangedEvent?.Invoke(bool.Parse(isAuthenticated));
    }

    public void OnPlayerInfoChanged(string newPlayerID)
    {
        Log.Info("[GameCenterHelper] OnPlayerInfoChanged: " + newPlayerID);
        playerId = newPlayerID;
        OnPlayerInfoChangedEvent?.Invoke(newPlayerID);
    }

    public void loginGameCenter(bool isAutoLogin) { }

    public void jumpToGameCenter() { }

    protected override void OnCreate() => ComponentSingletons.Claim(ref instance, this);

    protected override void OnDestroy() => ComponentSingletons.Release(ref instance, this);
}
