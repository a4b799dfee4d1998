using System.Diagnostics;
using Corvane.Rooms;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Tools;

/// <summary>A player's traffic without the game: a stream twice a second and a remote call once a second.</summary>
internal sealed class LoadClient : RoomClient, IViewListener
{
    /// <summary>Pose, movement and weapon, as 16-bit numbers.</summary>
    private const int StreamedNumbers = 16;

    private readonly string _roomName;
    private readonly int _roomSize;
    private readonly LoadWindow _window;
    private readonly WireWriter _stream = new();
    private readonly WireReader _reader = new();
    private int _view;
    private long _nextBeat;
    private int _beats;

    public LoadClient(OnlineSettings settings, int number, string roomName, int roomSize, LoadWindow window)
        : base(new UdpTransport { PumpsInBackground = false }, settings, NullLogger.Instance)
    {
        (_roomName, _roomSize, _window) = (roomName, roomSize, window);
        UserId = Nickname = $"LOAD{number}";
        ViewChannel.Listener = this;
    }

    public bool IsSeated => _view != 0;

    /// <summary>Milliseconds that each counted message took to get here.</summary>
    public List<float> Delays { get; } = [];

    /// <summary>Deliveries that this client's calls should have led to, also those it could not send.</summary>
    public long CallsOwed { get; private set; }

    public long CallsReceived { get; private set; }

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
        Receive(elapsed: 0);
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
