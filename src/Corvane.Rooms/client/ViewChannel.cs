namespace Corvane.Rooms;

/// <summary>The traffic of networked objects, by id. Nothing is done locally; requests are false outside a room.</summary>
public sealed class ViewChannel
{
    private readonly RoomClient _client;
    private readonly WireWriter _writer;

    internal ViewChannel(RoomClient client, WireWriter writer) => (_client, _writer) = (client, writer);

    public IViewListener? Listener { get; set; }

    public bool Create(int view, bool forRoom, Creation creation) =>
        creation.Template.Length <= Limits.Name
        && _client.SendInRoom(creation.Write(_writer.Begin(Request.Create).Put(view).Put(forRoom)));

    public bool Remove(int view) => _client.SendInRoom(_writer.Begin(Request.Remove).Put(view));

    public bool RemoveAll() => _client.SendInRoom(_writer.Begin(Request.RemoveAll).Put(false));

    public bool RemoveAllOf(int owner) => _client.SendInRoom(_writer.Begin(Request.RemoveAll).Put(true).Put((short)owner));

    /// <summary>A call to all goes to the others only: the sender is expected to run its own at once.</summary>
    public bool Call(int view, To to, string method, object?[] arguments) =>
        method.Length <= Limits.Name
        && _client.SendInRoom(to.Write(_writer.Begin(Request.Call)).Put(view).Text(method).Value(arguments));

    public bool Stream(int view, ReadOnlySpan<byte> values) =>
        _client.SendInRoom(_writer.Begin(Request.Stream).Put(view).Raw(values), reliable: false);

    /// <summary>Drops the buffered calls and removals of scene views: everybody's for the master, otherwise one's own.</summary>
    public bool ForgetScene() => _client.SendInRoom(_writer.Begin(Request.ForgetScene));

    internal void Dispatch(Report report, WireReader reader, Room room)
    {
        if (report == Report.Removed)
        {
            foreach (var removed in reader.List(list => list.Take<int>()))
            {
                Listener?.OnRemoval(removed);
            }

            return;
        }

        var (info, view) = (RoomClient.ReadStamp(reader, room), reader.Take<int>());
        switch (report)
        {
            case Report.Created:
                Listener?.OnCreation(view, reader.Flag(), Creation.Read(reader), info);
                break;
            case Report.Call:
                Listener?.OnCall(view, reader.Text(), reader.Values() ?? [], info);
                break;
            default:
                Listener?.OnStream(view, reader.Rest, info);
                break;
        }
    }
}
