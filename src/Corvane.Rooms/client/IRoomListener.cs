namespace Corvane.Rooms;

/// <summary>What a room client reports, in order and on the thread that drives it. Implement only what you need.</summary>
public interface IRoomListener
{
    /// <summary>The client is on the server and nowhere else: after connecting, leaving a room, or a refused entry.</summary>
    void OnReachedServer() { }

    /// <summary>Follows <see cref="OnLeftRoom"/> if the client was in a room.</summary>
    void OnDisconnected(DisconnectCause cause) { }

    void OnEnteredLobby() { }

    /// <summary>The whole list on entering the lobby, then only what changed. Both may hold removals.</summary>
    void OnRoomList(IReadOnlyList<RoomListing> rooms) { }

    void OnFriends(IReadOnlyList<Friend> friends) { }

    /// <summary>Followed by <see cref="OnJoinedRoom"/>, unless a listener leaves the room here.</summary>
    void OnCreatedRoom(Room room) { }

    void OnJoinedRoom(Room room) { }

    /// <summary>A request to create or join a room was turned down.</summary>
    void OnEntryRefused(Refusal refusal) { }

    void OnLeftRoom() { }

    void OnParticipantEntered(Participant participant) { }

    /// <summary>If it was the master, its successor is master already; <see cref="OnMasterChanged"/> follows.</summary>
    void OnParticipantLeft(Participant participant) { }

    void OnMasterChanged(Participant master) { }

    void OnRoomPropertiesChanged(Table changes) { }

    void OnParticipantPropertiesChanged(Participant participant, Table changes) { }

    /// <summary>A client that shares entities may hand events to its own handlers instead.</summary>
    void OnEvent(RoomEvent raised) { }
}
