using System.Buffers;
using System.Buffers.Binary;
using System.Net;
using LiteNetLib;

namespace Corvane.Rooms;

/// <summary>
/// The server's end of a UDP connection. Any thread may send to it; what it sends waits in an outbox until the thread of
/// its shard, which alone touches the socket, packs it into packets.
/// </summary>
internal sealed class UdpPeer : IPeer
{
    /// <summary>An outbox that grew past this for a burst, such as a room's cache, is not kept.</summary>
    private const int KeptOutboxBytes = 64 << 10;
    private const int Header = sizeof(byte) + sizeof(int);

    private readonly LiteNetPeer _peer;
    private readonly UdpShard _shard;
    private readonly PacketStream _stream;
    private readonly Action<ReadOnlyMemory<byte>> _receive;
    private readonly Lock _gate = new();
    private ArrayBufferWriter<byte> _outbox = new();
    private ArrayBufferWriter<byte> _sending = new();
    private int _outboxBytes;
    private bool _isUnflushed;

    public UdpPeer(LiteNetPeer peer, UdpShard shard, RoomService service)
    {
        (_peer, _shard) = (peer, shard);
        _stream = new PacketStream(peer, Limits.RequestBytes);
        Address = new IPEndPoint(peer.Address, peer.Port).ToString();
        Session = service.Accept(this);
        _receive = message => service.Receive(Session, message);
    }

    public Session Session { get; }

    public string Address { get; }

    public int QueuedBytes => _stream.QueuedBytes + Volatile.Read(ref _outboxBytes);

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        lock (_gate)
        {
            var header = _outbox.GetSpan(Header);
            header[0] = reliable ? (byte)1 : (byte)0;
            BinaryPrimitives.WriteInt32LittleEndian(header[1..], message.Length);
            _outbox.Advance(Header);
            _outbox.Write(message);
            _outboxBytes += message.Length;
            if (!_isUnflushed)
            {
                _isUnflushed = true;
                _shard.Unflushed.Enqueue(this);
            }
        }
    }

    /// <summary>Only on the shard's thread.</summary>
    public void Flush()
    {
        lock (_gate)
        {
            (_outbox, _sending) = (_sending, _outbox);
            (_isUnflushed, _outboxBytes) = (false, 0);
        }

        for (var rest = _sending.WrittenSpan; !rest.IsEmpty;)
        {
            var length = BinaryPrimitives.ReadInt32LittleEndian(rest[1..]);
            _stream.Send(rest.Slice(Header, length), reliable: rest[0] == 1);
            rest = rest[(Header + length)..];
        }

        _sending = _sending.Capacity > KeptOutboxBytes ? new ArrayBufferWriter<byte>() : _sending;
        _sending.ResetWrittenCount();
        _stream.Flush();
    }

    /// <summary>Only on the shard's thread.</summary>
    public void Unpack(NetPacketReader packet, DeliveryMethod method) => _stream.Unpack(packet, method, _receive);

    public void Close(DisconnectCause cause) => _shard.Close(_peer, cause);
}
