/*
 * Turns a place along the bar into the scroll view's position and draws the thumb from that
 * position. Places are shares of the bar, 0 at the start of the content. A press or drag only sets
 * the position; the view's Changed event then moves the thumb, as it does for the wheel.
 */
namespace Corvane.Engine;

/// <summary>Shows where a scroll view is in its content, and moves it. It is invisible while everything is in sight.</summary>
public sealed class Scrollbar : Control
{
    private const float ShortestThumb = 0.12f;

    private float _grip;

    public required ScrollView View { get; init; }
    public required Widget Thumb { get; init; }

    /// <inheritdoc cref="ScrollView.Position"/>
    public float Value
    {
        get => View.Position;
        set => View.Position = value;
    }

    internal override bool TakesDrags => true;

    private float ThumbLength => Math.Max(ShortestThumb, View.ShareInSight);
    /// <summary>
    /// The thumb travels only the part it doesn't cover: at length 0.25 and position 0.5 it starts
    /// at 0.375.
    /// </summary>
    private float ThumbStart => Value * (1 - ThumbLength);

    protected override void OnCreated() => View.Changed += PlaceThumb;

    private protected override void OnPressed(Pointer pointer)
    {
        var grip = Along(pointer) - ThumbStart;
        // A press on the thumb keeps its offset, so it doesn't jump; elsewhere the thumb centres
        // on the pointer.
        _grip = grip >= 0 && grip <= ThumbLength ? grip : ThumbLength / 2;
        OnDragged(pointer);
    }

    private protected override void OnDragged(Pointer pointer) =>
        Value = Maths.InverseLerp(0, 1 - ThumbLength, Along(pointer) - _grip);

    private float Along(Pointer pointer)
    {
        var place = Entity.Widget.FromScreen(pointer.Position) / Entity.Widget.Size;
        // Height is measured upward, but content starts at the top.
        return View.IsSideways ? place.X : 1 - place.Y;
    }

    private void PlaceThumb()
    {
        var (start, end) = (ThumbStart, ThumbStart + ThumbLength);
        Thumb.Anchor = View.IsSideways ? Anchor.Spanning(start, 0, end, 1) : Anchor.Spanning(0, 1 - end, 1, 1 - start);
        Entity.Widget.Opacity = View.CanScroll ? 1 : 0;
    }
}
