namespace Corvane.Rooms;

/// <summary>The real network.</summary>
public sealed class UdpTransport : ITransport
{
    /// <summary>Keeps links alive while their owner is busy, as in a long frame. Off where one thread drives many.</summary>
    public bool PumpsInBackground { get; init; } = true;

    public ILink Open(string address) => new UdpLink(address, PumpsInBackground);
}
