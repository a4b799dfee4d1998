using System.Net.Sockets;
using System.Runtime.InteropServices;

namespace Corvane.Tools;

/// <summary>When the system took in the datagram that a socket gave last, so that its reader can tell how long it lay.</summary>
internal static class ArrivalTime
{
    /// <summary>Asks for the time of the last datagram read; the first ask for a socket only starts keeping it.</summary>
    private const uint LastStampRequest = 0x8906;
    private const long TicksPerMicrosecond = TimeSpan.TicksPerMillisecond / 1000;

    private static readonly bool _isKept = OperatingSystem.IsLinux();

    /// <summary>A UTC time, or null where the system does not tell or has not kept one yet.</summary>
    public static DateTime? OfLast(Socket socket)
    {
        var stamp = new long[2];
        if (!_isKept || Ioctl((int)socket.Handle, LastStampRequest, stamp) != 0 || stamp[0] <= 0)
        {
            return null;
        }

        return DateTime.UnixEpoch.AddTicks((stamp[0] * TimeSpan.TicksPerSecond) + (stamp[1] * TicksPerMicrosecond));
    }

    [DllImport("libc", EntryPoint = "ioctl")]
    private static extern int Ioctl(int descriptor, nuint request, long[] stamp);
}
