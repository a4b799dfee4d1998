/*
 * Moves clients between the lobby and rooms, and keeps RoomCount and the lobby's list in step with
 * that. None of these requests counts as traffic within a room, so they run under the service's
 * gate, and a room's gate is only taken after it. CreateRoom and JoinRoom both go through Enter,
 * while LeaveRoom serves the Leave request as well as a dropped connection.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

public sealed partial class RoomService
{
    /// <summary>An honest client asks once each time it comes back from a room, so the whole list is charged in bytes.</summary>
    private Refusal? EnterLobby(Session session, Lobby lobby)
    {
        Reader.End();
        if (lobby.IsWatching(session))
        {
            return Refusal.WrongState;
        }

        // Charged before Watch, so a refused client does not start watching.
        if (LimitsRates && !session.Lists.TrySpend(lobby.WholeLength, _now))
        {
            return Refusal.OverLimit;
        }

        lobby.Watch(session);
        return null;
    }

    private Refusal? FindFriends(Session session, Lobby lobby)
    {
        var userIds = Last(Reader.Texts(Limits.FriendsPerLookup, Limits.Name));
        Writer.Begin(Report.Friends).Count(userIds.Length);
        foreach (var userId in userIds)
        {
            lobby.FindUser(userId).Write(Writer);
        }

        session.Send(Writer);
        return null;
    }

    private Refusal? CreateRoom(Session session, Lobby lobby)
    {
        var (name, properties, options) = (RoomName(), Reader.Table(), Last(RoomOptions.Read(Reader)));
        // Watching ends even if the request is then refused, so the client must enter the lobby
        // again to see the list.
        lobby.Unwatch(session);
        if (lobby.FindRoom(name) is not null)
        {
            return Refusal.NameTaken;
        }

        if (RoomCount >= Limits.Rooms || !HostedRoom.Fits(options) || !HostedRoom.FitsParticipant(properties))
        {
            return Refusal.OverLimit;
        }

        var room = new HostedRoom(name, session.UserId, options, lobby, _scratch, _now);
        // The room is still empty, so Admit asks its creator for no password. Only after success
        // is it counted and listed; a refusal leaves RoomCount untouched.
        if (Enter(session, room, properties) is { } refusal)
        {
            return refusal;
        }

        RoomCount++;
        lobby.Add(room);
        return null;
    }

    private Refusal? JoinRoom(Session session, Lobby lobby)
    {
        var (room, properties) = (lobby.FindRoom(RoomName()), Last(Reader.Table()));
        lobby.Unwatch(session);
        if (room is null || !HostedRoom.FitsParticipant(properties))
        {
            return room is null ? Refusal.NoSuchRoom : Refusal.OverLimit;
        }

        // Members' traffic holds only this gate, so without it the member list could change while
        // another thread walks it.
        lock (room.Gate)
        {
            return Enter(session, room, properties);
        }
    }

    private Refusal? Leave(Session session)
    {
        Reader.End();
        LeaveRoom(session);
        session.Send(Writer.Begin(Report.Left));
        return null;
    }

    private Refusal? Enter(Session session, HostedRoom room, Table properties)
    {
        if (room.Admit(session, properties, _now) is { } refusal)
        {
            return refusal;
        }

        // The allowance limits only the log; the join stands without a line.
        if (session.Lines.TrySpend(1, _now))
        {
            _log.LogInformation("{Client} joined {Room} as number {Number}", session, LogText.Of(room.Name), session.Number);
        }

        return null;
    }

    private void LeaveRoom(Session session)
    {
        // Kept in a local because Remove clears the session's Room, while the room is still needed
        // below.
        if (session.Room is not { } room)
        {
            return;
        }

        lock (room.Gate)
        {
            room.Remove(session, _now);
        }

        if (session.Lines.TrySpend(1, _now))
        {
            _log.LogInformation("{Client} left {Room}", session, LogText.Of(room.Name));
        }

        if (room.IsEmpty)
        {
            RoomCount--;
            session.Lobby!.Remove(room);
        }
    }

    /// <summary>
    /// An empty name throws, which Process turns into a BadMessage fault that drops the connection,
    /// not a refusal.
    /// </summary>
    private string RoomName() =>
        Reader.Text(Limits.RoomName) is { Length: > 0 } name ? name : throw new WireException("a room without a name");
}
