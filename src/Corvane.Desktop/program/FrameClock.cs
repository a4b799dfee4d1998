using System.Diagnostics;
using SDL;

namespace Corvane.Desktop;

/// <summary>Measures real time from frame to frame, and holds the frames to a rate.</summary>
internal sealed class FrameClock
{
    /// <summary>Waking this early leaves the last word to vertical sync, which would otherwise now and then be missed.</summary>
    private const double SyncMargin = 0.97;

    private long _frameBegan = Stopwatch.GetTimestamp();

    /// <summary>Waits until the next frame is due, and tells how many seconds the last one took.</summary>
    public double Tick(double framesPerSecond, bool synced)
    {
        var left = (synced ? SyncMargin : 1) / framesPerSecond - Stopwatch.GetElapsedTime(_frameBegan).TotalSeconds;
        if (framesPerSecond > 0 && left > 0)
        {
            SDL3.SDL_DelayPrecise((ulong)(left * 1e9));
        }

        var last = _frameBegan;
        _frameBegan = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(last, _frameBegan).TotalSeconds;
    }
}
