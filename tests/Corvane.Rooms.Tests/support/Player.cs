using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Rooms.Tests;

/// <summary>A client that writes down what it is told.</summary>
public sealed class Player : RoomClient, IRoomListener, IViewListener
{
    public Player(ITransport transport, OnlineSettings settings)
        : base(transport, settings, NullLogger.Instance)
    {
        Transport = transport;
        (Listener, ViewChannel.Listener) = (this, this);
    }

    public ITransport Transport { get; }

    public List<string> Heard { get; } = [];

    public List<RoomListing> Listings { get; } = [];

    public List<RoomEvent> Events { get; } = [];

    public IReadOnlyList<Friend> Friends { get; private set; } = [];

    /// <summary>Runs inside each report, with its line.</summary>
    public Action<string>? React { get; set; }

    public int Create(string template, ushort serial = 1, bool forRoom = false, object?[]? data = null)
    {
        var view = ViewIds.Compose(Local.Number, serial);
        ViewChannel.Create(view, forRoom, new Creation(template, Vector3.Zero, Quaternion.Identity, data));
        return view;
    }

    public void OnReachedServer() => Hear("server");

    public void OnDisconnected(DisconnectCause cause) => Hear($"disconnected {cause}");

    public void OnRoomList(IReadOnlyList<RoomListing> rooms) => Listings.AddRange(rooms);

    public void OnFriends(IReadOnlyList<Friend> friends) => Friends = friends;

    public void OnCreatedRoom(Room room) => Hear("created");

    public void OnJoinedRoom(Room room) => Hear("joined");

    public void OnEntryRefused(Refusal refusal) => Hear($"refused {refusal}");

    public void OnLeftRoom() => Hear("left");

    public void OnParticipantLeft(Participant participant) => Hear($"{participant.Number} left");

    public void OnMasterChanged(Participant master) => Hear($"master {master.Number}");

    public void OnRoomPropertiesChanged(Table changes) => React?.Invoke("room properties");

    public void OnEvent(RoomEvent raised)
    {
        Events.Add(raised);
        Hear($"event {raised.Code}");
    }

    public void OnCreation(int view, bool forRoom, Creation creation, MessageInfo info) => Hear($"create {creation.Template}");

    public void OnRemoval(int view) => Hear($"remove {view}");

    public void OnCall(int view, string method, object?[] arguments, MessageInfo info) =>
        Hear($"call {method} from {info.SenderNumber}{(info.FromMaster ? " master" : "")}{(info.FromOwner ? " owner" : "")}");

    public void OnStream(int view, ReadOnlyMemory<byte> values, MessageInfo info) => Hear($"stream from {info.SenderNumber}");

    private void Hear(string line)
    {
        Heard.Add(line);
        React?.Invoke(line);
    }
}
