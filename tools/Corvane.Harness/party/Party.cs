namespace Corvane.Harness;

/// <summary>Clients of the real game in one room of an in-memory server, past the menus.</summary>
public sealed class Party : IDisposable
{
    /// <summary>Every client holds this key, which does nothing, so that it does not count as idle.</summary>
    public const Key AwakeKey = Key.Pause;

    private const string RoomName = "Party";

    private readonly MatchPlan _plan;
    private int _guests;

    /// <summary>Returns once all stand on the team selection.</summary>
    public Party(MatchPlan plan, int clients = 1)
    {
        _plan = plan;
        var game = TorvanaGame.Definition;
        Net = new TestNetwork(plan.Scene is null ? game : game with { Scenes = [.. game.Scenes, plan.Scene] });
        var first = Arrive();
        first.Host.OpenRoom(RoomName, plan.RoomFor(Catalog.Game.Of(first.Host)));
        Net.RunUntil(() => first.Network.InRoom);
        first.Host.Syncer.LoadScene(plan.Map);
        Net.RunUntil(() => first.IsInMatch);
        for (var count = 1; count < clients; count++)
        {
            Join();
        }
    }

    public TestNetwork Net { get; }

    public TestHost Master => Net.Hosts.First(host => host.Network.IsMaster);

    public TestHost this[int index] => Net.Hosts[index];

    /// <summary>One more client joins; returns once it has settled in.</summary>
    public TestHost Join()
    {
        var guest = Arrive();
        guest.Host.JoinByName(RoomName);
        Net.RunUntil(() => guest.IsInMatch);
        return guest;
    }

    /// <summary>The clients take the teams in turn, and play begins with everybody on its feet and unprotected.</summary>
    public Party Play()
    {
        Net.Run(1);
        foreach (var (index, host) in Net.Hosts.Index())
        {
            host.Main.JoinTeam(index % 2, force: true);
        }

        SkipTo(Stage.Playing);
        Net.RunUntil(() =>
            Net.Hosts.All(host => host.Main.myPlayer is { syncSetup: true, IsProtected: false, enableInput: true }));
        Net.Run(1);
        return this;
    }

    /// <summary>Runs the master's clock down, stage by stage, until everybody is in that stage.</summary>
    public void SkipTo(Stage stage) => Net.RunUntil(() =>
    {
        var main = Master.Main;
        main.timer = main.gameModeStage < stage && main.Mode is VersusMode ? Math.Min(main.timer, 0.3f) : main.timer;
        return main.Mode is not VersusMode || Net.Hosts.All(host => host.Main.gameModeStage >= stage);
    });

    /// <summary>Stands a client's player somewhere, and waits until the others see it there.</summary>
    public void Place(TestHost host, Vector3 position, float yaw = 0)
    {
        host.Teleport(position, yaw);
        Net.Run(1);
        Net.RunUntil(() => Net.Hosts.Select(other => other.CopyOf(host))
            .All(copy => copy.PlatformSync || (copy.Entity.Position - host.Me.Entity.Position).Flat.Length() < 0.1f));
    }

    /// <summary>Holds keys on one client while all play on.</summary>
    public void Hold(TestHost host, double seconds, params Key[] keys)
    {
        host.Hold(keys);
        Net.Run(seconds);
        host.Release(keys);
        Net.Step();
    }

    public void Dispose() => Net.Dispose();

    private TestHost Arrive()
    {
        var guest = Net.AddHost(options => options with { Seed = _plan.Seed * 100 + _guests });
        var name = $"Player{++_guests}";
        _plan.Prepare?.Invoke(guest.Host);
        guest.Scene.LoadNow(new SceneDefinition("Waiting room", PersistentRig.Add));
        guest.Host.Become(name, name);
        (guest.Network.UserId, guest.Network.Nickname, guest.Host.Syncer.enterfirst) = (name, name, true);
        guest.Hold(AwakeKey);
        Net.Connect(guest);
        return guest;
    }
}
