using System.Net;
using System.Net.Sockets;

namespace Corvane.Rooms.Tests;

public sealed class MemoryBadInputTests() : BadInputTests(new MemoryWorld());

public sealed class UdpBadInputTests() : BadInputTests(new UdpWorld())
{
    [Fact]
    public void A_link_that_stays_alive_but_never_says_hello_is_dropped()
    {
        using var link = World.NewTransport().Open(World.Address);
        for (var deadline = World.Now + Limits.SilenceSeconds + 10; link.Failure is null && World.Now < deadline;)
        {
            link.Flush();
            Thread.Sleep(5);
        }

        Assert.Equal(DisconnectCause.Timeout, link.Failure);
    }

    [Fact]
    public void Random_datagrams_leave_the_server_standing()
    {
        var bystander = World.Host();
        var random = new Random(1);
        using var socket = new UdpClient();
        for (var sent = 0; sent < 3000; sent++)
        {
            var noise = random.GetItems<byte>([0, 1, 2, 5, 6, 8, 13, 128, 255], random.Next(1, 60));
            socket.Send(noise, IPEndPoint.Parse(World.Address));
        }

        World.Join();
        World.Settle(bystander);
        Assert.Equal(2, bystander.Room!.PlayerCount);
    }

    [Fact]
    public void A_newcomer_gets_in_at_once_through_a_burst_of_connections_that_never_finish()
    {
        var bystander = World.Host();
        var request = CaptureConnectionRequest();
        var halfOpen = new List<UdpClient>();
        try
        {
            for (var sent = 0; sent < 5000; sent++)
            {
                halfOpen.Add(new UdpClient(new IPEndPoint(IPAddress.Loopback, 0)));
                halfOpen[^1].Send(request, IPEndPoint.Parse(World.Address));
            }

            var newcomer = World.Connect();
            Assert.True(newcomer.IsReady);
            World.Join(newcomer);
            World.Settle(bystander);
            Assert.Equal(2, bystander.Room!.PlayerCount);
        }
        finally
        {
            halfOpen.ForEach(socket => socket.Dispose());
        }
    }

    /// <summary>The first datagram that a client sends, as it left the client.</summary>
    private static byte[] CaptureConnectionRequest()
    {
        using var catcher = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
        using var link = new UdpTransport { PumpsInBackground = false }.Open($"{catcher.Client.LocalEndPoint}");
        for (var tries = 0; tries < 500 && catcher.Available == 0; tries++)
        {
            link.Flush();
            Thread.Sleep(2);
        }

        var sender = new IPEndPoint(IPAddress.Any, 0);
        return catcher.Receive(ref sender);
    }
}

public abstract class BadInputTests(World world) : IDisposable
{
    protected World World => world;

    [Theory]
    [InlineData("unknown request", DisconnectCause.BadMessage)]
    [InlineData("truncated", DisconnectCause.BadMessage)]
    [InlineData("too deep", DisconnectCause.BadMessage)]
    [InlineData("oversized", null)]
    [InlineData("flood", DisconnectCause.OverLimit)]
    public void Bad_input_drops_its_sender_alone(string kind, DisconnectCause? cause)
    {
        var bystander = world.Host();
        using var link = Intrude();
        var start = new WireWriter().Begin(Request.Event).Put(Audience.Owner).Put(true).Put((byte)1);
        var message = kind switch
        {
            "unknown request" => [200],
            "truncated" => start.Put(WireType.Int64).Put((short)1).Written.ToArray(),
            "too deep" =>
                [.. start.Written, .. Enumerable.Repeat<byte[]>([(byte)WireType.Array, 1], 5000).SelectMany(pair => pair)],
            "oversized" => start.Value(new string('x', Limits.RequestBytes)).Written.ToArray(),
            _ => start.Value(null).Written.ToArray(),
        };

        for (var left = kind == "flood" ? 20 * Limits.MessagesPerSecond * Limits.BurstSeconds : 1; left > 0; left--)
        {
            link.Send(message, reliable: true);
        }

        world.Until(() => Pump(link).Failure is not null && bystander.Heard.Count > 0);
        Assert.Equal(cause ?? link.Failure, link.Failure);
        Assert.Equal(["2 left"], bystander.Heard);
        Assert.Equal(1, world.Log.Count("Dropped"));
    }

    [Fact]
    public void Mutated_requests_from_inside_a_room_harm_nobody_else()
    {
        var bystander = world.Host();
        var random = new Random(1);
        var samples = SampleRequests();
        for (var round = 0; round < 120; round++)
        {
            using var link = Intrude();
            for (var sent = 0; sent < 10; sent++)
            {
                link.Send(Mutate(samples[random.Next(samples.Length)], random), reliable: true);
            }
        }

        world.Until(() => bystander.Room?.PlayerCount == 1 && world.Log.Count(" left ") == world.Log.Count(" joined ") - 1);
        world.Settle(bystander);
        Assert.Contains(bystander.Heard, line => line.StartsWith("call", StringComparison.Ordinal));
        Assert.True(world.Log.Has("BadMessage") && !world.Log.Has("broke its handler"));
    }

    public void Dispose() => world.Dispose();

    private static byte[][] SampleRequests()
    {
        static byte[] Of(Request request, Func<WireWriter, WireWriter> write) =>
            write(new WireWriter().Begin(request)).Written.ToArray();
        var table = new Table { ["key"] = new object[] { 1, "two" }, [3] = new[] { 4f } };
        return
        [
            Of(Request.Event, writer => writer.Put(Audience.AllBuffered).Put(true).Put((byte)1).Value(table)),
            Of(Request.Call, writer => writer.Put(Audience.All).Put(7).Text("Hit").Value(new object[] { (short)1 })),
            Of(Request.Stream, writer => writer.Put(7).Value(1).Value(true)),
            Of(Request.Create, writer =>
                writer.Put(2 << 16).Put(false).Text("Pig").Put(Vector3.One).Put(Vector4.One).Value(null)),
            Of(Request.SetOwnProperties, writer => writer.Table(table)),
            Of(Request.SetNickname, writer => writer.Text("name")),
            Of(Request.FindFriends, writer => writer.Texts(["a", "b"])),
            Of(Request.RemoveAll, writer => writer.Put(true).Put((short)1)),
            Of(Request.CloseConnection, writer => writer.Put((short)1)),
        ];
    }

    private static byte[] Mutate(byte[] sample, Random random)
    {
        var bytes = sample.ToArray();
        if (random.Next(3) == 0)
        {
            bytes[random.Next(bytes.Length)] = (byte)random.Next(random.Next(2) == 0 ? 24 : 256);
        }

        return bytes;
    }

    private static ILink Pump(ILink link)
    {
        link.Flush();
        return link;
    }

    /// <summary>A bare link that has joined the room, and can send whatever it likes.</summary>
    private ILink Intrude()
    {
        var link = world.NewTransport().Open(world.Address);
        world.Until(() => Pump(link).Handshake is not null);
        link.Send(new WireWriter().Begin(Request.Hello).Text("1000").Text("BAD").Text("bad").Put(0.0).Written, reliable: true);
        link.Send(new WireWriter().Begin(Request.JoinRoom).Text(World.RoomName).Table(new Table()).Written, reliable: true);
        world.Until(() => Pump(link).TryReceive(out var arrival) && arrival.Message[0] == (byte)Report.Entered);
        return link;
    }
}
