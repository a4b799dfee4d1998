using System.Buffers.Binary;
using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Corvane.Tools;

/// <summary>
/// Waits until some of many sockets have a datagram to read, so that one thread can serve thousands of clients without
/// looking at each in turn. On Linux the system keeps the list and answers only with the ready ones; elsewhere each wait
/// hands it the whole list.
/// </summary>
internal sealed class ReadySockets : IDisposable
{
    private const int MostAtOnce = 256;
    private const int Readable = 0x001;
    private const int Add = 1;
    private const int LongestWaitMilliseconds = 100;

    /// <summary>An event is packed on x64 and aligned to 8 bytes elsewhere.</summary>
    private static readonly (int Size, int DataAt) _event =
        RuntimeInformation.ProcessArchitecture == Architecture.X64 ? (12, 4) : (16, 8);

    private readonly int _epoll = OperatingSystem.IsLinux() ? EpollCreate(0) : -1;
    private readonly byte[] _events = new byte[MostAtOnce * _event.Size];
    private readonly Dictionary<Socket, int> _ids = [];
    private readonly List<Socket> _checked = [];

    /// <param name="id">What <see cref="Wait"/> answers when the socket has something to read.</param>
    public void Watch(Socket socket, int id)
    {
        if (_epoll < 0)
        {
            _ids[socket] = id;
            return;
        }

        var entry = new byte[_event.Size];
        BinaryPrimitives.WriteInt32LittleEndian(entry, Readable);
        BinaryPrimitives.WriteInt64LittleEndian(entry.AsSpan(_event.DataAt), id);
        if (EpollControl(_epoll, Add, (int)socket.Handle, entry) != 0)
        {
            throw new SocketException(Marshal.GetLastPInvokeError());
        }
    }

    /// <summary>Fills <paramref name="ready"/> with the ids of readable sockets, waiting at most so long for the first.</summary>
    public int Wait(int[] ready, TimeSpan patience)
    {
        var milliseconds = (int)Math.Ceiling(Math.Clamp(patience.TotalMilliseconds, 0, LongestWaitMilliseconds));
        if (_epoll < 0)
        {
            return WaitForAny(ready, milliseconds);
        }

        var count = EpollWait(_epoll, _events, Math.Min(ready.Length, MostAtOnce), milliseconds);
        for (var index = 0; index < count; index++)
        {
            ready[index] = (int)BinaryPrimitives.ReadInt64LittleEndian(_events.AsSpan((index * _event.Size) + _event.DataAt));
        }

        return Math.Max(0, count);
    }

    public void Dispose()
    {
        if (_epoll >= 0)
        {
            _ = Close(_epoll);
        }
    }

    private int WaitForAny(int[] ready, int milliseconds)
    {
        _checked.Clear();
        _checked.AddRange(_ids.Keys.Where(socket => socket.SafeHandle is { IsClosed: false }));
        if (_checked.Count == 0)
        {
            Thread.Sleep(milliseconds);
            return 0;
        }

        Socket.Select(_checked, null, null, milliseconds * 1000);
        var count = Math.Min(ready.Length, _checked.Count);
        for (var index = 0; index < count; index++)
        {
            ready[index] = _ids[_checked[index]];
        }

        return count;
    }

    [DllImport("libc", EntryPoint = "epoll_create1", SetLastError = true)]
    private static extern int EpollCreate(int flags);

    [DllImport("libc", EntryPoint = "epoll_ctl", SetLastError = true)]
    private static extern int EpollControl(int epoll, int operation, int descriptor, byte[] entry);

    [DllImport("libc", EntryPoint = "epoll_wait", SetLastError = true)]
    private static extern int EpollWait(int epoll, [Out] byte[] events, int most, int milliseconds);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int descriptor);
}
