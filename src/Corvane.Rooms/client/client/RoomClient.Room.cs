namespace Corvane.Rooms;

public partial class RoomClient
{
    /// <summary>Readable at once; a null deletes its key. Outside a room they are kept for the next one.</summary>
    public bool SetOwnProperties(Table changes)
    {
        if (!HostedRoom.FitsParticipant(Local.Properties.With(changes)))
        {
            return false;
        }

        if (State is ClientState.EnteringRoom or ClientState.InRoom)
        {
            Send(_writer.Begin(Request.SetOwnProperties).Table(changes));
        }

        Local.Properties.Apply(changes);
        return true;
    }

    public bool SetOwnProperty(string key, object? value) => SetOwnProperties(new Table { [key] = value });

    /// <summary>Master only. Readable at once; a null deletes its key.</summary>
    public bool SetRoomProperties(Table changes)
    {
        if (!SendAsMaster(_writer.Begin(Request.SetRoomProperties).Table(changes)))
        {
            return false;
        }

        Room!.Properties.Apply(changes);
        return true;
    }

    public bool SetRoomProperty(string key, object? value) => SetRoomProperties(new Table { [key] = value });

    /// <summary>Master only.</summary>
    public bool SetRoomAccess(bool isOpen, bool isVisible) =>
        SendAsMaster(_writer.Begin(Request.SetRoomAccess).Put(isOpen).Put(isVisible));

    /// <summary>Master only. Takes effect when it is reported.</summary>
    public bool PassMaster(Participant successor) => SendAsMaster(_writer.Begin(Request.PassMaster).Put((short)successor.Number));

    /// <summary>Master only: disconnects a participant.</summary>
    public bool CloseConnection(Participant participant) =>
        SendAsMaster(_writer.Begin(Request.CloseConnection).Put((short)participant.Number));

    /// <summary>The event comes back through the server if it is addressed to its sender too.</summary>
    public bool Raise(byte code, To to, object? payload = null, bool reliable = true) =>
        SendInRoom(to.Write(_writer.Begin(Request.Event)).Put(reliable).Put(code).Value(payload), reliable);

    /// <summary>Takes buffered events out of the room's cache: everybody's for the master, otherwise one's own.</summary>
    public bool ForgetEvent(byte code) => SendInRoom(_writer.Begin(Request.ForgetEvent).Put(code));

    private bool SendAsMaster(WireWriter request) => IsMaster && SendInRoom(request);
}
