/*
 * States what the room service promises as tests that run twice, once over memory and once over
 * UDP, each sealed class handing its own world to the shared base. A test takes players from
 * world.Host, Join and Connect, acts through them, and waits with Until or Settle, since most
 * answers come later. It then compares what each player noted in Heard. Participants are numbered
 * from 1 as they enter and the room's maker is its first master, so expected lines such as "1
 * left" and "master 2" depend on the order in which a test brings its players in.
 */
namespace Corvane.Rooms.Tests;

public sealed class MemoryContractTests() : RoomContract(new MemoryWorld());

public sealed class UdpContractTests() : RoomContract(new UdpWorld());

/// <summary>What the room service promises, whatever carries it.</summary>
public abstract partial class RoomContract(World world) : IDisposable
{
    /// <summary>
    /// Builds new options at each use, so no test can change another's. The password is both listed
    /// and secret on purpose: secrecy has to win, and the lobby may show only map.
    /// </summary>
    private static RoomOptions WithPassword => new()
    {
        Properties = new Table { ["password"] = "hunter2", ["map"] = 3 },
        ListedKeys = ["map", "password"],
        SecretKeys = ["password"],
        SecretParticipantKeys = ["roomPassword"],
    };

    [Fact]
    public void Entering_and_leaving_are_reported_in_order_and_membership_ends_inside_the_call()
    {
        var player = world.Connect();
        player.CreateRoom("Den", new RoomOptions());
        // The creation is still under way, so a second entry is turned down at once with false. A
        // refusal by the server comes later, as a line in Heard.
        Assert.False(player.JoinRoom("Den"));
        world.Until(() => player.InRoom);
        Assert.True(player.IsMaster);

        player.LeaveRoom();
        // Nothing has been received since LeaveRoom, yet the player is already out of the room and
        // Raise returns false.
        Assert.False(player.InRoom || player.IsMaster || player.Raise(1, To.All));
        world.Until(() => player.IsReady);
        Assert.Equal(["created", "joined", "left", "server"], player.Heard);

        // A paused queue holds back messages but must not hold back left and disconnected.
        world.Host(player: player).IsQueuePaused = true;
        player.Disconnect();
        Assert.False(player.InRoom || player.IsMaster || player.Connect("test"));
        world.Until(() => player.State == ClientState.Disconnected);
        Assert.Equal(["left", "disconnected Requested"], player.Heard);
    }

    [Fact]
    public void A_refused_entry_says_why_and_returns_to_the_server()
    {
        world.Host(new RoomOptions { MaxPlayers = 1 }, "Full");
        world.Host(new RoomOptions { IsOpen = false }, "Shut");
        // This room exists, but under version 2000, so a client of the default version is told
        // NoSuchRoom.
        world.Host(name: "Newer", player: world.Connect(version: "2000"));
        var player = world.Connect();

        foreach (var (request, refusal) in new (Func<bool>, Refusal)[]
        {
            (() => player.JoinRoom("Full"), Refusal.RoomFull),
            (() => player.JoinRoom("Shut"), Refusal.RoomClosed),
            (() => player.JoinRoom("Newer"), Refusal.NoSuchRoom),
            (() => player.CreateRoom("Full", new RoomOptions()), Refusal.NameTaken),
        })
        {
            // Emptied so that each round compares only its own answer; waiting for IsReady lets
            // the next request start from the server again.
            player.Heard.Clear();
            Assert.True(request());
            world.Until(() => player.IsReady);
            Assert.Equal([$"refused {refusal}", "server"], player.Heard);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_successor_is_master_with_the_secrets_before_it_hears_that_the_master_went(bool silently)
    {
        var (master, second, third) = (world.Host(WithPassword), world.Join(), world.Connect());
        third.SetOwnProperty("roomPassword", "guess");
        world.Join(third);
        var seen = new List<object?>();
        // Notes three values at each line second hears, and Take(3) below looks at the first line
        // only. At "1 left", before "master 2", it must already be master, read the room's
        // password and see the guess of participant 3.
        second.React = _ => seen.AddRange(
            second.IsMaster, second.Room!.Properties["password"], second.Room.Find(3)!.Properties["roomPassword"]);

        var start = world.Now;
        if (silently)
        {
            world.Vanish(master);
        }
        else
        {
            master.LeaveRoom();
        }

        world.Until(() => second.Heard.Count > 0 && third.Heard.Count > 0);
        // A master that vanishes without a word must be missed within 10 on the world's clock, the
        // same limit as for one that leaves.
        Assert.InRange(world.Now - start, 0, 10);
        Assert.Equal([true, "hunter2", "guess"], seen.Take(3));
        Assert.Equal(["1 left", "master 2"], third.Heard);
        // The number 1 is not given out again; the newcomer gets 4.
        Assert.Equal([2, 3, 4], world.Join().Participants.Select(participant => participant.Number));
    }

    [Fact]
    public void Secrets_reach_the_current_master_alone_and_never_the_log()
    {
        var (master, bystander, joiner) = (world.Host(WithPassword), world.Join(), world.Watch(world.Connect("JOE")));
        // The bystander's coming may reach the watcher as a change soon after the whole list.
        Assert.NotEmpty(joiner.Listings);
        Assert.All(joiner.Listings, listing => Assert.Equal(["map"], listing.Properties.Select(entry => entry.Key.Text)));
        // The secret is set once before joining and once inside the room, since both ways must
        // keep it from the bystander while team gets through.
        joiner.SetOwnProperties(new Table { ["roomPassword"] = "hunter1", ["team"] = 1 });
        world.Join(joiner).SetOwnProperty("roomPassword", "hunter3");
        world.Settle(joiner);
        master.SetRoomProperty("password", "hunter4");
        world.Settle(master);

        Assert.Equal("hunter3", master.Room!.Find(3)!.Properties["roomPassword"]);
        var seen = bystander.Room!.Find(3)!;
        Assert.Equal(("JOE", "joe", 1), (seen.UserId, seen.Nickname, seen.Properties["team"]));
        Assert.False(seen.Properties.Has("roomPassword") || bystander.Room.Properties.Has("password"));

        // The secrets move with the role: the new master receives both current values, and the
        // former one loses the password from its own copy.
        master.PassMaster(master.Room.Find(2)!);
        world.Settle(master);
        Assert.Equal(("hunter4", "hunter3"), (bystander.Room.Properties["password"], seen.Properties["roomPassword"]));
        Assert.False(master.IsMaster || master.Room.Properties.Has("password") || joiner.Room!.Properties.Has("password"));
        // The secret values here all begin with hunter, so one search of the log covers them.
        Assert.False(world.Log.Has("hunter"));
    }

    [Fact]
    public void A_wrong_password_is_turned_away_at_the_door_and_the_right_one_let_in()
    {
        // PasswordKey names the room's property and JoinPasswordKey the joiner's own, and the two
        // values must match exactly: Hunter2 is refused where hunter2 gets in.
        var door = new RoomOptions
        {
            Properties = new Table { ["password"] = "hunter2" },
            PasswordKey = "password",
            JoinPasswordKey = "roomPassword",
        };
        var master = world.Host(door);
        foreach (var (given, refusal) in new (string?, Refusal?)[]
        {
            (null, Refusal.WrongPassword), ("Hunter2", Refusal.WrongPassword), ("hunter2", null),
        })
        {
            var joiner = world.Connect();
            // With null the property is not set at all, which is a case of its own beside a wrong
            // value.
            _ = given is null || joiner.SetOwnProperty("roomPassword", given);
            Assert.True(joiner.JoinRoom(World.RoomName));
            // IsReady holds both inside a room and back at the server, so one wait serves either
            // outcome.
            world.Until(() => joiner.IsReady);
            Assert.Equal(refusal is { } turnedAway ? [$"refused {turnedAway}", "server"] : ["joined"], joiner.Heard);
        }

        world.Settle(master);
        Assert.Equal(2, master.Room!.PlayerCount);

        // An empty password opens the door, and a joiner that gives none gets in.
        master.SetRoomProperty("password", "");
        world.Settle(master);
        Assert.True(world.Join().InRoom);
        Assert.False(world.Log.Has("hunter"));
    }

    [Fact]
    public void A_write_is_readable_at_once_and_not_rolled_back_by_its_echo()
    {
        var (master, guest) = (world.Host(), world.Join());
        var seen = new List<object?>();
        // Two writes bring two echoes. When the first, for 1, comes back, the local value is
        // already 2 and must stay so, hence 2 is seen both times.
        master.React = line => seen.AddRange(line == "room properties" ? [master.Room!.Properties["map"]] : []);
        master.SetRoomProperty("map", 1);
        master.SetRoomProperty("map", 2);
        master.Nickname = "Renamed";
        world.Settle(master);

        Assert.Equal([2, 2], seen);
        Assert.Equal((2, "Renamed"), (guest.Room!.Properties["map"], guest.Room.Master.Nickname));
    }

    [Fact]
    public void What_a_master_does_after_passing_on_is_refused_and_taken_back()
    {
        var (former, guest) = (world.Host(WithPassword), world.Join());
        var guestsView = guest.Create("Pig");
        world.Settle(guest);
        former.PassMaster(former.Room!.Find(2)!);
        // The five acts that follow, from this write to the creation for the room, need a
        // mastership that has just been passed on, and each leaves one NotAllowed in the log.
        former.SetRoomProperty("map", 9);
        former.CloseConnection(former.Room.Find(2)!);
        former.ViewChannel.Remove(guestsView);
        former.ViewChannel.RemoveAll();
        var ball = former.Create("Ball", forRoom: true);
        world.Settle(former);

        Assert.Equal(["master 2"], guest.Heard);
        // The refused write is undone, so map reads 3 again for the former master too, and its
        // ball, which it was given at once, is taken back by a remove line.
        Assert.Equal((3, 3), (former.Room.Properties["map"], guest.Room!.Properties["map"]));
        Assert.Contains($"remove {ball}", former.Heard);
        Assert.Equal(5, world.Log.Count("NotAllowed"));
    }

    [Fact]
    public void The_master_can_close_a_connection()
    {
        var (master, guest) = (world.Host(), world.Join());
        world.Settle(guest);
        master.CloseConnection(master.Room!.Find(2)!);
        world.Until(() => !guest.IsConnected && master.Heard.Count > 0);

        // Closing ends the guest's whole connection, not only its stay in the room, and the reason
        // names the master.
        Assert.Equal(["left", "disconnected ClosedByMaster"], guest.Heard);
        Assert.Equal(["2 left"], master.Heard);
    }

    /// <summary>
    /// xUnit builds a new instance for each test, so a world serves one test and ends here.
    /// </summary>
    public void Dispose() => world.Dispose();
}
