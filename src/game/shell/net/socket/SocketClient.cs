using System.Net;
using System.Net.Sockets;
using Kelmor.Game;
using Morvane;

public enum DisType
{
    Exception,
    Disconnect,
}

/// <summary>The TCP connection to the game server. What it hears goes to the <see cref="NetworkManager"/>.</summary>
public class SocketClient
{
    private const int MAX_READ = 8192;
    private const int LimitMilliseconds = 1000;

    private byte[] byteBuffer = new byte[MAX_READ];
    private bool registered;

    // Only this connection may report: one that was replaced or removed ends in silence.
    private volatile TcpClient? client;

    public void OnRegister() => registered = true;

    public void OnRemove()
    {
        registered = false;
        Abandon();
    }

    public void SendConnect()
    {
        ObjectDisposedException.ThrowIf(!registered, this);
        ConnectServer(AppConst.SocketAddress, AppConst.SocketPort);
    }

    /// <summary>Sends the buffer's bytes as one frame and closes the buffer.</summary>
    public void SendMessage(ByteBuffer buffer)
    {
        SessionSend(buffer.ToBytes());
        buffer.Close();
    }

    public void SessionSend(byte[] bytes)
    {
        var frame = FrameSplitter.Frame(bytes);
        if (client is { Connected: true } connection)
            _ = Write(connection, frame);
        else
            Log.Error("client.connected----->>false");
    }

    public void Close() => client?.Close();

    public void PrintBytes() => Log.Error(Convert.ToHexString(byteBuffer));

    private void Abandon() => Interlocked.Exchange(ref client, null)?.Close();

    private void ConnectServer(string host, int port)
    {
        Abandon();
        try
        {
            var addresses = Dns.GetHostAddresses(host);
            if (addresses.Length == 0)
            {
                Log.Error("host invalid");
                return;
            }

            var connection = client = new TcpClient(addresses[0].AddressFamily)
            {
                SendTimeout = LimitMilliseconds,
                ReceiveTimeout = LimitMilliseconds,
                NoDelay = true,
            };
            var connecting = connection.ConnectAsync(addresses, port);

            // The connection before this one may still be busy with its last read.
            var buffer = byteBuffer = new byte[MAX_READ];
            _ = Task.Run(() => Listen(connection, connecting, buffer));
        }
        catch (Exception error) when (error is SocketException or ArgumentException)
        {
            Abandon();
            Log.Error(error.Message);
        }
    }

    private async Task Listen(TcpClient connection, Task connecting, byte[] buffer)
    {
        try
        {
            await connecting;
            var stream = connection.GetStream();
            NetworkManager.AddEvent(Protocal.Connect, new ByteBuffer());

            var frames = new FrameSplitter();
            while (await stream.ReadAsync(buffer) is > 0 and var count && client == connection)
            {
                frames.Receive(buffer.AsSpan(0, count), Deliver);
                Array.Clear(buffer);
            }

            OnDisconnected(connection, DisType.Disconnect, "bytesRead < 1");
        }
        catch (Exception error)
        {
            OnDisconnected(connection, DisType.Exception, error.Message);
        }
    }

    private static void Deliver(byte[] payload)
    {
        var buffer = new ByteBuffer(payload);
        NetworkManager.AddEvent(buffer.ReadShort(), buffer);
    }

    private void OnDisconnected(TcpClient connection, DisType kind, string message)
    {
        connection.Close();
        if (Interlocked.CompareExchange(ref client, null, connection) != connection)
            return;

        var id = kind == DisType.Exception ? Protocal.Exception : Protocal.Disconnect;
        var buffer = new ByteBuffer();
        buffer.WriteShort((ushort)id);
        Log.Error($"Connection was closed by the server:>{message} Distype:>{kind}");
        NetworkManager.AddEvent(id, buffer);
    }

    private static async Task Write(TcpClient connection, byte[] frame)
    {
        try
        {
            await connection.GetStream().WriteAsync(frame).ConfigureAwait(false);
        }
        catch (Exception error)
        {
            Log.Error("OnWrite--->>>" + error.Message);
        }
    }
}
