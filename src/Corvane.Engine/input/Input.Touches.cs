using System.Runtime.InteropServices;

namespace Corvane.Engine;

public sealed partial class Input
{
    private readonly List<Touch> _touches = [];

    /// <summary>The fingers on the screen, oldest first. Each shows its beginning and its end for one frame.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    private void ReadTouches()
    {
        _touches.RemoveAll(static touch => touch.IsOver);
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            touch = touch with { Phase = TouchPhase.Stationary };
        }

        var taken = 0;
        while (taken < Feed.TouchEvents.Count && TryApply(Feed.TouchEvents[taken]))
        {
            taken++;
        }

        Feed.TouchEvents.RemoveRange(0, taken);
    }

    /// <summary>False when the event must wait a frame, because it would hide a beginning or an end.</summary>
    private bool TryApply(Touch report)
    {
        foreach (ref var touch in CollectionsMarshal.AsSpan(_touches))
        {
            if (touch.Finger != report.Finger)
            {
                continue;
            }

            if (touch.IsOver || (touch.Phase == TouchPhase.Began && report.IsOver))
            {
                return false;
            }

            touch = touch.Phase == TouchPhase.Began ? touch with { Position = report.Position } : report;
            return true;
        }

        if (report.Phase == TouchPhase.Began)
        {
            _touches.Add(report);
        }

        return true;
    }
}
