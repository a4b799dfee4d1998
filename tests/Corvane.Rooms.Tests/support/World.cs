using System.Runtime.CompilerServices;

namespace Corvane.Rooms.Tests;

/// <summary>One server and its players, on either transport.</summary>
public abstract class World : IDisposable
{
    public const string RoomName = "Arena\nFOX2212";

    private const double Patience = 30;
    private const byte Marker = byte.MaxValue;

    public RecordingLog Log { get; } = new();

    public abstract double Now { get; }

    public abstract string Address { get; }

    protected List<Player> Players { get; } = [];

    public abstract ITransport NewTransport();

    /// <param name="address">Where the player finds the server, if not at its own address.</param>
    public Player Connect(string userId = "", string? version = null, string? address = null)
    {
        var region = new Region("Test", "test", address ?? Address);
        var player = new Player(NewTransport(), new OnlineSettings { Regions = [region] });
        (player.UserId, player.Nickname, player.Version) = (userId, userId.ToLowerInvariant(), version ?? player.Version);
        Players.Add(player);
        Assert.True(player.Connect("test"));
        return Await(player, () => player.IsReady);
    }

    public Player Watch(Player player)
    {
        Assert.True(player.EnterLobby());
        return Await(player, () => player.InLobby);
    }

    public Player Host(RoomOptions? options = null, string name = RoomName, Player? player = null)
    {
        player ??= Connect();
        Assert.True(player.CreateRoom(name, options ?? new RoomOptions()));
        return Await(player, () => player.InRoom);
    }

    public Player Join(Player? player = null)
    {
        player ??= Connect();
        Assert.True(player.JoinRoom(RoomName));
        return Await(player, () => player.InRoom, forgetting: "joined");
    }

    /// <summary>Waits until the others in the room have everything reliable that the sender has sent so far.</summary>
    public void Settle(Player sender)
    {
        var room = Players.FindAll(player => player.Room?.Name == sender.Room!.Name && !player.IsQueuePaused);
        sender.Raise(Marker, To.All);
        Until(() => room.TrueForAll(player => !player.InRoom || player.Heard.Contains($"event {Marker}")));
        room.ForEach(player => player.Heard.Remove($"event {Marker}"));
        room.ForEach(player => player.Events.RemoveAll(raised => raised.Code == Marker));
    }

    /// <summary>The player falls silent without saying goodbye.</summary>
    public virtual void Vanish(Player player) => Stall(player);

    /// <summary>The player is no longer stepped.</summary>
    public void Stall(Player player) => Players.Remove(player);

    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var deadline = Now + Patience; !condition();)
        {
            Assert.True(Now < deadline, $"Still not so: {what}");
            Players.ForEach(player => player.Flush());
            PassTime();
            Players.ForEach(player => player.Receive(0));
        }
    }

    public virtual void Dispose() => Players.ForEach(player => player.Dispose());

    protected abstract void PassTime();

    /// <summary>Forgets what was heard on the way, or all up to one line, so that a test sees only what it causes.</summary>
    private Player Await(Player player, Func<bool> condition, string? forgetting = null)
    {
        Until(condition);
        player.Heard.RemoveRange(0, forgetting is null ? player.Heard.Count : player.Heard.IndexOf(forgetting) + 1);
        return player;
    }
}
