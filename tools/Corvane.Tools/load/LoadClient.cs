using System.Diagnostics;
using System.Net.Sockets;
using Corvane.Rooms;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Tools;

/// <summary>A player's traffic without the game: a stream twice a second and a remote call once a second.</summary>
internal sealed class LoadClient : RoomClient, IViewListener
{
    /// <summary>Pose, movement and weapon, as 16-bit numbers.</summary>
    private const int StreamedNumbers = 16;

    /// <summary>How often a client that is still finding its seat looks again.</summary>
    private static readonly long _seekingRound = Stopwatch.Frequency / 250;

    /// <summary>
    /// How long a seated client that hears nothing waits before it lets its connection do its chores (pings, resends); a
    /// datagram or its next beat wakes it sooner.
    /// </summary>
    private static readonly long _upkeep = Stopwatch.Frequency / 10;

    private readonly string _roomName;
    private readonly int _roomSize;
    private readonly LoadWindow _window;
    private readonly WireWriter _stream = new();
    private readonly WireReader _reader = new();
    private readonly List<Socket> _bound;
    private readonly List<(Socket Socket, DateTime? Seen)> _sockets = [];
    private int _view;
    private long _nextBeat;
    private int _beats;

    public LoadClient(OnlineSettings settings, int number, string roomName, int roomSize, LoadWindow window)
        : this([], settings, number, roomName, roomSize, window)
    {
    }

    private LoadClient(List<Socket> bound, OnlineSettings settings, int number, string roomName, int roomSize, LoadWindow window)
        : base(new UdpTransport { PumpsInBackground = false, Bound = bound.Add }, settings, NullLogger.Instance)
    {
        (_bound, _roomName, _roomSize, _window) = (bound, roomName, roomSize, window);
        UserId = Nickname = $"LOAD{number}";
        ViewChannel.Listener = this;
    }

    public bool IsSeated => _view != 0;

    /// <summary>The <see cref="Stopwatch"/> time at which it has something to do even if nothing arrives.</summary>
    public long DueAt { get; private set; }

    /// <summary>Milliseconds that each counted message took to get here.</summary>
    public List<float> Delays { get; } = [];

    /// <summary>Milliseconds that datagrams lay in this client's sockets before it read them.</summary>
    public List<float> ReadLags { get; } = [];

    /// <summary>Deliveries that this client's calls should have led to, also those it could not send.</summary>
    public long CallsOwed { get; private set; }

    public long CallsReceived { get; private set; }

    /// <summary>Sockets that its connection opened since the last call, which its driver is to wait on.</summary>
    public IReadOnlyList<Socket> TakeNewSockets()
    {
        if (_bound.Count == 0)
        {
            return [];
        }

        Socket[] fresh = [.. _bound];
        _bound.Clear();
        _sockets.AddRange(fresh.Select(socket => (socket, (DateTime?)null)));
        return fresh;
    }

    /// <summary>Sends what is due, reads whatever has come, and reports it.</summary>
    public void Step(LoadClient founder)
    {
        if (IsSeated)
        {
            Play();
        }
        else
        {
            FindSeat(founder);
        }

        Flush();
        NoteReadLags();
        Receive(elapsed: 0);
        var now = Stopwatch.GetTimestamp();
        DueAt = IsSeated ? Math.Min(_nextBeat, now + _upkeep) : now + _seekingRound;
    }

    public void OnCall(int view, string method, object?[] arguments, MessageInfo info) =>
        CallsReceived += Note((long)arguments[0]!) ? 1 : 0;

    public void OnStream(int view, ReadOnlyMemory<byte> values, MessageInfo info) => Note((long)_reader.Open(values).Value()!);

    public void OnCreation(int view, bool forRoom, Creation creation, MessageInfo info)
    {
    }

    public void OnRemoval(int view)
    {
    }

    private void FindSeat(LoadClient founder)
    {
        // A connection can fail while thousands are made at once on a busy machine; a player would try again.
        _ = State == ClientState.Disconnected && ConnectToBestRegion();
        if (State == ClientState.Connected)
        {
            _ = founder == this ? CreateRoom(_roomName, new RoomOptions()) : founder.InRoom && JoinRoom(_roomName);
        }
        else if (Room?.PlayerCount == _roomSize)
        {
            _view = ViewIds.Compose(Local.Number, 1);
            ViewChannel.Create(_view, forRoom: false, new Creation("Player", Vector3.Zero, Quaternion.Identity, null));
            _nextBeat = Stopwatch.GetTimestamp() + Random.Shared.NextInt64(Stopwatch.Frequency);
        }
    }

    private void Play()
    {
        var now = Stopwatch.GetTimestamp();
        if (now < _nextBeat)
        {
            return;
        }

        _nextBeat += Stopwatch.Frequency / 2;
        _stream.Clear().Value(now);
        for (short number = 0; number < StreamedNumbers; number++)
        {
            _stream.Put(WireType.Int16).Put(number);
        }

        ViewChannel.Stream(_view, _stream.Written);
        if (_beats++ % 2 == 0)
        {
            ViewChannel.Call(_view, To.Others, "WeaponTrailOthers", [now, Vector3.One, Vector3.One]);
            CallsOwed += _window.Holds(now) ? _roomSize - 1 : 0;
        }
    }

    /// <summary>The system keeps the arrival of the last datagram read from each socket, which is enough for a sample.</summary>
    private void NoteReadLags()
    {
        for (var index = 0; index < _sockets.Count; index++)
        {
            var (socket, seen) = _sockets[index];
            if (socket.SafeHandle.IsClosed || ArrivalTime.OfLast(socket) is not { } arrived || arrived == seen)
            {
                continue;
            }

            _sockets[index] = (socket, arrived);
            if (_window.Holds(Stopwatch.GetTimestamp()))
            {
                ReadLags.Add((float)(DateTime.UtcNow - arrived).TotalMilliseconds);
            }
        }

        _sockets.RemoveAll(entry => entry.Socket.SafeHandle.IsClosed);
    }

    private bool Note(long sentAt)
    {
        var counts = _window.Holds(sentAt);
        if (counts)
        {
            Delays.Add((float)Stopwatch.GetElapsedTime(sentAt).TotalMilliseconds);
        }

        return counts;
    }
}
