using System.Net;
using LiteNetLib;

namespace Corvane.Rooms;

/// <summary>The server's end of a UDP connection.</summary>
internal sealed class UdpPeer : IPeer
{
    private readonly LiteNetPeer _peer;
    private readonly PacketStream _stream;
    private readonly Action<ReadOnlyMemory<byte>> _receive;

    /// <summary>The peers that have something to flush.</summary>
    private readonly List<UdpPeer> _unflushed;
    private bool _isUnflushed;

    public UdpPeer(LiteNetPeer peer, RoomService service, List<UdpPeer> unflushed)
    {
        (_peer, _unflushed) = (peer, unflushed);
        _stream = new PacketStream(peer, Limits.RequestBytes);
        Address = new IPEndPoint(peer.Address, peer.Port).ToString();
        Session = service.Accept(this);
        _receive = message => service.Receive(Session, message);
    }

    public Session Session { get; }

    public string Address { get; }

    public int QueuedBytes => _stream.QueuedBytes;

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        _stream.Send(message, reliable);
        if (!_isUnflushed)
        {
            _isUnflushed = true;
            _unflushed.Add(this);
        }
    }

    public void Flush()
    {
        _isUnflushed = false;
        _stream.Flush();
    }

    public void Unpack(NetPacketReader packet, DeliveryMethod method) => _stream.Unpack(packet, method, _receive);

    public void Close(DisconnectCause cause) => _peer.NetManager.DisconnectPeer(_peer, [(byte)cause]);
}
