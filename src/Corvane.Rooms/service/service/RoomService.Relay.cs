namespace Corvane.Rooms;

/// <remarks>Whatever is passed on is decoded first, so that bad bytes cost their sender the connection and nobody else.</remarks>
public sealed partial class RoomService
{
    private Refusal? Event(Session session, HostedRoom room)
    {
        var (to, reliable, code) = (To.Read(_reader), _reader.Flag(), _reader.Take<byte>());
        var body = _reader.Rest;
        Last(_reader.Value());
        return room.RelayEvent(session, to, reliable, code, body.Span);
    }

    private Refusal? Create(Session session, HostedRoom room)
    {
        var (view, forRoom) = (_reader.Take<int>(), _reader.Flag());
        var body = _reader.Rest;
        Last(Creation.Read(_reader));
        return room.Create(session, view, forRoom, body.Span);
    }

    private Refusal? Call(Session session, HostedRoom room)
    {
        var (to, view) = (To.Read(_reader), _reader.Take<int>());
        var body = _reader.Rest;
        Name();
        Last(_reader.Values());
        return room.RelayCall(session, to, view, body.Span);
    }

    private Refusal? Stream(Session session, HostedRoom room)
    {
        var view = _reader.Take<int>();
        var body = _reader.Rest;
        while (!_reader.Rest.IsEmpty)
        {
            _reader.Value();
        }

        return room.RelayStream(session, view, body.Span);
    }

    private Refusal? ForgetEvent(Session session, HostedRoom room)
    {
        room.ForgetEvents(session, Last(_reader.Take<byte>()));
        return null;
    }

    private Refusal? ForgetScene(Session session, HostedRoom room)
    {
        _reader.End();
        room.ForgetScene(session);
        return null;
    }
}
