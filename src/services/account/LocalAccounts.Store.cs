using System.Text;
using System.Text.Json.Nodes;
using Kelmor.Game;

namespace Kelmor.Services;

// The logged-in account's saved game, and the values and lists beside it.
public sealed partial class LocalAccounts
{
    private const string GameKey = "game";

    public nint doOfflineOperation(int operationCode, byte[] buffer, int bufferSize) =>
        Answer(() => operationCode switch
        {
            OstrelUtils.StoreOperation => Store.Write(Account, GameKey, Encoding.UTF8.GetString(buffer, 0, bufferSize)),
            OstrelUtils.LoadOperation => SavedGame(Account),
            _ => throw new Refusal(AccountCode.BadRequest, $"There is no operation {operationCode}."),
        });

    /// <summary>Sets a value, or only reads it when none is given.</summary>
    public nint doOfflineOperationByKey(byte[]? key, byte[]? val) => Answer(() =>
    {
        string name = $"value:{TextBuffer.Read(key)}";
        return val is null ? Store.Read(Account, name) : Store.Write(Account, name, TextBuffer.Read(val));
    });

    /// <summary>Adds a text to a list or takes it out, and answers with the list as a JSON array.</summary>
    public nint doOfflineOperationByList(byte[]? key, byte[]? val, bool isAdd) => Answer(() =>
    {
        string name = $"list:{TextBuffer.Read(key)}", item = TextBuffer.Read(val);
        var list = Store.Read(Account, name) is { Length: > 0 } stored && JsonNode.Parse(stored) is JsonArray items
            ? items
            : [];
        list.RemoveAll(node => (string?)node == item);
        if (isAdd)
            list.Add((JsonNode)item);
        return Store.Write(Account, name, list.ToJsonString());
    });

    public int storeUserDefineData(byte[]? data, byte[]? defaultDataDetail) => Attempt(
        EventCmd.EventNone,
        () => Store.Write(Account, "value:userDefined", TextBuffer.Read(data ?? defaultDataDetail))).code;

    public void resetGameData() => Queue(EventCmd.EventGameData, () =>
    {
        Store.Reset(Account);
        return "";
    });

    private string SavedGame(long account) => Store.Read(account, GameKey);
}
