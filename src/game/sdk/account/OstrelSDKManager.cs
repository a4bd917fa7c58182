/*
 * Connects the scripts with the account library and with news of the player's identity. Requests
 * go down through OstrelUtils, whose static events later bring the answers to the handlers here,
 * and these pass them on through SdkCalls. Identity news takes another path, from
 * GameCenterHelper's events through ReportIdentity. The first manager created holds Instance, and
 * a later one destroys itself.
 */
using Kelmor.Game;

namespace Ostrel;

/// <summary>The scripts' account manager, from the start scene. Answers go to their module of the same name.</summary>
public sealed class OstrelSDKManager : Component
{
    [LuaVisible]
    public static OstrelSDKManager? Instance { get; private set; }

    /// <summary>Logs in. The answer is a call of LoginDataRecv(code, data, message, gameData).</summary>
    [LuaVisible]
    public bool Init(int loginType, int gameId, string? deviceId, int platform, int serverType, string? url)
    {
        // The handlers are in place before the library is called, so that an answer finds a
        // listener when OstrelUtils.OnUpdate raises it.
        ListenToLogins();
        OstrelUtils.EventGetDeleteUserDataStatusAct -= EventGetDeleteUserDataStatusAct;
        // ListenToLogins leaves this event out, so the answer to DeleteUserData reaches the
        // scripts only after Init has run.
        OstrelUtils.EventGetDeleteUserDataStatusAct += EventGetDeleteUserDataStatusAct;
        // The returned value is the library's immediate one; how the login went comes later, as
        // the code in LoginDataRecv.
        return OstrelUtils.GetInstance().Init(loginType, gameId, deviceId, platform, false, serverType, url);
    }

    [LuaVisible]
    public bool bindAccountDirect(
        int type, int gameId, string? device, int platform, bool crossPlatform, int serverType, string? url,
        string? bindDeviceId, int bindType)
    {
        ListenToLogins();
        return OstrelUtils.GetInstance()
            .bindAccountDirect(type, gameId, device, platform, false, serverType, url, bindDeviceId, bindType);
    }

    [LuaVisible]
    public void DeleteUserData() => OstrelUtils.GetInstance().DeleteUserData();

    /// <summary>Does nothing on Android.</summary>
    [LuaVisible]
    public void GameCenterLogin(float time) { }

    /// <summary>For a script to schedule by name; news of the player's identity cancels the call.</summary>
    [LuaVisible]
    public void LoginTimeOut() => SdkCalls.LoginTimedOut.Call();

    protected override void OnCreate()
    {
        // A duplicate leaves before it subscribes, or the scripts would hear each id twice.
        if (Instance != null)
        {
            SceneObject.Destroy();
            return;
        }

        Instance = this;
        GameCenterHelper.OnAuthenticateSuccessEvent += OnSocialAccountIdGet;
        GameCenterHelper.OnPlayerInfoChangedEvent += OnAvailabilityChangedEvent;
    }

    protected override void OnDestroy()
    {
        // A duplicate is destroyed while another manager holds Instance, and must not clear it.
        if (ReferenceEquals(Instance, this))
            Instance = null;
        // A delegate to an instance method matches only on the same object, so a duplicate, which
        // never subscribed, removes nothing of the live manager's.
        GameCenterHelper.OnAuthenticateSuccessEvent -= OnSocialAccountIdGet;
        GameCenterHelper.OnPlayerInfoChangedEvent -= OnAvailabilityChangedEvent;
    }

    /// <summary>Removing first leaves one subscription of each, however often this runs.</summary>
    private static void ListenToLogins()
    {
        OstrelUtils.loginDataAct -= LoginDataRecv;
        OstrelUtils.loginDataAct += LoginDataRecv;
        OstrelUtils.gameDataAct -= GameDataRecv;
        OstrelUtils.gameDataAct += GameDataRecv;
        OstrelUtils.conflictDataAct -= ConflictDataRecv;
        OstrelUtils.conflictDataAct += ConflictDataRecv;
    }

    private static void LoginDataRecv(GameDataResponse answer) => answer.HandTo(SdkCalls.LoginData);

    private static void GameDataRecv(GameDataResponse answer) => answer.HandTo(SdkCalls.GameData);

    /// <summary>
    /// The scripts' function takes the code alone, so the answer's texts are dropped here.
    /// </summary>
    private static void ConflictDataRecv(GameDataResponse answer) =>
        SdkCalls.Conflict.Call(answer.code);

    private static void EventGetDeleteUserDataStatusAct(GameDataResponse answer) =>
        answer.HandTo(SdkCalls.UserDataDeleted);

    private void OnSocialAccountIdGet(string id) => ReportIdentity(SdkCalls.SocialAccount, id);

    private void OnAvailabilityChangedEvent(string id) => ReportIdentity(SdkCalls.PlayerChanged, id);

    private void ReportIdentity(ScriptCall<string> report, string id)
    {
        // Cancelled before the report, so that the timeout cannot come due once the scripts know
        // the player. The empty id of a failed sign-in cancels it too.
        CancelCalls(nameof(LoginTimeOut));
        report.Call(id);
    }
}
