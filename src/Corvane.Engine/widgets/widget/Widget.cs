namespace Corvane.Engine;

/// <summary>The rectangle of an interface entity, in its canvas's units with y upward.</summary>
/// <remarks>
/// Every entity under a <see cref="Canvas"/> has one (see <see cref="Widgets"/>); left alone, it fills its parent. The entity's
/// local position, roll and scale apply on top of the layout, so moving, turning or scaling a widget never lays anything out.
/// </remarks>
public sealed partial class Widget : Component
{
    public Anchor Anchor { get; set => Change(ref field, value); } = Anchor.Fill;

    /// <summary>Unset, the widget stretches where its anchor or its parent's layout says so, and else fits its content.</summary>
    public float? Width { get; set => Change(ref field, value); }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set => Change(ref field, value); }

    /// <summary>The least size when fitting the content.</summary>
    public Vector2 MinSize { get; set => Change(ref field, value); }

    /// <summary>The greatest size when fitting the content.</summary>
    public Vector2 MaxSize { get; set => Change(ref field, value); } = Vector2.PositiveInfinity;

    /// <summary>Space kept free around the widget.</summary>
    public Insets Margin { get; set => Change(ref field, value); }

    /// <summary>Space between the widget's edge and its children or text.</summary>
    public Insets Padding { get; set => Change(ref field, value); }

    /// <summary>How the children are placed; without one, each hangs from its own anchor.</summary>
    public Layout? Layout { get; set => Change(ref field, value); }

    /// <summary>The widget's share of the room that its siblings leave in a row or column.</summary>
    public float Grow { get; set => Change(ref field, value); }

    /// <summary>Hangs from its anchor on the parent's outer edge, whatever the layout, and takes up no room there.</summary>
    public bool IsPinned { get; set => Change(ref field, value); }

    /// <summary>A shift from the place that anchor or layout give.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Fades the widget and everything in it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Passing changes of look, kept apart from the values that the rules set.</summary>
    public Flourish Flourish { get; set; } = Flourish.None;

    /// <summary>Whether children are cut off at the widget's edge.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn over the rest of its canvas and cut off by nothing, as an open list is.</summary>
    public bool Floats { get; set; }

    /// <summary>Whether the pointer stops here even though nothing reacts to it, as on a panel.</summary>
    public bool BlocksPointer { get; set; }

    private void Change<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            _changed = true;
        }
    }
}
