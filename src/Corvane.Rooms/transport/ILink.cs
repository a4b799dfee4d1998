namespace Corvane.Rooms;

/// <summary>A message, and when it came by its link's clock.</summary>
public readonly record struct Arrival(byte[] Message, double Time);

/// <summary>A client's end of a connection. Disposing it delivers what was sent, then says goodbye.</summary>
public interface ILink : IDisposable
{
    /// <summary>Seconds on a clock that never jumps.</summary>
    double Now { get; }

    /// <summary>The round trip that opened the link, in seconds; null until it is open.</summary>
    double? Handshake { get; }

    /// <summary>Set once the link is dead. Whatever arrived before can still be received.</summary>
    DisconnectCause? Failure { get; }

    /// <summary>Reliable messages all arrive, in order. Others may be lost, but never overtake one another.</summary>
    void Send(ReadOnlySpan<byte> message, bool reliable);

    /// <summary>Puts on their way the messages sent since the last time.</summary>
    void Flush();

    bool TryReceive(out Arrival arrival);
}
