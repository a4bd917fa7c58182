/*
 * Hands account requests to the library, with most texts turned into padded UTF-8 buffers by
 * TextBuffer.Of, which leaves null as null. Init and bindAccountDirect run through Traced, which
 * logs their arguments before the call and the result after it. The login types in those two and
 * in the bind calls go through as given, while the account queries and RemoveAccount map theirs
 * with getLastType first.
 */
using static Kelmor.Game.TextBuffer;

// Logging in, binding and asking about accounts. No account is ever cross-platform, whatever the caller says.
public sealed partial class OstrelUtils
{
    public bool Init(
        int type, long gameId, string? device, int platform, bool crossPlatform, int serverType, string? url) =>
        Traced(gameId, device, ["pTempDevice " + url], () =>
            Library.init(type, Of(Player.DataFolder), gameId, Of(device), platform, false, serverType, Of(url)));

    public bool bindAccountDirect(
        int type, long gameId, string? device, int platform, bool crossPlatform, int serverType, string? url,
        string? bindDeviceId, int bindType) =>
        Traced(gameId, device, ["pTempUrl " + url, "pTempBindDevice " + bindDeviceId], () => Library.bindAccountDirect(
            type, Of(Player.DataFolder), gameId, Of(device), platform, false, serverType, Of(url),
            Of(bindDeviceId), bindType));

    /// <summary>
    /// The device goes as a plain string here, whereas BindDataByMulti sends a padded buffer.
    /// </summary>
    public bool BindData(string? device, int type) => Library.bindAccount(device, type);

    public bool BindDataByMulti(string? device, int type) => Library.bindAccountByMulti(Of(device), type);

    public void LoginGameBySelf() => Library.loginGameBySelf();

    public void CheckLogin() => Library.checkLogin();

    /// <summary>
    /// Returns nothing; the answer arrives later through OnUpdate as
    /// EventGetDeleteUserDataStatusAct.
    /// </summary>
    public void DeleteUserData() => Library.deleteUserData();

    /// <summary>
    /// Only the two type arguments are mapped: a deviceType of 1 goes as 0 and a socailType of 5 as
    /// 4, while a value outside 2 to 5, such as 6, goes as 0. Platforms and user ids pass
    /// unchanged.
    /// </summary>
    public void GetLastAccount(
        string? deviceId, int devicePlatform, int deviceType, int deviceUserId, string? gamecenterId, int gameId,
        int socailType, int socialPlatform, int socialUserId) =>
        Library.getLastAccount(
            Of(deviceId), devicePlatform, getLastType(deviceType), deviceUserId, Of(gamecenterId), gameId,
            getLastType(socailType), socialPlatform, socialUserId);

    public void RemoveAccount(string? deviceId, int gameId, int deviceType, int devicePlatform) =>
        Library.removeAccount(Of(deviceId), gameId, getLastType(deviceType), devicePlatform);

    public void GetDeviceAndSocialCoreData(string? deviceId, int platform, int type) =>
        Library.getDeviceAndSocialCoreData(Of(deviceId), platform, getLastType(type));

    public void GetGamecenterData(int gameId, string? gamecenterId, int gcPlatform, int gcType) =>
        Library.getGamecenterData(gameId, Of(gamecenterId), gcPlatform, getLastType(gcType));

    /// <summary>The callers of the account queries count login types from 1, the library from 0.</summary>
    public static int getLastType(int type) => type is >= 2 and <= 5 ? type - 1 : 0;

    /// <summary>
    /// The library call comes as a delegate, so that it runs only after the steps are logged. The
    /// numbers among the steps therefore do not show how far the call got; only the "return" line
    /// shows that it came back.
    /// </summary>
    private static bool Traced(long gameId, string? device, string[] lastSteps, Func<bool> call)
    {
        string[] steps =
        [
            "path " + Player.DataFolder, "1", "device " + device, "2", $"{gameId}", "3", "4", "5", "6", "7", "8",
            "pTempName " + Player.DataFolder, "pTempDevice " + device, .. lastSteps,
        ];
        Array.ForEach(steps, Trace);
        bool accepted = call();
        Trace("return " + accepted);
        return accepted;

        static void Trace(string step) => Log.Info("Server sdk sdk ini " + step);
    }
}
