/*
 * Decodes the requests that a room relays or caches, then hands them to the HostedRoom. The
 * handlers that pass on a body note the unread rest first and then read through it only to check
 * its form, so the room gets the very bytes that were checked. Malformed input throws before the
 * room is touched.
 */
namespace Corvane.Rooms;

/// <remarks>Whatever is passed on is decoded first, so that bad bytes cost their sender the connection and nobody else.</remarks>
public sealed partial class RoomService
{
    private Refusal? Event(Session session, HostedRoom room)
    {
        var (to, reliable, code) = (To.Read(Reader), Reader.Flag(), Reader.Take<byte>());
        // Must be taken before SkipValue moves the reader on; with End, it is exactly one value.
        var body = Reader.Rest;
        Reader.SkipValue();
        Reader.End();
        return room.RelayEvent(session, to, reliable, code, body.Span);
    }

    private Refusal? Create(Session session, HostedRoom room)
    {
        var (view, forRoom) = (Reader.Take<int>(), Reader.Flag());
        var body = Reader.Rest;
        // The decoded creation is thrown away; reading it is the check.
        Last(Creation.Read(Reader));
        return room.Create(session, view, forRoom, body.Span);
    }

    private Refusal? Call(Session session, HostedRoom room)
    {
        var (to, view) = (To.Read(Reader), Reader.Take<int>());
        var body = Reader.Rest;
        Reader.SkipText(Limits.Name);
        Reader.SkipValues();
        Reader.End();
        return room.RelayCall(session, to, view, body.Span);
    }

    private Refusal? Stream(Session session, HostedRoom room)
    {
        var view = Reader.Take<int>();
        var body = Reader.Rest;
        // Any number of values may follow, even none, and the loop stops only at the end.
        while (!Reader.Rest.IsEmpty)
        {
            Reader.SkipValue();
        }

        return room.RelayStream(session, view, body.Span);
    }

    private Refusal? ForgetEvent(Session session, HostedRoom room)
    {
        room.ForgetEvents(session, Last(Reader.Take<byte>()));
        return null;
    }

    private Refusal? ForgetScene(Session session, HostedRoom room)
    {
        Reader.End();
        room.ForgetScene(session);
        return null;
    }
}
