/// <summary>The game clock's time source: the time address when it answers with a date, else the device.</summary>
public static class ServerTimeUtils
{
    public const int TimeOut = 10000;

    /// <summary>Whether the last answer of <see cref="GetServerTimeLocalAsync"/> came from the server.</summary>
    public static bool isFromServer;

    private static Action<DateTime, bool>? OnServerTimeCallBack;
    private static Action<bool, DateTime>? OnRealServerTimeCallBack;
    private static bool isRequestingServerTime;

    public static DateTime GetServerTimeLocal() => DateTime.UtcNow;

    public static bool IsFromServerSucess() => isFromServer;

    /// <summary>Every call starts a request, but a handler that asked twice hears only the first answer.</summary>
    public static void GetServerTimeLocalAsync(Action<DateTime, bool> handler)
    {
        OnServerTimeCallBack -= handler;
        OnServerTimeCallBack += handler;
        Ask((fromServer, time) =>
        {
            isFromServer = fromServer;
            Zq.Utils.DebugLogFormat("isFromServer:::::::::::::::{0}, serverTime:{1}", fromServer, time);
            Interlocked.Exchange(ref OnServerTimeCallBack, null)?.Invoke(time, fromServer);
        });
    }

    /// <summary>Handlers share the request in flight. The time means something only when they are told true.</summary>
    public static void GetRealServerTime(Action<bool, DateTime> handler)
    {
        OnRealServerTimeCallBack += handler;
        if (isRequestingServerTime)
            return;

        // Set first: without an address the answer comes inside the call.
        isRequestingServerTime = true;
        Ask((ok, time) =>
        {
            isRequestingServerTime = false;
            Interlocked.Exchange(ref OnRealServerTimeCallBack, null)?.Invoke(ok, time);
        });
    }

    public static void RemoveRealServerTime(Action<bool, DateTime> handler) => OnRealServerTimeCallBack -= handler;

    private static void Ask(Action<bool, DateTime> answer) =>
        _ = HttpRequestHelper.HttpGetRequestAsync(HttpUrlConfig.timeURL, text =>
        {
            bool parsed = DateTime.TryParse(text, out var time);
            Zq.Utils.DebugLog(parsed ? "[ServerTimeUtils] 获取到服务器时间" : "[ServerTimeUtils] 未获取到服务器时间");
            answer(parsed, parsed ? time : GetServerTimeLocal());
        });
}
