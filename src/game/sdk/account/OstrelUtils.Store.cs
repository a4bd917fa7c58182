/*
 * Runs operations on the saved game that return their answer directly, without waiting for an
 * event in OnUpdate. The offline operations get a buffer back from the library, which Answer
 * copies, frees and parses into a GameDataResponse.
 */
using static Kelmor.Game.TextBuffer;

// The logged-in account's saved game. These calls answer at once.
public sealed partial class OstrelUtils
{
    public const int StoreOperation = 32760;
    public const int LoadOperation = -1;

    private const int OperationBufferSize = 2048;

    /// <summary>Saves the game with the account; the next login hands it back.</summary>
    [LuaVisible]
    public GameDataResponse DoStoreOperation(string jsonData)
    {
        // The text must not be null: Of would return null, and reading its length would throw.
        byte[] buffer = Of(jsonData);
        // The length leaves out the ten zero bytes: a text of 7 bytes makes a buffer of 17 and is
        // passed as 7.
        return Answer(Library.doOfflineOperation(StoreOperation, buffer, buffer.Length - Padding));
    }

    public GameDataResponse LoadGameData()
    {
        var answer = Answer(Library.doOfflineOperation(LoadOperation, new byte[Padding], Padding));
        Log.Info("Load ......................");
        return answer;
    }

    /// <summary>
    /// The buffer holds only zeros, so the operation code is all that the caller can tell the
    /// library.
    /// </summary>
    public GameDataResponse DoOfflineOperation(int operationCode) =>
        Answer(Library.doOfflineOperation(operationCode, new byte[OperationBufferSize], OperationBufferSize));

    public GameDataResponse DoOfflineOperationByList(string? key, string? val, bool isAdd) =>
        Answer(Library.doOfflineOperationByList(Of(key), Of(val), isAdd));

    public GameDataResponse DoOfflineOperationByKey(string? key, string? val) =>
        Answer(Library.doOfflineOperationByKey(Of(key), Of(val)));

    public int StoreUserDefineData(string? pData, string? pDefaultDataDetail) =>
        Library.storeUserDefineData(Of(pData), Of(pDefaultDataDetail));

    public void ResetGameData() => Library.resetGameData();

    private static GameDataResponse Answer(nint buffer) => Read(Take(buffer), AccountJson.Default.GameDataResponse);
}
