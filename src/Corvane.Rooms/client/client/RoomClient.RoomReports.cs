/*
 * Applies the server's reports about the current room to the client's copy of it and passes them
 * on. Dispatch comes here only while Room is set, and each case takes its fields from the shared
 * _reader in the order they were sent, so reads must not be reordered. Where a participant is
 * required, an unknown number throws a WireException, on which Receive ends the connection.
 */
using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

public partial class RoomClient
{
    internal static MessageInfo ReadStamp(WireReader reader, Room room)
    {
        var sender = reader.Take<short>();
        // Find, not Require: a sender who is no longer in the room gives a null participant beside
        // the number, and the message still counts.
        return new MessageInfo(sender, room.Find(sender), FromMaster: reader.Flag(), FromOwner: reader.Flag());
    }

    private void DispatchInRoom(Report report, Room room)
    {
        switch (report)
        {
            case Report.ParticipantEntered:
                OnParticipantEntered(room, Participant.Read(_reader));
                break;
            case Report.ParticipantLeft:
                OnParticipantLeft(room, ReadParticipant(room), master: _reader.Take<short>());
                break;
            case Report.MasterChanged:
                room.Appoint(_reader.Take<short>());
                TellMaster(room);
                break;
            case Report.Secrets:
                OnSecrets(room);
                break;
            case Report.Nickname:
                ReadParticipant(room).Nickname = _reader.Text();
                break;
            case Report.ParticipantProperties:
                OnParticipantProperties(ReadParticipant(room), _reader.Table());
                break;
            case Report.RoomProperties:
                OnRoomProperties(room, writer: _reader.Take<short>(), _reader.Table());
                break;
            // SetRoomAccess changes nothing locally, so even the master's own change takes effect
            // here. No listener is told.
            case Report.RoomAccess:
                (room.IsOpen, room.IsVisible) = (_reader.Flag(), _reader.Flag());
                break;
            case Report.Event:
                OnEvent(ReadStamp(_reader, room), _reader.Take<byte>(), _reader.Value());
                break;
            default:
                ViewChannel.Dispatch(report, _reader, room);
                break;
        }
    }

    private Participant ReadParticipant(Room room) => room.Require(_reader.Take<short>());

    private void OnParticipantEntered(Room room, Participant participant)
    {
        room.Add(participant);
        Tell(listener => listener.OnParticipantEntered(participant));
    }

    private void OnParticipantLeft(Room room, Participant leaver, int master)
    {
        // Removed first, so that Appoint cannot accept the leaver as master. When 1 leaves and 2
        // takes over, listeners to OnParticipantLeft already see 2 as Master.
        room.Remove(leaver);
        var isHandOver = room.Appoint(master);
        Tell(listener => listener.OnParticipantLeft(leaver));
        // A listener to OnParticipantLeft may have left the room, whose master is then no longer
        // its concern.
        if (isHandOver && Room == room)
        {
            TellMaster(room);
        }
    }

    private void TellMaster(Room room) => Tell(listener => listener.OnMasterChanged(room.Master));

    /// <summary>
    /// The room's table comes first, then a count, then that many pairs of participant number and
    /// table. Appoint takes secret keys out again when a local master steps down.
    /// </summary>
    private void OnSecrets(Room room)
    {
        room.Properties.Apply(_reader.Table());
        for (var left = _reader.Count(); left > 0; left--)
        {
            ReadParticipant(room).Properties.Apply(_reader.Table());
        }
    }

    /// <summary>One's own writes were applied when they were made; applying the echo would undo later ones.</summary>
    private void OnParticipantProperties(Participant participant, Table changes)
    {
        if (!participant.IsLocal)
        {
            participant.Properties.Apply(changes);
        }

        // SetOwnProperties tells no listener, so they hear of local writes through the echo. After
        // writing 1 and then 2, the first echo reports 1 while Properties already holds 2.
        Tell(listener => listener.OnParticipantPropertiesChanged(participant, changes));
    }

    /// <inheritdoc cref="OnParticipantProperties"/>
    private void OnRoomProperties(Room room, int writer, Table changes)
    {
        if (writer != Local.Number)
        {
            room.Properties.Apply(changes);
        }

        Tell(listener => listener.OnRoomPropertiesChanged(changes));
    }

    /// <summary>Hands a room event on: by default to the listeners.</summary>
    protected virtual void Deliver(RoomEvent raised) => Tell(listener => listener.OnEvent(raised));

    /// <summary>Says that a message from a participant was thrown away, and why.</summary>
    public virtual void WarnDropped(string what, MessageInfo info, string why) =>
        _log.LogWarning("Dropped {What} from participant {Sender}: {Why}.", what, info.SenderNumber, why);

    private void OnEvent(MessageInfo info, byte code, object? payload)
    {
        // A payload that fails the check costs only this event: it is logged, and the connection
        // goes on.
        if (WireValues.IsFinite(payload))
        {
            Deliver(new RoomEvent(code, payload, info));
        }
        else
        {
            WarnDropped($"event {code}", info, "a number is not finite");
        }
    }
}
