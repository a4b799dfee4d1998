using System.Buffers.Binary;
using LiteNetLib;

namespace Corvane.Rooms;

/// <summary>
/// Packs messages into packets, each behind its length. Reliable ones form one stream of bytes that is cut wherever a packet
/// is full, so that a burst of small messages takes few round trips and a long one needs nothing special.
/// </summary>
/// <remarks>
/// An unreliable packet starts with its number, so that one that comes after a later one is dropped. The library could do
/// that too, but it takes a new buffer for every such packet that it receives, and streams are most of the traffic.
/// </remarks>
internal sealed class PacketStream(LiteNetPeer peer, int longestIncoming)
{
    private const int PacketBytes = 1000;
    private const int Prefix = sizeof(int);
    private const int NumberBytes = sizeof(ushort);

    private readonly Outbox _reliable = new(peer, DeliveryMethod.ReliableOrdered, isNumbered: false);
    private readonly Outbox _unreliable = new(peer, DeliveryMethod.Unreliable, isNumbered: true);
    private readonly PacketOrder _order = new();

    /// <summary>The start of a reliable message whose end has not come yet.</summary>
    private MemoryStream? _partial;

    public int QueuedBytes => peer.GetPacketsCountInReliableQueue(ordered: true) * PacketBytes;

    public void Send(ReadOnlySpan<byte> message, bool reliable)
    {
        var outbox = reliable || Prefix + message.Length > _unreliable.Capacity ? _reliable : _unreliable;
        if (outbox == _unreliable && outbox.Room < Prefix + message.Length)
        {
            outbox.Flush();
        }

        Span<byte> length = stackalloc byte[Prefix];
        BinaryPrimitives.WriteInt32LittleEndian(length, message.Length);
        outbox.Append(length);
        outbox.Append(message);
    }

    public void Flush()
    {
        _reliable.Flush();
        _unreliable.Flush();
    }

    /// <summary>Hands over each message that the packet completes; its bytes are valid only during that call.</summary>
    /// <exception cref="WireException">The packet does not hold messages.</exception>
    public void Unpack(NetPacketReader packet, DeliveryMethod method, Action<ReadOnlyMemory<byte>> receive)
    {
        ReadOnlyMemory<byte> bytes = packet.RawData.AsMemory(packet.Position, packet.AvailableBytes);
        if (method != DeliveryMethod.ReliableOrdered)
        {
            if (!BinaryPrimitives.TryReadUInt16LittleEndian(bytes.Span, out var number))
            {
                throw new WireException("an unreliable packet without its number");
            }

            if (!_order.Admits(number))
            {
                return;
            }

            if (!Split(bytes[NumberBytes..], receive).IsEmpty)
            {
                throw new WireException("a packet that ends inside a message");
            }

            return;
        }

        if (_partial is not null)
        {
            _partial.Write(bytes.Span);
            bytes = _partial.GetBuffer().AsMemory(0, (int)_partial.Length);
        }

        var rest = Split(bytes, receive);
        if (_partial is null || rest.Length < bytes.Length)
        {
            _partial = rest.IsEmpty ? null : new MemoryStream();
            _partial?.Write(rest.Span);
        }
    }

    private ReadOnlyMemory<byte> Split(ReadOnlyMemory<byte> bytes, Action<ReadOnlyMemory<byte>> receive)
    {
        while (BinaryPrimitives.TryReadInt32LittleEndian(bytes.Span, out var length))
        {
            if (length <= 0 || length > longestIncoming)
            {
                throw new WireException("a message of an impossible length");
            }

            if (bytes.Length < Prefix + length)
            {
                break;
            }

            receive(bytes.Slice(Prefix, length));
            bytes = bytes[(Prefix + length)..];
        }

        return bytes;
    }

    private sealed class Outbox(LiteNetPeer peer, DeliveryMethod method, bool isNumbered)
    {
        private readonly int _headerBytes = isNumbered ? NumberBytes : 0;
        private readonly byte[] _packet = new byte[PacketBytes];
        private int _length = isNumbered ? NumberBytes : 0;
        private ushort _number;

        /// <summary>What one packet holds besides its header.</summary>
        public int Capacity => PacketBytes - _headerBytes;

        public int Room => PacketBytes - _length;

        public void Append(ReadOnlySpan<byte> bytes)
        {
            while (bytes.Length > Room)
            {
                var part = bytes[..Room];
                bytes = bytes[Room..];
                Append(part);
                Flush();
            }

            bytes.CopyTo(_packet.AsSpan(_length));
            _length += bytes.Length;
        }

        public void Flush()
        {
            if (_length > _headerBytes)
            {
                if (isNumbered)
                {
                    BinaryPrimitives.WriteUInt16LittleEndian(_packet, _number++);
                }

                peer.Send(_packet.AsSpan(0, _length), method);
                _length = _headerBytes;
            }
        }
    }
}
