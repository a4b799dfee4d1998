/*
 * Moves the client between server, lobby and room. A request that starts a move checks the state,
 * writes into the shared _writer and, once sent, gives State a transitional value; a handler
 * called by Dispatch during Receive then settles it. Handlers that change State do so before they
 * tell listeners, and check again before a second report, because a listener may make new requests
 * from inside the first.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

public partial class RoomClient
{
    /// <summary>The rooms that listeners believe to exist, so that they can be told of those that went unseen.</summary>
    private readonly HashSet<string> _listed = [];

    public bool EnterLobby() =>
        State == ClientState.Connected && Proceed(ClientState.EnteringLobby, _writer.Begin(Request.EnterLobby));

    /// <summary>The answer has one entry for each id, in order.</summary>
    public bool FindFriends(IReadOnlyCollection<string> userIds) =>
        IsReady && userIds.Count <= Limits.FriendsPerLookup
        && Send(_writer.Begin(Request.FindFriends).Texts([.. userIds.Select(Shorten)]));

    public bool CreateRoom(string name, RoomOptions options) =>
        CanEnter(name) && Proceed(ClientState.EnteringRoom, options.Write(BeginEntry(Request.CreateRoom, name)));

    public bool JoinRoom(string name) => CanEnter(name) && Proceed(ClientState.EnteringRoom, BeginEntry(Request.JoinRoom, name));

    /// <summary>Membership and mastership end inside the call.</summary>
    public bool LeaveRoom()
    {
        if (!SendInRoom(_writer.Begin(Request.LeaveRoom)))
        {
            return false;
        }

        // Room becomes null here, so Dispatch skips in-room reports that are still queued.
        // _owesLeftRoom stays set: if the connection ends before the answer, the leaving is still
        // reported.
        EndMembership(ClientState.LeavingRoom);
        return true;
    }

    private bool CanEnter(string name) => CanEnterRoom && name.Length is > 0 and <= Limits.RoomName;

    private WireWriter BeginEntry(Request request, string name) => _writer.Begin(request).Text(name).Table(Local.Properties);

    /// <summary>
    /// A request that could not be sent leaves State as it was, since no answer would come to end
    /// the transition.
    /// </summary>
    private bool Proceed(ClientState state, WireWriter request)
    {
        var isSent = Send(request);
        State = isSent ? state : State;
        return isSent;
    }

    /// <summary>Reports the server as reached, unless a listener to an earlier report has moved on.</summary>
    private void ReachServer(Action<IRoomListener>? earlierReport = null)
    {
        State = ClientState.Connected;
        if (earlierReport is not null)
        {
            Tell(earlierReport);
        }

        if (State == ClientState.Connected)
        {
            Tell(listener => listener.OnReachedServer());
        }
    }

    private void OnRefused(Request request, Refusal refusal)
    {
        // Rights and states change while a request is on its way; only a limit is worth a warning.
        var level = refusal == Refusal.OverLimit ? LogLevel.Warning : LogLevel.Information;
        _log.Log(level, "The server refused {Request}: {Refusal}.", request, refusal);
        if (request is Request.CreateRoom or Request.JoinRoom)
        {
            ReachServer(listener => listener.OnEntryRefused(refusal));
        }
        else if (request == Request.EnterLobby && State == ClientState.EnteringLobby)
        {
            // Only while still EnteringLobby: JoinRoom is allowed in that state, and a late lobby
            // refusal must not undo EnteringRoom.
            ReachServer();
        }
    }

    private void OnRoomList(List<RoomListing> rooms, bool isWhole)
    {
        if (isWhole && State == ClientState.EnteringLobby)
        {
            // Listeners that knew A and B and now get a whole list of B and C are also given a
            // removal of A. Reset does not clear _listed, so this covers rooms seen over an
            // earlier connection too.
            rooms.AddRange(_listed.Except(rooms.Select(room => room.Name)).Select(RoomListing.Removal).ToArray());
            State = ClientState.InLobby;
            Tell(listener => listener.OnEnteredLobby());
        }

        // A listener to OnEnteredLobby may have moved on. _listed then stays unchanged, matching
        // what listeners were last told.
        if (InLobby)
        {
            rooms.ForEach(room => _ = room.IsRemoved ? _listed.Remove(room.Name) : _listed.Add(room.Name));
            Tell(listener => listener.OnRoomList(rooms));
        }
    }

    private void OnFriends(Friend[] friends) => Tell(listener => listener.OnFriends(friends));

    private void OnEntered()
    {
        var name = _reader.Text();
        // Must come before the Room constructor, which looks the master up by number and may have
        // to find Local.
        Local.Number = _reader.Take<short>();
        var (master, createdAt, options) = (_reader.Take<short>(), _reader.Take<double>(), RoomOptions.Read(_reader));
        var room = new Room(name, options, [.. _reader.List(Participant.Read), Local], master, createdAt);
        (State, Room, _owesLeftRoom) = (ClientState.InRoom, room, true);
        OnEnteringRoom();
        if (Local.IsMaster)
        {
            Tell(listener => listener.OnCreatedRoom(room));
        }

        if (Room == room)
        {
            Tell(listener => listener.OnJoinedRoom(room));
        }
    }

    private void OnLeft()
    {
        // Cleared first; otherwise a Disconnect from inside OnLeftRoom would carry the flag over
        // and the leaving would be reported twice.
        _owesLeftRoom = false;
        ReachServer(listener => listener.OnLeftRoom());
    }
}
