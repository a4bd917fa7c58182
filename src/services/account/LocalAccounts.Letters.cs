using System.Text.Json.Nodes;
using Kelmor.Game;

namespace Kelmor.Services;

// The message box. Only the logged-in user's can be reached.
public sealed partial class LocalAccounts
{
    /// <summary>Answers with a JSON array of {id, title, text, coins, status, claimed}.</summary>
    public void getMessageBox(int versionCode, int platform, long userId, int language) =>
        Queue(EventCmd.EventGetMessageBox, () => new JsonArray([.. Store.Letters(Own(userId)).Select(letter => new JsonObject
        {
            ["id"] = letter.Id,
            ["title"] = letter.Title,
            ["text"] = letter.Text,
            ["coins"] = letter.Coins,
            ["status"] = letter.Status,
            ["claimed"] = letter.Claimed,
        })]).ToJsonString());

    /// <summary>Answers with {id, coins}, once for each message.</summary>
    public void getMessageReward(long userId, int messageBoxId) => Queue(EventCmd.EventGetReward, () => new JsonObject
    {
        ["id"] = messageBoxId,
        ["coins"] = Store.Claim(Own(userId), messageBoxId) ?? throw new Refusal(AccountCode.NotFound, "There is nothing to claim."),
    }.ToJsonString());

    public void setMessageStatus(long userId, byte[]? messageBoxList, int status) => Queue(EventCmd.EventGetMessageBoxStatus, () =>
    {
        string list = TextBuffer.Read(messageBoxList);
        var letters = Array.ConvertAll(list.Split(','), id =>
            long.TryParse(id, out long letter) ? letter : throw new Refusal(AccountCode.BadRequest, $"\"{id}\" is no message id."));
        foreach (long letter in letters)
            Store.SetStatus(Own(userId), letter, status);
        return list;
    });

    private long Own(long userId) =>
        userId == Account ? userId : throw new Refusal(AccountCode.NotLoggedIn, "That user is not the one logged in.");
}
