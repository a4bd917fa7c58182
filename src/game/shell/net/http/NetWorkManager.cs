using System.Collections;
using System.Globalization;
using System.Text;
using Kelmor.Game;

/// <summary>The scripts' channel to their game server: each message is one POST of a JSON text.</summary>
public class NetWorkManager : Component
{
    private const float LimitSeconds = 15;
    private const int FailureTextId = 251;

    // Cleared as the holder is destroyed.
    [LiveOnly]
    private static NetWorkManager? instance;
    private static bool isDestoryed;

    private string messageUrl = "";
    private Dictionary<string, string> messageHeader = [];

    /// <summary>The channel, made on first use. Null once destroyed, so that quitting makes no new one.</summary>
    [LuaVisible]
    [LiveOnly]
    public static NetWorkManager? Instance => isDestoryed ? null : instance ??= FindOrCreate();

    [LuaVisible]
    public void Init(string url, Dictionary<string, string>? headers) =>
        (messageUrl, messageHeader) = (url, headers ?? []);

    [LuaVisible]
    public void Send(NetMessageData message) => StartRoutine(Exchange(message));

    protected override void OnCreate() => ComponentSingletons.ClaimOrLeave(ref instance, this);

    protected override void OnDestroy()
    {
        isDestoryed |= instance == this;
        ComponentSingletons.Release(ref instance, this);
    }

    private static NetWorkManager FindOrCreate() =>
        SceneObject.FindComponent<NetWorkManager>() ?? new SceneObject(nameof(NetWorkManager)).Add<NetWorkManager>();

    private IEnumerator Exchange(NetMessageData message)
    {
        if (message.isShowLoading)
            ShellCalls.ShowLoading.Call();

        using var request = RequestFor(message);
        yield return request.Send();

        if (message.isAutoHideLoading)
            ShellCalls.HideLoading.Call();

        var release = true;
        if (request.Error is null)
        {
            ReportAnswer(message, request.Text);
        }
        else if (message.errorHandler is not null)
        {
            release = message.isErrorAutoRelease;
            ReportFailure(message, request);
        }

        if (release)
            ShellCalls.MessageDone.Call(message);
    }

    private static void ReportAnswer(NetMessageData message, string text)
    {
        Zq.Utils.DebugWarning($"<color=red>[NetWork] Recieve operation: </color>{message.operation}{text}");
        message.succesHandler?.Invoke(text);
    }

    private static void ReportFailure(NetMessageData message, WebRequest request)
    {
        var reason = $"<size=20><color=#595352>{request.Error}</color></size>";
        var text = $"{LanguageManager.Instance.GetInfoByID(FailureTextId)}\n\n{reason}";
        Zq.Utils.DebugWarning($"<color=red>[NetWork] Error : operation </color>{message.operation}:{text}");
        (message.error, message.responseCode) = (request.Error, request.Status);
        message.errorHandler?.Invoke(text);
        if (message.isCommonFailedAlert)
            ShellCalls.NetFailed.Call();
    }

    private WebRequest RequestFor(NetMessageData message)
    {
        var request = new WebRequest(messageUrl + message.operation, "POST")
        {
            Body = Encoding.UTF8.GetBytes(message.content ?? ""),
            TimeLimit = LimitSeconds,
        };
        foreach (var (name, value) in messageHeader)
            request.SetHeader(name, value);
        request.SetHeader("svrversion", message.svrversion.ToString(CultureInfo.InvariantCulture));
        request.SetHeader("Content-type", "application/json; charset=utf-8");
        if (message.isTest)
            request.SetHeader("test", "true");
        if (!string.IsNullOrEmpty(message.uuid))
            request.SetHeader("uuid", message.uuid);
        return request;
    }
}
