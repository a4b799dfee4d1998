namespace Corvane;

/// <remarks>For finding out which finger a control sees: bind these to its pointer events and watch the markers.</remarks>
public sealed partial class ButtonHandler
{
    private const string RightMarker = "TestButton";
    private const string LeftMarker = "TestButtonLeft";
    private const int KeptFrames = 10;

    private (Pointer Pointer, float Until)? _right;
    private (Pointer Pointer, float Until)? _left;

    private fps? FrameRateDisplay => Scene.Find("_FPS")?.Get<fps>();

    public void event_click(Pointer pointer)
    {
        FrameRateDisplay?.InputTouch = pointer.Id;
        _right = Mark(RightMarker, pointer);
    }

    public void event_clickLeft(Pointer pointer)
    {
        FrameRateDisplay?.InputTouch2 = pointer.Id;
        _left = Mark(LeftMarker, pointer);
    }

    public void event_upright() => _right = null;

    public void event_upleft() => _left = null;

    /// <summary>Forgets old pointers, and keeps the markers on two that are both still known.</summary>
    public void UpdateDisable()
    {
        _right = _right?.Until >= Time.Now ? _right : null;
        _left = _left?.Until >= Time.Now ? _left : null;
        if (_right?.Pointer is { Id: <= 1 } right && _left?.Pointer is { Id: <= 1 } left)
        {
            Mark(RightMarker, right);
            Mark(LeftMarker, left);
        }
    }

    private (Pointer, float) Mark(string marker, Pointer pointer)
    {
        Scene.Find(marker)?.Widget.ScreenPosition = pointer.Position;
        Log.Debug($"{marker}: {pointer.Position}");
        return (pointer, Time.Now + KeptFrames * Time.SmoothDelta);
    }
}
