namespace Corvane.Engine;

public sealed partial class Network
{
    private readonly ViewStream _stream = new();
    private double _nextStreamsAt;

    /// <summary>How often a second each owned view sends its stream. Everything else goes out every frame.</summary>
    public int StreamRate { get; set => field = Math.Max(1, value); } = 10;

    void IViewListener.OnStream(int view, ReadOnlyMemory<byte> values, MessageInfo info)
    {
        if (FindView(view) is not { } found)
        {
            // Streams are not ordered with creations and removals, so this is everyday traffic.
            _host.Log.Debug($"Dropped a stream for the unknown view {view}.");
        }
        else if (IsStreaming(found) && !found.IsMine)
        {
            Serialize(found, _stream.BeginReading(values), info);
        }
    }

    private static bool IsStreaming(NetworkView view) => view is { HasStarted: true, IsRunning: true };

    /// <summary>A scene that is on its way out keeps quiet: the next may be the same one, with the same ids.</summary>
    private void SendStreamsIfDue()
    {
        var now = _host.Time.ExactReal;
        if (now < _nextStreamsAt || !InRoom || _host.Scene.Loading is not null)
        {
            return;
        }

        var period = 1.0 / StreamRate;
        _nextStreamsAt = now - _nextStreamsAt < period ? _nextStreamsAt + period : now + period;
        for (var index = 0; index < _views.Count; index++)
        {
            var view = _views.GetAt(index).Value;
            if (IsStreaming(view) && view.IsMine
                && Serialize(view, _stream.BeginWriting(), FromHere(view)) && !_stream.Written.IsEmpty)
            {
                ViewChannel.Stream(view.Id, _stream.Written);
            }
        }
    }

    private bool Serialize(NetworkView view, ViewStream stream, MessageInfo info)
    {
        var components = view.Entity.Components;
        try
        {
            for (var index = 0; index < components.Count; index++)
            {
                (components[index] as IStreamed)?.OnSerializeView(stream, info);
            }

            return true;
        }
        catch (WireException fault)
        {
            WarnDropped($"a stream of {view.Entity}", info, fault.Message);
        }
        catch (Exception exception)
        {
            _host.Log.Failure(view, exception);
        }

        return false;
    }
}
