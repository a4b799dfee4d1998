using Microsoft.Extensions.Logging;

namespace Corvane.Rooms;

public partial class RoomClient
{
    private const int MostHeldBytes = 4 * Limits.QueuedBytes;

    private readonly Queue<byte[]> _held = [];
    private readonly WireReader _reader = new();
    private int _heldBytes;

    /// <summary>While true, reports wait, from the very next one on. Nothing is lost and the connection stays alive.</summary>
    public bool IsQueuePaused { get; set; }

    /// <summary>A reason of a subclass to keep reports waiting.</summary>
    protected virtual bool IsBusy => false;

    /// <summary>Takes in what has arrived and reports it. Call it once a frame, with the seconds since the last time.</summary>
    public void Receive(double elapsed)
    {
        if (State == ClientState.Disconnecting)
        {
            EndConnection(DisconnectCause.Requested);
        }

        _offline?.Advance(elapsed);
        if (_race is not null)
        {
            WatchRace(_race);
        }

        try
        {
            if (_link is not null)
            {
                Drain(_link);
            }
        }
        catch (WireException fault)
        {
            _log.LogWarning("The server sent {Fault}.", fault.Message);
            EndConnection(DisconnectCause.BadMessage);
        }
    }

    private void Drain(ILink link)
    {
        // Read first: whatever arrived before the link died is then sure to be collected.
        var failure = link.Failure;
        Collect(link);
        while (_link == link && !IsQueuePaused && !IsBusy)
        {
            if (!_held.TryDequeue(out var message))
            {
                if (failure is { } cause)
                {
                    EndConnection(cause);
                }

                return;
            }

            _heldBytes -= message.Length;
            Dispatch(_reader.Open(message).Choice<Report>());
        }
    }

    private void Collect(ILink link)
    {
        while (link.TryReceive(out var arrival))
        {
            Traffic.CountReceived(arrival.Message.Length);
            var report = _reader.Open(arrival.Message).Choice<Report>();
            if (report is Report.Welcome or Report.Pong)
            {
                _clock.Sample(_reader.Take<double>(), _reader.Take<double>(), arrival.Time);
            }

            if (report != Report.Pong)
            {
                _held.Enqueue(arrival.Message);
                _heldBytes += arrival.Message.Length;
            }

            if (_heldBytes > MostHeldBytes)
            {
                throw new WireException("more than the paused queue can hold");
            }
        }

        _clock.Advance(link.Now);
    }

    private void Dispatch(Report report)
    {
        switch (report)
        {
            case Report.Welcome:
                // Offline the client was ready at once, and may have moved on.
                if (State is ClientState.Connecting or ClientState.Connected)
                {
                    ReachServer();
                }

                break;
            case Report.Refused:
                OnRefused(_reader.Choice<Request>(), _reader.Choice<Refusal>());
                break;
            case Report.RoomList or Report.RoomChanges:
                OnRoomList([.. _reader.List(RoomListing.Read)], isWhole: report == Report.RoomList);
                break;
            case Report.Friends:
                OnFriends(_reader.List(Friend.Read));
                break;
            case Report.Entered:
                OnEntered();
                break;
            case Report.Left:
                OnLeft();
                break;
            case >= Report.ParticipantEntered when Room is { } room:
                DispatchInRoom(report, room);
                break;
        }
    }
}
