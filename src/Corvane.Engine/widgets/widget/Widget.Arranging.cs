namespace Corvane.Engine;

public sealed partial class Widget
{
    private readonly List<Widget> _children = [];
    private readonly List<Widget> _content = [];
    private bool _changed = true;
    private bool _needsArranging;
    private Vector2 _corner;
    private Vector2 _pivot;

    /// <summary>Raised after the widget and its children got new places.</summary>
    public event Action? Arranged;

    /// <summary>The size that the latest layout gave it.</summary>
    public Vector2 Size { get; private set; }

    /// <summary>What the entity draws, if anything.</summary>
    public Graphic? Graphic { get; private set; }

    /// <summary>The part of the rectangle inside the padding, measured from the widget's bottom left corner.</summary>
    public Rect Inner => new Rect(Vector2.Zero, Size).Inside(Padding);

    /// <summary>Compares the tree with what was last laid out, and answers whether anything that takes up room changed.</summary>
    internal bool FindChanges()
    {
        var graphic = Entity.Get<Graphic>();
        var changed = _changed | graphic != Graphic | (graphic?.TakeSizeChange() ?? false) | FindChangedChildren();
        (Graphic, _changed) = (graphic, false);
        if (changed)
        {
            (_naturalWidth, _heightFor, _needsArranging) = (null, null, true);
            _content.Clear();
            _content.AddRange(_children);
            _content.RemoveAll(static child => child.IsPinned);
        }

        return changed;
    }

    /// <summary>Takes the slot that a layout gives it, less its margins.</summary>
    internal void PlaceInSlot(Rect slot) => Place(slot.Inside(Margin), new Vector2(0.5f));

    private bool FindChangedChildren()
    {
        var (changed, count) = (false, 0);
        foreach (var child in Entity.Children)
        {
            if (!child.ActiveInScene)
            {
                continue;
            }

            if (count == _children.Count || _children[count].Entity != child)
            {
                _children.RemoveRange(count, _children.Count - count);
                _children.Add(child.Widget);
                changed = true;
            }

            changed |= _children[count++].FindChanges();
        }

        changed |= count < _children.Count;
        _children.RemoveRange(count, _children.Count - count);
        return changed;
    }

    private void HangIn(Rect area)
    {
        var span = (Anchor.Max - Anchor.Min) * area.Size;
        var width = AnchoredWidth(area.Width);
        var size = new Vector2(width, Height is null && Anchor.Max.Y > Anchor.Min.Y ? span.Y : OuterHeightFor(width));
        var corner = area.Min + Anchor.Min * area.Size + (span - size) * Anchor.Pivot;
        Place(new Rect(corner, corner + size).Inside(Margin), Anchor.Pivot);
    }

    private void Place(Rect place, Vector2 pivot)
    {
        const float Rounding = 0.001f;
        (_corner, _pivot) = (place.Min, pivot);
        if (!_needsArranging && Vector2.Distance(place.Size, Size) < Rounding)
        {
            return;
        }

        (Size, _needsArranging) = (place.Size, false);
        Layout?.Arrange(_content, Inner);
        foreach (var child in _children)
        {
            if (child.IsPinned || Layout is null)
            {
                child.HangIn(child.IsPinned ? new Rect(Vector2.Zero, Size) : Inner);
            }
        }

        Graphic?.Fit(Inner.Size);
        Arranged?.Invoke();
    }
}
