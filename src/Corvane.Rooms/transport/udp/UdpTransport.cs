using System.Net.Sockets;

namespace Corvane.Rooms;

/// <summary>The real network.</summary>
public sealed class UdpTransport : ITransport
{
    /// <summary>Keeps links alive while their owner is busy, as in a long frame. Off where one thread drives many.</summary>
    public bool PumpsInBackground { get; init; } = true;

    /// <summary>
    /// Told each socket that a link reads, once it is bound, so that a program that drives many links can wait until one
    /// of them has something to read. The link still owns it.
    /// </summary>
    public Action<Socket>? Bound { get; init; }

    public ILink Open(string address) => new UdpLink(address, PumpsInBackground, Bound);
}
