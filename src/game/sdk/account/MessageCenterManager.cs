using System.Globalization;
using Kelmor.Game;

/// <summary>
/// The player's message box. Answers go to the scripts' module of the same name, once they have logged in.
/// </summary>
public sealed class MessageCenterManager : Component
{
    private const string Module = nameof(MessageCenterManager);

    // Cleared as the holder is destroyed.
    [LiveOnly]
    private static MessageCenterManager? instance;
    private static bool isDestoryed;

    private bool isHadListener;
    private string? lastGetUserId;

    [LuaVisible]
    [LiveOnly]
    public static MessageCenterManager? Instance =>
        isDestoryed ? null : instance ??= ComponentSingletons.FindOrMake<MessageCenterManager>(Module);

    /// <summary>The user of the last request, when that is a positive whole number.</summary>
    private long? UserId =>
        long.TryParse(lastGetUserId, NumberStyles.Integer, CultureInfo.InvariantCulture, out long id) && id > 0
            ? id
            : null;

    [LuaVisible]
    public void Init()
    {
        if (isHadListener)
            return;

        isHadListener = true;
        OstrelUtils.EventGetMessageBoxAct += EventGetMessageBoxActHandler;
        OstrelUtils.EventGetMessageRewardAct += EventGetMessageRewardActHandler;
        OstrelUtils.EventGetMessageBoxStatusAct += EventSetMessageStatusActHandler;
    }

    /// <summary>Asks for a user's messages. Asking for the same user again does nothing.</summary>
    [LuaVisible]
    public void Request(string? userId, int msgVersionCode, int platFormType, int language)
    {
        if (userId == lastGetUserId)
            return;

        lastGetUserId = userId;
        if (UserId is { } id)
            Native.Accounts.getMessageBox(msgVersionCode, platFormType, id, language);
    }

    [LuaVisible]
    public void GetMessageReward(int messageId)
    {
        if (UserId is { } id)
            Native.Accounts.getMessageReward(id, messageId);
    }

    /// <summary>Sets the state of the messages whose ids the array holds.</summary>
    [LuaVisible]
    public void SetRemoteMessageState(LuaTable table, int state)
    {
        if (UserId is not { } id || table.ToArray() is not { Length: > 0 } messageIds)
            return;

        string list = string.Join(',', messageIds.Select(each => Convert.ToString(each, CultureInfo.InvariantCulture)));
        Native.Accounts.setMessageStatus(id, TextBuffer.Of(list), state);
    }

    protected override void OnCreate() => ComponentSingletons.ClaimOrLeave(ref instance, this);

    // A duplicate that removes itself must not take the message box with it.
    protected override void OnDestroy()
    {
        isDestoryed |= instance == this;
        ComponentSingletons.Release(ref instance, this);
    }

    private static void EventGetMessageBoxActHandler(GameDataResponse answer) =>
        answer.HandTo(SdkCalls.MessageBox);

    private static void EventGetMessageRewardActHandler(GameDataResponse answer) =>
        answer.HandTo(SdkCalls.MessageReward);

    private static void EventSetMessageStatusActHandler(GameDataResponse answer) =>
        answer.HandTo(SdkCalls.MessageState);
}
