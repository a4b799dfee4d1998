namespace Corvane.Rooms;

/// <summary>What a client has sent and received since it was made, without the transport's own headers.</summary>
public sealed class Traffic
{
    public long MessagesSent { get; private set; }

    public long BytesSent { get; private set; }

    public long MessagesReceived { get; private set; }

    public long BytesReceived { get; private set; }

    internal void CountSent(int bytes) => (MessagesSent, BytesSent) = (MessagesSent + 1, BytesSent + bytes);

    internal void CountReceived(int bytes) => (MessagesReceived, BytesReceived) = (MessagesReceived + 1, BytesReceived + bytes);
}
