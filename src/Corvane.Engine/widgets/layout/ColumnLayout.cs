/*
 * Measures a column and places its children downward from the top, with a gap between neighbours.
 * Children that grow share the height left by the others; only when none grows does that height go
 * to the alignment along the column.
 */
namespace Corvane.Engine;

/// <summary>Children from top to bottom.</summary>
public sealed record ColumnLayout : Layout
{
    /// <summary>Where the children gather along the column when none of them grows.</summary>
    public Align Along { get; init; } = Align.Start;

    public Align Across { get; init; } = Align.Stretch;

    internal override float NaturalWidth(List<Widget> items)
    {
        var width = 0f;
        foreach (var item in items)
        {
            width = Math.Max(width, item.OuterWidth);
        }

        return width;
    }

    internal override float HeightFor(List<Widget> items, float width)
    {
        var height = Gaps(items.Count);
        foreach (var item in items)
        {
            // Height is asked for at the width the child will get, since wrapped text grows taller
            // as it narrows.
            height += item.OuterHeightFor(WidthOf(item, width));
        }

        return height;
    }

    internal override void Arrange(List<Widget> items, Rect area)
    {
        float spare = area.Height - Gaps(items.Count), shares = 0;
        foreach (var item in items)
        {
            shares += item.Grow;
            // Growing children take nothing here: with 60 left and weights 1 and 2, they later get
            // 20 and 40.
            spare -= item.Grow > 0 ? 0 : item.OuterHeightFor(WidthOf(item, area.Width));
        }

        var top = area.Max.Y - (shares > 0 ? 0 : Along.Lead(spare));
        foreach (var item in items)
        {
            var width = WidthOf(item, area.Width);
            // If the others overflow the area, growing children shrink to zero rather than to a
            // negative height.
            var height = item.Grow > 0 ? Math.Max(0, spare) * item.Grow / shares : item.OuterHeightFor(width);
            var left = area.Min.X + Across.Lead(area.Width - width);
            item.PlaceInSlot(new Rect(new Vector2(left, top - height), new Vector2(left + width, top)));
            top -= height + Gap;
        }
    }

    /// <summary>
    /// A width set on the child wins even over the room; otherwise it stretches or is capped at the
    /// room.
    /// </summary>
    private float WidthOf(Widget item, float room) =>
        item.Width.HasValue ? item.OuterWidth : Across == Align.Stretch ? room : Math.Min(item.OuterWidth, room);
}
