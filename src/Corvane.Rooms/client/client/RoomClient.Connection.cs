using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

public partial class RoomClient
{
    private const double PingSeconds = 2;
    private const string OfflineAddress = "offline";

    private RegionRace? _race;
    private ILink? _link;
    private MemoryNetwork? _offline;
    private ServerClock _clock = new();
    private double _nextPing;

    /// <summary>A room was entered, and leaving it has not been reported yet.</summary>
    private bool _owesLeftRoom;

    /// <summary>The region connected to, or last connected to; null offline.</summary>
    public Region? Region { get; private set; }

    public bool IsOffline => _offline is not null;

    /// <summary>False unless the client is disconnected. An unknown token connects to the best region.</summary>
    public bool Connect(string regionToken) =>
        Settings.Regions.FirstOrDefault(region => region.Token == regionToken) is { } known
            ? StartRace([known])
            : ConnectToBestRegion();

    public bool ConnectToBestRegion() => StartRace(Settings.Regions);

    /// <summary>
    /// True drops any connection without a report and is ready at once, on a fresh service that runs inside this client.
    /// False ends that, also without a report, so that the client can connect.
    /// </summary>
    public void SetOffline(bool offline)
    {
        if (offline)
        {
            Reset(ClientState.Connected);
            _offline = new MemoryNetwork();
            _offline.AddServer(OfflineAddress).Service.LimitsRates = false;
            Greet(region: null, _offline.Open(OfflineAddress));
        }
        else if (IsOffline)
        {
            Reset(ClientState.Disconnected);
        }
    }

    /// <summary>Membership and mastership end inside the call; the report follows, even while the queue is paused.</summary>
    public bool Disconnect()
    {
        if (!IsConnected)
        {
            return false;
        }

        var owesLeftRoom = _owesLeftRoom;
        Reset(ClientState.Disconnecting);
        _owesLeftRoom = owesLeftRoom;
        return true;
    }

    /// <summary>Puts on their way the requests made since the last time. Call it once a frame.</summary>
    public void Flush()
    {
        if (_link is not null && _link.Now >= _nextPing)
        {
            _nextPing = _link.Now + PingSeconds;
            Send(_writer.Begin(Request.Ping).Put(_link.Now), reliable: false);
        }

        _link?.Flush();
    }

    internal bool SendInRoom(WireWriter request, bool reliable = true) => InRoom && Send(request, reliable);

    private bool Send(WireWriter request, bool reliable = true)
    {
        if (request.Length > Limits.RequestBytes)
        {
            _log.LogWarning("A {Request} of {Bytes} bytes is too large to send.", (Request)request.Written[0], request.Length);
            return false;
        }

        if (_link is null)
        {
            return false;
        }

        _link.Send(request.Written, reliable);
        Traffic.CountSent(request.Length);
        return true;
    }

    private bool StartRace(IReadOnlyList<Region> regions)
    {
        if (State != ClientState.Disconnected || regions.Count == 0)
        {
            return false;
        }

        State = ClientState.Connecting;
        _race = new RegionRace(_transport, regions);
        return true;
    }

    private void WatchRace(RegionRace race)
    {
        if (race.TakeWinner() is var (region, link))
        {
            race.Dispose();
            _race = null;
            Greet(region, link);
        }
        else if (race.Failure is { } cause)
        {
            EndConnection(cause);
        }
    }

    private void Greet(Region? region, ILink link)
    {
        (Region, _link, _clock, _nextPing) = (region, link, new ServerClock(), link.Now + PingSeconds);
        Send(_writer.Begin(Request.Hello).Text(Version).Text(UserId).Text(Nickname).Put(link.Now));
    }

    private void EndConnection(DisconnectCause cause)
    {
        var owesLeftRoom = _owesLeftRoom;
        Reset(ClientState.Disconnected);
        if (owesLeftRoom)
        {
            Tell(listener => listener.OnLeftRoom());
        }

        Tell(listener => listener.OnDisconnected(cause));
    }

    private void Reset(ClientState state)
    {
        _race?.Dispose();
        _link?.Dispose();
        (_race, _link, _offline, _owesLeftRoom, _heldBytes) = (null, null, null, false, 0);
        _held.Clear();
        EndMembership(state);
    }

    private void EndMembership(ClientState state) => (State, Room, Local.IsMaster) = (state, null, false);
}
