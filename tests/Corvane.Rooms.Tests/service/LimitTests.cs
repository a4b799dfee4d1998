namespace Corvane.Rooms.Tests;

public sealed class LimitTests : IDisposable
{
    private readonly MemoryWorld _world = new();

    [Fact]
    public void A_client_that_fills_its_share_of_the_cache_leaves_room_for_the_others()
    {
        var (master, hog) = (_world.Host(), _world.Join());
        for (ushort serial = 1; serial <= 60; serial++)
        {
            hog.Create("Big", serial, data: [new byte[30_000]]);
            Wait(0.3);
        }

        master.Create("Small");
        _world.Settle(master);
        var late = _world.Join();
        _world.Settle(master);

        var kept = late.Heard.Count(line => line == "create Big");
        Assert.Equal(Limits.CachedBytesPerClient / 30_100, kept);
        Assert.Equal(60 - kept, hog.Heard.Count(line => line.StartsWith("remove", StringComparison.Ordinal)));
        Assert.Equal("create Small", late.Heard[^1]);
    }

    [Fact]
    public void Leaving_and_coming_back_buys_no_fresh_share_of_the_cache()
    {
        const int Big = 30_000;
        var (master, hog) = (_world.Host(), _world.Join());
        master.Raise(199, To.AllBuffered, "Farm");
        Buffer(20, serial => hog.Raise(1, To.AllBuffered, new byte[Big]));
        Rejoin(hog);
        Buffer(40, serial => hog.Create("Big", serial, data: [new byte[Big]]));
        Rejoin(hog);
        Buffer(34, serial => hog.Raise(2, To.AllBuffered, new byte[Big]));
        hog.LeaveRoom();

        var late = _world.Join();
        var body = late.Create("Body");
        _world.Settle(late);
        Assert.Equal(["event 199"], late.Heard.Where(line => line.StartsWith("event", StringComparison.Ordinal)));
        Assert.Equal(Limits.CachedBytesPerClient / (Big + 100), late.Heard.Count(line => line == "create Big"));
        Assert.DoesNotContain($"remove {body}", late.Heard);
        Assert.Contains("create Body", master.Heard);
    }

    [Fact]
    public void Participant_numbers_go_round_and_skip_those_still_named()
    {
        var master = _world.Host();
        var (left, numbers) = (_world.Join(), new HashSet<int>());
        var leftNumber = left.Local.Number;
        left.Create("Keepsake");
        _world.Settle(left);
        left.LeaveRoom();
        var cyclers = Enumerable.Range(0, 50).Select(_ => _world.Connect()).ToArray();
        var (joins, enough) = (0, short.MaxValue + 1000);
        foreach (var cycler in cyclers)
        {
            cycler.React = line =>
            {
                if (line == "joined")
                {
                    (joins, _) = (joins + 1, numbers.Add(cycler.Local.Number));
                    cycler.LeaveRoom();
                }
                else if (line == "server" && joins < enough)
                {
                    cycler.JoinRoom(World.RoomName);
                }
            };
            cycler.JoinRoom(World.RoomName);
        }

        while (joins < enough)
        {
            var goal = Math.Min(joins + 1000, enough);
            _world.Until(() => joins >= goal);
        }

        Assert.True(_world.Join().InRoom);
        Assert.DoesNotContain(leftNumber, numbers);
        Assert.DoesNotContain(master.Local.Number, numbers);
        Assert.Equal(short.MaxValue - 2, numbers.Count);
    }

    [Theory]
    [InlineData("joins")]
    [InlineData("refusals")]
    public void The_log_takes_a_line_a_second_about_one_client_whatever_it_says(string kind)
    {
        _world.Host();
        var (chatty, start) = (_world.Connect("CHATTY"), _world.Now);
        for (var round = 0; round < 200; round++)
        {
            if (kind == "joins")
            {
                _world.Join(chatty).LeaveRoom();
            }
            else
            {
                Assert.True(chatty.JoinRoom($"Nowhere {round}"));
                Wait(0.1);
            }

            _world.Until(() => chatty.IsReady);
        }

        Assert.InRange(_world.Log.Count("CHATTY"), 1, Limits.LogLinesSaved + (_world.Now - start) + 1);
    }

    [Fact]
    public void Clients_that_ask_for_the_room_list_over_and_over_cannot_fill_the_servers_memory()
    {
        const long Budget = 2 << 20;
        _world.Server.Service.BacklogBudget = Budget;
        for (var room = 0; room < 200; room++)
        {
            _world.Host(name: $"{room}{new string('x', 500)}");
        }

        var (master, guest) = (_world.Host(), _world.Join());
        var askers = Enumerable.Range(0, 40).Select(_ => Greeted(_world.Network.Open(_world.Address))).ToArray();
        var (end, most) = (_world.Now + 4, 0L);
        while (_world.Now < end)
        {
            foreach (var asker in askers)
            {
                asker.Send(new WireWriter().Begin(Request.EnterLobby).Written, reliable: true);
                asker.Send(new WireWriter().Begin(Request.JoinRoom).Text("none").Table(new Table()).Written, reliable: true);
            }

            Wait(0.2);
            most = Math.Max(most, askers.Where(asker => asker.Failure is null).Sum(asker => ((MemoryLink)asker).QueuedBytes));
        }

        Assert.InRange(most, 1, Budget + (200 * 600));
        Assert.True(_world.Log.Has("backlog is full"));
        _world.Settle(master);
        Assert.True(guest.InRoom);
        Assert.True(_world.Watch(_world.Connect()).Listings.Count > 200);
    }

    [Fact]
    public void A_client_that_does_not_take_its_messages_is_dropped_before_they_pile_up()
    {
        var (master, stalled) = (_world.Host(), _world.Join());
        _world.Stall(stalled);
        for (var sent = 0; sent <= Limits.QueuedBytes / 30_000; sent++)
        {
            master.Raise(1, To.Others, new byte[30_000]);
            Wait(0.3);
        }

        _world.Until(() => master.Heard.Contains("2 left"));
        Assert.True(_world.Log.Has("OverLimit"));
    }

    [Fact]
    public void Oversized_requests_cost_an_honest_client_nothing_but_the_request()
    {
        var master = _world.Host(new RoomOptions { ListedKeys = ["listed"] }, player: _world.Connect(new string('N', 500)));

        Assert.False(master.Raise(1, To.All, new byte[Limits.RequestBytes]));
        Assert.False(master.SetOwnProperty("long", new string('x', Limits.ParticipantPropertyBytes)));
        Assert.False(_world.Connect().CreateRoom(new string('x', Limits.RoomName + 1), new RoomOptions()));
        master.SetRoomProperty("long", new string('x', Limits.RoomPropertyBytes));
        master.SetRoomProperty("listed", new string('x', Limits.ListedPropertyBytes));
        _world.Settle(master);
        Assert.Empty(master.Room!.Properties);
    }

    [Fact]
    public void A_client_that_never_says_hello_is_dropped()
    {
        var link = _world.Network.Open(_world.Address);
        _world.Until(() => link.Failure == DisconnectCause.Timeout);
        Assert.Equal(0, _world.Server.Service.ClientCount);
    }

    [Fact]
    public void Past_its_bound_the_oldest_connection_that_never_said_hello_makes_way()
    {
        var silent = Enumerable.Range(0, Limits.Strangers + 50).Select(_ => _world.Network.Open(_world.Address)).ToList();
        var newcomer = _world.Connect();
        _world.Until(() => silent.Count(link => link.Failure is not null) >= 50);

        Assert.True(newcomer.IsReady);
        Assert.All(silent.Take(50), link => Assert.Equal(DisconnectCause.Timeout, link.Failure));
        Assert.InRange(_world.Log.Count("never said hello"), 1, Limits.LogLinesSaved + 1);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>A bare link that has said hello, and takes nothing that it is sent.</summary>
    private ILink Greeted(ILink link)
    {
        _world.Until(() => link.Handshake is not null);
        link.Send(new WireWriter().Begin(Request.Hello).Text("1000").Text("ASKER").Text("asker").Put(0.0).Written, reliable: true);
        return link;
    }

    private void Rejoin(Player player)
    {
        player.LeaveRoom();
        _world.Until(() => player.IsReady);
        _world.Join(player);
    }

    /// <summary>Sends one large request after another, as fast as the allowances let them in.</summary>
    private void Buffer(int count, Action<ushort> send)
    {
        for (ushort serial = 1; serial <= count; serial++)
        {
            send(serial);
            Wait(0.3);
        }
    }

    private void Wait(double seconds)
    {
        var end = _world.Now + seconds;
        _world.Until(() => _world.Now >= end);
    }
}
