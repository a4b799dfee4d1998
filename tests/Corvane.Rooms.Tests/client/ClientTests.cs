/*
 * Checks how a client chooses a region, keeps the room clock and plays offline. The first test
 * advances a MemoryNetwork by hand and lets both players receive after each step, the second
 * leaves that to a MemoryWorld, and the third needs no server.
 */
namespace Corvane.Rooms.Tests;

public sealed class ClientTests
{
    [Fact]
    public void The_best_region_is_the_living_one_with_the_lowest_ping()
    {
        var network = new MemoryNetwork();
        (network.AddServer("far").Delay, network.AddServer("near").Delay) = (0.1, 0.02);
        // No server was added for dead, so nothing answers there; near wins with a delay of 0.02
        // against 0.1.
        Region[] regions = [new("Dead", "dead", "dead"), new("Far", "far", "far"), new("Near", "near", "near")];
        var (best, lost) = (new Player(network, new() { Regions = regions }), new Player(network, new() { Regions = regions }));

        best.ConnectToBestRegion();
        lost.Connect("dead");
        for (var frame = 0; frame < 4; frame++)
        {
            network.Advance(0.25);
            best.Receive(0);
            lost.Receive(0);
        }

        Assert.Equal(("near", true), (best.Region?.Token, best.IsReady));
        Assert.Equal(["disconnected Unreachable"], lost.Heard);
    }

    [Fact]
    public void Everybody_reads_the_same_room_clock_and_a_true_ping()
    {
        using var world = new MemoryWorld();
        var master = world.Host();
        // The wait makes a guest whose clock started at its own arrival miss the master's time by
        // far more than the tolerance.
        world.Until(() => master.RoomTime > 5);
        var guest = world.Join();

        Assert.Equal(master.RoomTime, guest.RoomTime, tolerance: 0.02);
        Assert.InRange(guest.Ping, 60, 75);
    }

    [Fact]
    public void Offline_a_room_can_be_made_at_once_and_events_echo()
    {
        var player = new Player(new MemoryNetwork(), new OnlineSettings());
        // Raising from inside the joined callback shows that the room is usable by then; the echo
        // must still come after joined.
        player.React = line => _ = line == "joined" && player.Raise(199, To.AllBuffered, "Farm");
        player.SetOffline(true);
        Assert.True(player.CreateRoom("Solo", new RoomOptions()));
        for (var frame = 0; frame < 3; frame++)
        {
            player.Receive(1);
        }

        Assert.Equal(["created", "joined", "event 199"], player.Heard);
        Assert.Equal((true, 0), (player.IsMaster, player.Ping));
        // Offline the clock is driven by the time given to Receive, here three times 1.
        Assert.InRange(player.RoomTime, 2, 3);
    }
}
