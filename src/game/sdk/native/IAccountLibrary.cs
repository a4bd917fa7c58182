namespace Kelmor.Game;

/// <summary>
/// The C entry points of the maker's account library, under their own names. A byte array is UTF-8 text ended by a
/// 0. A pointer is such a text in JSON, owned by the library, and goes back through <see cref="freeAllocBuffer"/>.
/// Calls without a result answer with an event.
/// </summary>
public interface IAccountLibrary
{
    bool init(
        int type, byte[]? path, long gameId, byte[]? device, int platform, bool crossPlatform, int serverType,
        byte[]? url);

    bool bindAccountDirect(
        int type, byte[]? path, long gameId, byte[]? device, int platform, bool crossPlatform, int serverType,
        byte[]? url, byte[]? bindDeviceId, int bindType);

    nint getEvent();

    nint getGameConstData();

    void freeAllocBuffer(nint buffer);

    void deleteUserData();

    void getMessageBox(int versionCode, int platform, long userId, int language);

    void getMessageReward(long userId, int messageBoxId);

    void setMessageStatus(long userId, byte[]? messageBoxList, int status);

    bool bindAccount(string? device, int type);

    bool bindAccountByMulti(byte[]? device, int type);

    void loginGameBySelf();

    void checkLogin();

    void resetGameData();

    void getLastAccount(
        byte[]? deviceId, int devicePlatform, int deviceType, int deviceUserId, byte[]? gcId, int gameId,
        int socialType, int socialPlatform, int socialUserId);

    void removeAccount(byte[]? deviceId, int gameId, int deviceType, int devicePlatform);

    void getDeviceAndSocialCoreData(byte[]? deviceId, int platform, int type);

    void getGamecenterData(int gameId, byte[]? gamecenterId, int gcPlatform, int gcType);

    nint doOfflineOperation(int operationCode, byte[] buffer, int bufferSize);

    nint doOfflineOperationByList(byte[]? key, byte[]? val, bool isAdd);

    nint doOfflineOperationByKey(byte[]? key, byte[]? val);

    int storeUserDefineData(byte[]? data, byte[]? defaultDataDetail);

    void addHttpTask(
        string key, HttpRequestType type, string url, string?[]? headers, string? postData, string? filename,
        int retryCount);
}
