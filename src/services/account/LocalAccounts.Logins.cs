/*
 * Logs identities in to accounts, and binds, unbinds and looks them up. Nearly all public methods
 * pass their work to Queue as a callback that returns the answer's text or throws a Refusal. Calls
 * start with init, which opens the store and logs in; LogIn then sets both the last identity and
 * the current login. Methods that act on the player's own account go through Account, which
 * refuses when nobody is logged in.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Kelmor.Game;
using Microsoft.Data.Sqlite;

namespace Kelmor.Services;

// An account has any number of identities. One that belongs to another account cannot be bound: that is a conflict.
public sealed partial class LocalAccounts
{
    /// <summary>
    /// Outlives the login: deleteUserData and init clear login but not this. After a deletion,
    /// loginGameBySelf can therefore log in again with the same identity, and LogIn makes it a new
    /// account.
    /// </summary>
    private Identity? lastIdentity;
    private (long Account, string Scene, string Token)? login;

    private long Account => login?.Account ?? throw new Refusal(AccountCode.NotLoggedIn, "Nobody is logged in.");

    private Identity LastIdentity =>
        lastIdentity ?? throw new Refusal(AccountCode.NotLoggedIn, "Nobody has logged in yet.");

    public bool init(
        int type, byte[]? path, long gameId, byte[]? device, int platform, bool crossPlatform, int serverType,
        byte[]? url) =>
        Queue(EventCmd.EventLoginOk, () =>
        {
            // Both are cleared before anything below can throw, so a failed init leaves nobody
            // logged in and no closed store in use.
            store?.Dispose();
            (store, login) = (null, null);
            string folder = TextBuffer.Read(path);
            try
            {
                return Open(folder, gameId, type, device);
            }
            catch (SqliteException error) when (AccountStore.IsDamage(error))
            {
                // If the constructor found the damage, store is still null; if a query in LogIn
                // did, store is open and holds the file, which must be closed before it can be
                // moved. A failure of the second Open is not caught here.
                store?.Dispose();
                store = null;
                SetAside(folder, error);
                return Open(folder, gameId, type, device);
            }
        });

    /// <summary>
    /// The binding is tried only when init gives true, since it needs the store and the login that
    /// init sets.
    /// </summary>
    public bool bindAccountDirect(
        int type, byte[]? path, long gameId, byte[]? device, int platform, bool crossPlatform, int serverType,
        byte[]? url, byte[]? bindDeviceId, int bindType) =>
        init(type, path, gameId, device, platform, crossPlatform, serverType, url)
        && bindAccount(TextBuffer.Read(bindDeviceId), bindType);

    public bool bindAccount(string? device, int type) => Queue(EventCmd.EventGameData, () =>
    {
        var identity = IdentityOf(type, TextBuffer.Of(device));
        // With account 7 logged in, a login owned by 9 is a conflict, while one owned by 7 or by
        // nobody passes and is bound.
        if (Store.Find(identity) is { } owner && owner != Account)
            throw new Refusal(AccountCode.Conflict, "That login belongs to another account.");
        Store.Bind(identity, Account);
        return SavedGame(Account);
    });

    /// <summary>Settles a conflict for the other account: this device joins it and logs in to it.</summary>
    public bool bindAccountByMulti(byte[]? device, int type) => Queue(EventCmd.EventLoginOk, () =>
    {
        // Bind replaces the row, so the last identity leaves its former account. That account and
        // its entries are not deleted, and its other identities still lead to it. LogIn then finds
        // the new owner.
        Store.Bind(LastIdentity, OwnerOf(IdentityOf(type, device)));
        return LogIn(LastIdentity);
    });

    public void loginGameBySelf() => Queue(EventCmd.EventLoginOk, () => LogIn(LastIdentity));

    /// <summary>
    /// Sends the same event as a login, but keeps the current scene and token.
    /// </summary>
    public void checkLogin() => Queue(EventCmd.EventLoginOk, () => SavedGame(Account));

    /// <summary>
    /// Returns its data directly and does not refuse when nobody is logged in: the account is then
    /// an empty text, and scene and token are null.
    /// </summary>
    public nint getGameConstData() => Lend(JsonSerializer.Serialize(
        new GameConstData(EventCmd.EventNone, $"{login?.Account}", login?.Scene, login?.Token),
        AccountJson.Default.GameConstData));

    public void deleteUserData() => Queue(EventCmd.EventGetDeleteUserDataStatus, () =>
    {
        // The deletion comes first because Account reads login.
        Store.Delete(Account);
        login = null;
        return "";
    });

    /// <summary>Answers with the user ids behind the two identities; 0 stands for none.</summary>
    public void getLastAccount(
        byte[]? deviceId, int devicePlatform, int deviceType, int deviceUserId, byte[]? gcId, int gameId,
        int socialType, int socialPlatform, int socialUserId) =>
        Queue(EventCmd.EventLastAccount, () => new JsonObject
        {
            ["deviceUserId"] = Store.Find(new(deviceType, TextBuffer.Read(deviceId))) ?? 0,
            ["socialUserId"] = Store.Find(new(socialType, TextBuffer.Read(gcId))) ?? 0,
        }.ToJsonString());

    /// <summary>Unbinds one of the logged-in account's identities.</summary>
    public void removeAccount(byte[]? deviceId, int gameId, int deviceType, int devicePlatform) =>
        Queue(EventCmd.EventRemoveAccount, () =>
        {
            // An unknown login is refused by OwnerOf and another account's by the check below. The
            // current login goes on even when the identity that opened it is removed.
            var identity = IdentityOf(deviceType, deviceId);
            if (OwnerOf(identity) != Account)
                throw new Refusal(AccountCode.NotFound, "That login is not this account's.");
            Store.Unbind(identity);
            return "";
        });

    /// <summary>
    /// Reads the saved game behind an identity without changing who is logged in. An unknown
    /// identity is refused, where LogIn would create an account for it.
    /// </summary>
    public void getDeviceAndSocialCoreData(byte[]? deviceId, int platform, int type) =>
        Queue(EventCmd.EventGetDeviceAndSocialCoreData, () => SavedGame(OwnerOf(IdentityOf(type, deviceId))));

    public void getGamecenterData(int gameId, byte[]? gamecenterId, int gcPlatform, int gcType) =>
        Queue(EventCmd.EventGetGamecenterData, () => SavedGame(OwnerOf(IdentityOf(gcType, gamecenterId))));

    /// <summary>
    /// Refusing empty ids keeps players without an id from all sharing one account. getLastAccount
    /// skips this check and answers 0 for an id that finds nothing.
    /// </summary>
    private static Identity IdentityOf(int type, byte[]? id) => TextBuffer.Read(id) is { Length: > 0 } text
        ? new(type, text)
        : throw new Refusal(AccountCode.BadRequest, "The id is empty.");

    private long OwnerOf(Identity identity) =>
        Store.Find(identity) ?? throw new Refusal(AccountCode.NotFound, "No account has that login.");

    private string Open(string folder, long gameId, int type, byte[]? device)
    {
        // Assigned before LogIn, which reads the store; this is why init may find it set when
        // LogIn throws.
        store = new AccountStore(folder, gameId);
        return LogIn(IdentityOf(type, device));
    }

    /// <summary>
    /// Without this, every later launch would find the same damage and start a game that is never saved. The game
    /// hears of it before the login's answer, so that it can tell the player.
    /// </summary>
    private void SetAside(string folder, SqliteException error)
    {
        string aside = Path.GetFileName(AccountStore.SetAside(folder));
        Log.Error($"The saved games were damaged and have been set aside as {aside}: {error.Message}");
        events.Enqueue(ToJson(new(
            EventCmd.EventGameData, (int)AccountCode.StorageFailed, "",
            $"The saved game could not be read and has been set aside as {aside}.")));
    }

    private string LogIn(Identity identity)
    {
        // An unknown identity gets a new account, so a first login needs no separate sign-up.
        long account = Store.Find(identity) ?? Store.Create(identity);
        lastIdentity = identity;
        // The arguments count hex characters, so the token's 32 hold 128 random bits. Both texts
        // are new at each login, and they are set only once the store has answered, so a failed
        // query leaves the former login in place.
        login = (account, RandomNumberGenerator.GetHexString(10), RandomNumberGenerator.GetHexString(32));
        return SavedGame(account);
    }
}
