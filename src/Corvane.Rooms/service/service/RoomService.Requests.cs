/*
 * Picks the handler for each request by how far the session has come: unknown, in a lobby or in a
 * room. Process calls Handle with the needed gates already held and sends any refusal back.
 * Handlers wrap their last field in Last, so a request with surplus bytes fails before it takes
 * effect.
 */
namespace Corvane.Rooms;

/// <remarks>Each handler reads its request to the end before it changes anything, and answers null or a refusal.</remarks>
public sealed partial class RoomService
{
    /// <summary>
    /// The order of the arms is the rule. Ping and Hello need no lobby, SetNickname and FindFriends
    /// work in and out of a room, and the room arm takes the rest: JoinRoom sent from inside a room
    /// ends in HandleInRoom as WrongState.
    /// </summary>
    private Refusal? Handle(Session session, Request request) => request switch
    {
        Request.Ping => Ping(session),
        Request.Hello => Hello(session),
        _ when session.Lobby is null => Refusal.WrongState,
        Request.SetNickname => SetNickname(session),
        Request.FindFriends => FindFriends(session, session.Lobby),
        _ when session.Room is { } room => HandleInRoom(session, room, request),
        Request.EnterLobby => EnterLobby(session, session.Lobby),
        Request.CreateRoom => CreateRoom(session, session.Lobby),
        Request.JoinRoom => JoinRoom(session, session.Lobby),
        _ => Refusal.WrongState,
    };

    /// <summary>
    /// Arguments are evaluated before the call, so the room acts only on a request read to its end.
    /// PassMaster and CloseConnection come with the service's gate held too, so Drop can enter it
    /// again without reversing the order of the gates.
    /// </summary>
    private Refusal? HandleInRoom(Session session, HostedRoom room, Request request) => request switch
    {
        Request.Stream => Stream(session, room),
        Request.Call => Call(session, room),
        Request.Event => Event(session, room),
        Request.Create => Create(session, room),
        Request.Remove => room.Remove(session, Last(Reader.Take<int>())),
        Request.RemoveAll => room.RemoveAll(session, Last(Reader.Flag() ? Reader.Take<short>() : (int?)null)),
        Request.ForgetEvent => ForgetEvent(session, room),
        Request.ForgetScene => ForgetScene(session, room),
        Request.SetOwnProperties => room.SetOwnProperties(session, Last(Reader.Table())),
        Request.SetRoomProperties => room.SetProperties(session, Last(Reader.Table())),
        Request.SetRoomAccess => room.SetAccess(session, Reader.Flag(), Last(Reader.Flag())),
        Request.PassMaster => WithMember(session, room, room.PassMaster),
        Request.CloseConnection => WithMember(session, room, member => Drop(member, DisconnectCause.ClosedByMaster)),
        Request.LeaveRoom => Leave(session),
        _ => Refusal.WrongState,
    };

    private Refusal? Ping(Session session)
    {
        var sentAt = Last(Reader.Take<double>());
        // Unreliable, since a pong that was sent again would arrive too late to measure by.
        session.Send(Writer.Begin(Report.Pong).Put(sentAt).Put(_now), reliable: false);
        return null;
    }

    private Refusal? Hello(Session session)
    {
        var (version, userId, nickname) = (Name(), Name(), Name());
        var sentAt = Last(Reader.Take<double>());
        if (session.Lobby is not null)
        {
            return Refusal.WrongState;
        }

        Welcome(session);
        if (ClientCount >= Limits.Clients)
        {
            Drop(session, DisconnectCause.ServerFull);
            return null;
        }

        // TryAdd leaves an existing lobby alone, so clients of the same version share one and
        // those of different versions never meet.
        _lobbies.TryAdd(version, new Lobby(version, _scratch));
        (session.Lobby, session.UserId, session.Nickname) = (_lobbies[version], userId, nickname);
        // The deadline only limits the wait for a hello; KeepHouse never reaches infinity.
        session.Deadline = double.PositiveInfinity;
        session.Lobby.Add(session);
        session.Send(Writer.Begin(Report.Welcome).Put(sentAt).Put(_now));
        return null;
    }

    private Refusal? SetNickname(Session session)
    {
        session.Nickname = Last(Name());
        session.Room?.TellNickname(session);
        return null;
    }

    /// <summary>A master's request that names one participant.</summary>
    private Refusal? WithMember(Session session, HostedRoom room, Action<Session> act)
    {
        var member = room.Find(Last(Reader.Take<short>()));
        // A sender that is not master gets NotAllowed even for a number nobody holds.
        if (!session.IsMaster || member is null)
        {
            return session.IsMaster ? Refusal.NoSuchParticipant : Refusal.NotAllowed;
        }

        act(member);
        return null;
    }

    private string Name() => Reader.Text(Limits.Name);

    /// <summary>Passes on a request's last field, once it is sure that nothing follows.</summary>
    private T Last<T>(T field)
    {
        // The field has been read by now, as an argument, so End looks at what comes after it.
        Reader.End();
        return field;
    }
}
