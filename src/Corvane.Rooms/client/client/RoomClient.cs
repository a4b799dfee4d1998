using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

/// <summary>
/// One player's connection to the room service. Requests answer at once whether they were sent; what comes of them is
/// reported from <see cref="Receive"/>. It belongs to one thread.
/// </summary>
public partial class RoomClient : IDisposable
{
    private readonly ITransport _transport;
    private readonly ILogger _log;
    private readonly WireWriter _writer = new();

    public RoomClient(ITransport transport, OnlineSettings settings, ILogger log)
    {
        (_transport, Settings, _log) = (transport, settings, log);
        Version = settings.MapVersion(settings.Version);
        ViewChannel = new ViewChannel(this, _writer);
    }

    public OnlineSettings Settings { get; }

    public IRoomListener? Listener { get; set; }

    /// <summary>For whoever keeps the networked objects; in the game that is the engine.</summary>
    public ViewChannel ViewChannel { get; }

    public ClientState State { get; private set; }

    /// <summary>Connected, offline included, or on the way there.</summary>
    public bool IsConnected => State is not (ClientState.Disconnected or ClientState.Disconnecting);

    /// <summary>Connected, and not on the way into or out of a room.</summary>
    public bool IsReady => CanEnterRoom || InRoom;

    public bool InLobby => State == ClientState.InLobby;

    public bool InRoom => Room is not null;

    /// <summary>False outside a room.</summary>
    public bool IsMaster => Local.IsMaster;

    /// <summary>Only clients of one version meet. Read when connecting.</summary>
    public string Version { get; set => field = Shorten(value); }

    /// <summary>What friends look this client up by. Read when connecting.</summary>
    public string UserId
    {
        get => Local.UserId;
        set => Local.UserId = Shorten(value);
    }

    public string Nickname
    {
        get => Local.Nickname;
        set
        {
            Local.Nickname = Shorten(value);
            Send(_writer.Begin(Request.SetNickname).Text(Local.Nickname));
        }
    }

    /// <summary>This client, in and out of rooms. Its properties go with it into each room.</summary>
    public Participant Local { get; } = new() { IsLocal = true };

    public Room? Room { get; private set; }

    /// <summary>Empty outside a room.</summary>
    public IReadOnlyList<Participant> Participants => Room?.Participants ?? [];

    /// <summary>The round trip to the server in milliseconds; 0 when offline or not known yet.</summary>
    public int Ping => IsOffline ? 0 : (int)Math.Ceiling((_clock.RoundTrip ?? 0) * 1000);

    /// <summary>Seconds since the room was created: the same for all in it, and constant within a frame. 0 outside.</summary>
    public double RoomTime => Room is null ? 0 : Math.Max(0, _clock.Time - Room.CreatedAt);

    public Traffic Traffic { get; } = new();

    private bool CanEnterRoom => State is ClientState.Connected or ClientState.EnteringLobby or ClientState.InLobby;

    /// <summary>Disconnects without a report.</summary>
    public void Dispose()
    {
        Reset(ClientState.Disconnected);
        GC.SuppressFinalize(this);
    }

    /// <summary>Hands a report to whoever listens.</summary>
    protected virtual void Tell(Action<IRoomListener> report)
    {
        if (Listener is not null)
        {
            report(Listener);
        }
    }

    /// <summary>The client is in a new room, and no listener knows yet.</summary>
    protected virtual void OnEnteringRoom()
    {
    }

    private static string Shorten(string name) => name.Length <= Limits.Name ? name : name[..Limits.Name];
}
