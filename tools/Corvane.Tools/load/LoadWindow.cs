using System.Diagnostics;

namespace Corvane.Tools;

/// <summary>The stretch of a load run whose messages count, by the time at which they were sent.</summary>
/// <remarks>Times are <see cref="Stopwatch"/> timestamps, which all processes on one computer share.</remarks>
internal sealed class LoadWindow
{
    private long _start = long.MaxValue;
    private long _length;

    public void Open(long start, int seconds)
    {
        _length = seconds * Stopwatch.Frequency;
        Volatile.Write(ref _start, start);
    }

    public bool Holds(long timestamp) => timestamp - Volatile.Read(ref _start) is >= 0 and var age && age < _length;
}
