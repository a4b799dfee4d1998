namespace Corvane.Engine;

/// <summary>A way of placing a widget's children in order, in place of their anchors.</summary>
public abstract record Layout
{
    /// <summary>The space between neighbours.</summary>
    public float Gap { get; init; }

    internal abstract float NaturalWidth(List<Widget> items);

    internal abstract float HeightFor(List<Widget> items, float width);

    internal abstract void Arrange(List<Widget> items, Rect area);

    private protected float Gaps(int count) => Gap * Math.Max(0, count - 1);
}
