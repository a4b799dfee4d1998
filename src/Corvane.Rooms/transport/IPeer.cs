namespace Corvane.Rooms;

/// <summary>The server's end of a connection.</summary>
internal interface IPeer
{
    string Address { get; }

    /// <summary>Roughly how much the client has yet to take.</summary>
    int QueuedBytes { get; }

    void Send(ReadOnlySpan<byte> message, bool reliable);

    void Close(DisconnectCause cause);
}
