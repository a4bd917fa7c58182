/*
 * Checks the game's socket channel, its one-shot web request and the byte buffer that scripts use,
 * against peers on the loopback address. The constructor starts a listener, points AppConst at it
 * and starts a game whose Lua handler records what the network reports. Tests then compare Notes,
 * where a bare number is a connection event and an id joined to its string is a message. Connect
 * opens the channel and returns the peer's end of it; events reach Notes while frames run.
 */
using System.Net;
using System.Net.Sockets;
using Morvane;

namespace Kelmor.Tests.GameTests;

public class SocketChannelTests : GameTest
{
    private readonly TcpListener server = new(IPAddress.Loopback, 0);
    private readonly NetworkManager network;

    public SocketChannelTests()
    {
        // Start comes first, because port 0 lets the system choose and the real port can be read
        // only once the listener is bound.
        server.Start();
        (AppConst.SocketAddress, AppConst.SocketPort) = ("127.0.0.1", ((IPEndPoint)server.LocalEndpoint).Port);
        StartGame("""
            Network = {}
            function Network.OnSocket(id, buffer) Note(id > 1000 and id .. buffer:ReadString() or id) end
            """);
        network = Registered<NetworkManager>(ManagerName.Network);
    }

    [Fact]
    public void Messages_travel_both_ways_until_the_peer_hangs_up()
    {
        using var peer = Connect();
        // One byte more than the two-byte length in front of a frame can express, which is 65,535.
        Assert.Throws<ArgumentException>(() => network.SocketClient.SessionSend(new byte[65_536]));
        var message = Run("local b = Morvane.ByteBuffer.New() b:WriteShort(1001) b:WriteByte(10) return b");
        network.SendMessage(Assert.IsType<ByteBuffer>(message));
        var sent = new byte[5];
        new NetworkStream(peer).ReadExactly(sent);

        // Two frames in one send, each with a little-endian length of 5, an id (E903 is 1001), a
        // string length of 1 and a letter, so the reader has to split them itself.
        peer.Send(Convert.FromHexString("0500E903010041" + "0500EA03010042"));
        peer.Close();
        FramesUntil(() => Notes.Length == 4);

        Assert.Equal("0300E9030A", Convert.ToHexString(sent));
        Assert.Equal(["101", "1001A", "1002B", "103"], Notes);
        Assert.EndsWith("bytesRead < 1 Distype:>Disconnect", Assert.Single(Errors));
    }

    [Fact]
    public void A_malformed_frame_ends_the_connection_and_the_next_starts_clean()
    {
        using var first = Connect();
        // A length of 1 leaves a body too short for a two-byte id. The 200, 0 after it reads as
        // the start of another frame and would garble the second connection if it were carried
        // over.
        first.Send([1, 0, 9, 200, 0]);
        FramesUntil(() => Notes.Length == 2);
        network.SocketClient.SessionSend([1, 2]);

        using var second = Connect();
        second.Send(Convert.FromHexString("0500E903010041"));
        FramesUntil(() => Notes.Length == 4);

        Assert.Equal(["101", "102", "101", "1001A"], Notes);
        Assert.Equal("client.connected----->>false", Errors[^1]);
    }

    [Fact]
    public void A_refused_connection_is_one_event()
    {
        server.Stop();

        network.SendConnect();
        FramesUntil(() => Notes.Length > 0);

        Assert.Equal(["102"], Notes);
    }

    [Theory]
    [InlineData(200, "body")]
    [InlineData(404, "nil")]
    public void The_one_shot_request_brings_its_bytes_to_Lua(int status, string expected)
    {
        using var web = new LoopbackServer(_ => Reply.Text("body", status));
        new SceneObject().Add<MainThreadDispatcher>();

        var callback = State.GetFunction("Note")!;
        var request = network.CreateHTTPRequest(web.Url, "get", callback);
        FramesUntil(() => Notes.Length > 0);

        Assert.Equal([expected], Notes);
        Assert.True(callback.IsReleased);
        Assert.Equal(5000, request.timeout);
    }

    [Fact]
    public void A_script_reads_bytes_as_an_array_or_as_a_string_and_may_write_either()
    {
        Run("""
            local first, second = Morvane.ByteBuffer.New(), Morvane.ByteBuffer.New()
            first:WriteBuffer("A\0")
            local bytes = Morvane.ByteBuffer.New(first:ToBytes()):ReadBytes()
            second:WriteBytes(bytes)
            Note(bytes.Count, bytes[0], Morvane.ByteBuffer.New(second:ToBytes()):ReadBuffer() == "A\0")
            """);

        Assert.Equal(["2, 65, true"], Notes);
    }

    protected override void CleanUp() => server.Dispose();

    private Socket Connect()
    {
        // Waits for one event more than before, so it also works for a second connection. The
        // server must be listening: a refusal is an event too, and AcceptSocket would then wait
        // for a peer that never comes.
        var events = Notes.Length;
        network.SendConnect();
        FramesUntil(() => Notes.Length > events);
        return server.AcceptSocket();
    }
}
