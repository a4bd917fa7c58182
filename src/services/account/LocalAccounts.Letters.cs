using System.Text.Json.Nodes;
using Kelmor.Game;

namespace Kelmor.Services;

// The message box. Only the logged-in user's can be reached.
public sealed partial class LocalAccounts
{
    /// <summary>Answers with a JSON array of {id, title, text, coins, status, claimed}.</summary>
    public void getMessageBox(int versionCode, int platform, long userId, int language) =>
        Queue(EventCmd.EventGetMessageBox, () =>
            new JsonArray([.. Store.Letters(Own(userId)).Select(ToNode)]).ToJsonString());

    /// <summary>Answers with {id, coins}, once for each message.</summary>
    public void getMessageReward(long userId, int messageBoxId) => Queue(EventCmd.EventGetReward, () => new JsonObject
    {
        ["id"] = messageBoxId,
        ["coins"] = Store.Claim(Own(userId), messageBoxId)
            ?? throw new Refusal(AccountCode.NotFound, "There is nothing to claim."),
    }.ToJsonString());

    public void setMessageStatus(long userId, byte[]? messageBoxList, int status) =>
        Queue(EventCmd.EventGetMessageBoxStatus, () =>
        {
            // Every id is read before the first is used, so that a bad list changes nothing.
            string list = TextBuffer.Read(messageBoxList);
            foreach (long letter in Array.ConvertAll(list.Split(','), LetterId))
                Store.SetStatus(Own(userId), letter, status);
            return list;
        });

    private static JsonObject ToNode(Letter letter) => new()
    {
        ["id"] = letter.Id,
        ["title"] = letter.Title,
        ["text"] = letter.Text,
        ["coins"] = letter.Coins,
        ["status"] = letter.Status,
        ["claimed"] = letter.Claimed,
    };

    private static long LetterId(string text) => long.TryParse(text, out long id)
        ? id
        : throw new Refusal(AccountCode.BadRequest, $"\"{text}\" is no message id.");

    private long Own(long userId) =>
        userId == Account ? userId : throw new Refusal(AccountCode.NotLoggedIn, "That user is not the one logged in.");
}
