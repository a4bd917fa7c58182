using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using Kelmor.Game;

namespace Morvane;

/// <summary>The socket channel: carries the client's events to the Lua module Network, on the main thread.</summary>
public class NetworkManager : Manager
{
    private const int RequestLimitMilliseconds = 5000;

    private static readonly ConcurrentQueue<KeyValuePair<int, ByteBuffer>> mEvents = new();

    public SocketClient SocketClient => field ??= new();

    /// <summary>Queues an event for the next frame. Any thread may call it.</summary>
    public static void AddEvent(int id, ByteBuffer data) => mEvents.Enqueue(new(id, data));

    public void Init() => SocketClient.OnRegister();

    public void OnInit()
    {
        LuaManager?.DoFile("Logic/Custom/Network/Network");
        ShellCalls.SocketStart.Call();
    }

    public void Unload() => ShellCalls.SocketUnload.Call();

    [SuppressMessage("ApiDesign", "RS0030", Justification = "The channel's road into its module, for the scripts.")]
    public object? CallMethod(string func, params object?[]? args) => Util.CallMethod("Network", func, args);

    public void SendConnect() => SocketClient.SendConnect();

    public void SendMessage(ByteBuffer buffer) => SocketClient.SendMessage(buffer);

    /// <summary>Makes one request; the function gets the answer's bytes, or nil after a failure.</summary>
    public HTTPRequest CreateHTTPRequest(string url, string method, LuaFunction? callback)
    {
        Log.Error($"1 CreateHTTPRequest cs callback = {callback}");
        var request = new HTTPRequest(url, method, RequestLimitMilliseconds, response =>
        {
            Log.Error($"2 CreateHTTPRequest cs callback = {callback}");
            MainThreadDispatcher.RunOnMainThread(() => callback.CallOnce(response.responseBytes));
        });
        request.Start();
        return request;
    }

    protected override void OnCreate()
    {
        AddManager(ManagerName.Network);
        Init();
    }

    protected override void OnUpdate()
    {
        while (mEvents.TryDequeue(out var received))
            facade.SendMessageCommand(NotiConst.DISPATCH_MESSAGE, received);
    }

    protected override void OnDestroy()
    {
        SocketClient.OnRemove();
        Log.Info("~NetworkManager was destroy");
    }
}
