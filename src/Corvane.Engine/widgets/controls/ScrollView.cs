namespace Corvane.Engine;

/// <summary>A window onto content that is taller, or wider, than itself. The wheel and dragging move it.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 72;

    private float _scrolled;

    /// <summary>Raised when the content moved or either size changed.</summary>
    public event Action? Changed;

    /// <summary>The child that moves, hanging from the top edge or, for sideways scrolling, the left one.</summary>
    public required Widget Content { get; init; }

    public bool IsSideways { get; init; }

    /// <summary>Whether a view that shows the end of its content keeps doing so as the content grows.</summary>
    public bool FollowsEnd { get; init; }

    /// <summary>From 0 at the start of the content to 1 at its end.</summary>
    public float Position
    {
        get => CanScroll ? _scrolled / Range : 0;
        set
        {
            Host.Interface.Refresh();
            ScrollTo(value * Range);
        }
    }

    public bool CanScroll => Range > 0;

    /// <summary>How much of the content is in sight, from 0 to 1.</summary>
    public float ShareInSight => CanScroll ? 1 - Range / Along(Content.Size) : 1;

    internal override bool TakesDrags => true;

    private float Range { get; set; }

    /// <summary>Removes everything in the content.</summary>
    public void Clear()
    {
        foreach (var item in Content.Entity.Children.ToArray())
        {
            item.Active = false;
            item.Remove();
        }
    }

    /// <summary>Scrolls no further than needed to bring a widget of the content into sight.</summary>
    public void Reveal(Widget widget)
    {
        Host.Interface.Refresh();
        var (view, inner) = (Entity.Widget, Entity.Widget.Inner);
        var (min, max) = (view.FromScreen(widget.ScreenArea.Min), view.FromScreen(widget.ScreenArea.Max));
        var beforeStart = IsSideways ? inner.Min.X - min.X : max.Y - inner.Max.Y;
        var pastEnd = IsSideways ? max.X - inner.Max.X : inner.Min.Y - min.Y;
        ScrollTo(_scrolled + (beforeStart > 0 ? -beforeStart : Math.Max(0, pastEnd)));
    }

    internal void TurnWheel(float notches) => ScrollTo(_scrolled - notches * UnitsPerNotch);

    protected override void OnCreated()
    {
        Entity.Widget.Clips = true;
        Entity.Widget.Arranged += Measure;
    }

    private protected override void OnDragged(Pointer pointer)
    {
        var moved = Entity.Widget.FromScreen(pointer.Position) - Entity.Widget.FromScreen(pointer.Position - pointer.Movement);
        ScrollTo(_scrolled + (IsSideways ? -moved.X : moved.Y));
    }

    private void Measure()
    {
        var wasAtEnd = _scrolled >= Range;
        Range = Math.Max(0, MathF.Round(Along(Content.Size - Entity.Widget.Inner.Size)));
        ScrollTo(FollowsEnd && wasAtEnd ? Range : _scrolled);
    }

    private void ScrollTo(float units)
    {
        _scrolled = Math.Clamp(units, 0, Range);
        Content.Offset = IsSideways ? new Vector2(-_scrolled, 0) : new Vector2(0, _scrolled);
        Changed?.Invoke();
    }

    private float Along(Vector2 size) => IsSideways ? size.X : size.Y;
}
