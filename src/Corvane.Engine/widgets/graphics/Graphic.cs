namespace Corvane.Engine;

/// <summary>What a widget draws; an entity has at most one. Switched off, it keeps its room but draws nothing.</summary>
public abstract class Graphic : Component
{
    private bool _sizeChanged;

    public Color Color { get; set; } = Color.White;

    /// <summary>The colour of a line around text or an icon.</summary>
    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>That line's width, as a share of the height of the type or the icon.</summary>
    public float Outline { get; set; }

    internal virtual float NaturalWidth => 0;

    internal virtual float HeightFor(float width) => 0;

    /// <summary>Told the room that the layout gave it.</summary>
    internal virtual void Fit(Vector2 size) { }

    internal bool TakeSizeChange()
    {
        var changed = _sizeChanged;
        _sizeChanged = false;
        return changed;
    }

    /// <summary>Sets a value on which the room it needs depends.</summary>
    private protected void Change<T>(ref T current, T value)
    {
        _sizeChanged |= !EqualityComparer<T>.Default.Equals(current, value);
        current = value;
    }
}
