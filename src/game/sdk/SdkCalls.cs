using Kelmor.Game;
using Ostrel;

/// <summary>What the account library, its message box and the consent dialog tell the scripts.</summary>
internal static class SdkCalls
{
    private const string Accounts = nameof(OstrelSDKManager);

    /// <summary>
    /// When the account library answers a login that <c>OstrelSDKManager.Init</c> or <c>bindAccountDirect</c> asked
    /// for; the code is 0 for success.
    /// </summary>
    public static readonly ScriptCall<int, string?, string?, string?> LoginData =
        new(Accounts, "LoginDataRecv", "code", "data", "message", "gameData");

    /// <summary>When the account library sends the player's stored game data.</summary>
    public static readonly ScriptCall<int, string?, string?, string?> GameData =
        new(Accounts, "GameDataRecv", "code", "data", "message", "gameData");

    /// <summary>When the account library finds that the device's data and the account's differ.</summary>
    public static readonly ScriptCall<int> Conflict = new(Accounts, "ConflictDataRecv", "code");

    /// <summary>When the account library answers <c>OstrelSDKManager.DeleteUserData</c>.</summary>
    public static readonly ScriptCall<int, string?, string?, string?> UserDataDeleted =
        new(Accounts, "EventGetDeleteUserDataStatusAct", "code", "data", "message", "gameData");

    /// <summary>When the game centre has signed the player in, with the player's id.</summary>
    public static readonly ScriptCall<string> SocialAccount = new(Accounts, "OnSocialAccountIdGet", "id");

    /// <summary>When the game centre's player changes, with the new id.</summary>
    public static readonly ScriptCall<string> PlayerChanged = new(Accounts, "OnAvailabilityChangedEvent", "id");

    /// <summary>When a script's call by name of <c>OstrelSDKManager.LoginTimeOut</c> comes due.</summary>
    public static readonly ScriptCall LoginTimedOut = new(Accounts, "LoginTimeOut");

    /// <summary>When the account library answers <c>MessageCenterManager.Request</c>.</summary>
    public static readonly ScriptCall<int, string?, string?, string?> MessageBox =
        new(nameof(MessageCenterManager), "GetMessageBoxHandler", "code", "data", "message", "gameData");

    /// <summary>When the account library answers <c>MessageCenterManager.GetMessageReward</c>.</summary>
    public static readonly ScriptCall<int, string?, string?, string?> MessageReward =
        new(nameof(MessageCenterManager), "GetMessageRewardHandler", "code", "data", "message", "gameData");

    /// <summary>When the account library answers <c>MessageCenterManager.SetRemoteMessageState</c>.</summary>
    public static readonly ScriptCall<int, string?, string?, string?> MessageState =
        new(nameof(MessageCenterManager), "SetMessageStatusHandler", "code", "data", "message", "gameData");

    /// <summary>
    /// When the player has answered the consent dialog: whether they agreed, and the tracking answer (0 here).
    /// </summary>
    public static readonly ScriptCall<bool, int> ConsentAnswered =
        new("GdprHelper", "OnGdprAgreeAction", "isAgreed", "attResult");
}
