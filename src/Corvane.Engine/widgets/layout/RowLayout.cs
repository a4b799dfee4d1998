/*
 * Lays children in one row, where those with a Grow above 0 share the room that the others leave.
 * Split works out the shares for a given width, and both HeightFor and Arrange go through it, so
 * text that wraps is measured at the width it will get. Nothing is kept between calls.
 */
namespace Corvane.Engine;

/// <summary>Children from left to right. When they are too wide, those without a set width give way.</summary>
public sealed record RowLayout : Layout
{
    /// <summary>Where the children gather along the row when none of them grows.</summary>
    public Align Along { get; init; } = Align.Start;

    public Align Across { get; init; } = Align.Centre;

    internal override float NaturalWidth(List<Widget> items)
    {
        float steady = 0, shares = 0, perShare = 0;
        foreach (var item in items)
        {
            if (item.Grow > 0)
            {
                shares += item.Grow;
                // The neediest child sets the width of one share, because widths must stay in
                // proportion to Grow. Children of 30 with Grow 1 and 40 with Grow 2 need 30 and 20
                // a share, so the row takes 3 * 30 = 90.
                perShare = Math.Max(perShare, item.OuterWidth / item.Grow);
            }
            else
            {
                steady += item.OuterWidth;
            }
        }

        return steady + shares * perShare + Gaps(items.Count);
    }

    internal override float HeightFor(List<Widget> items, float width)
    {
        var split = Split(items, width);
        var height = 0f;
        foreach (var item in items)
        {
            height = Math.Max(height, item.OuterHeightFor(split.WidthOf(item)));
        }

        return height;
    }

    internal override void Arrange(List<Widget> items, Rect area)
    {
        var split = Split(items, area.Width);
        var left = area.Min.X + Along.Lead(split.Spare);
        foreach (var item in items)
        {
            var width = split.WidthOf(item);
            var natural = item.OuterHeightFor(width);
            // A set height stands even if it is more than the area has; otherwise Stretch fills
            // the area and the rest keep their natural height up to the area's.
            var height = item.Height.HasValue ? natural : Across == Align.Stretch ? area.Height : Math.Min(natural, area.Height);
            var top = area.Max.Y - Across.Lead(area.Height - height);
            item.PlaceInSlot(new Rect(new Vector2(left, top - height), new Vector2(left + width, top)));
            left += width + Gap;
        }
    }

    /// <summary>
    /// Takes the gaps and the children that don't grow off the width first; what remains, or is
    /// lacking, decides the case.
    /// </summary>
    private Division Split(List<Widget> items, float width)
    {
        float spare = width - Gaps(items.Count), yielding = 0, shares = 0;
        foreach (var item in items)
        {
            shares += item.Grow;
            spare -= item.Grow > 0 ? 0 : item.OuterWidth;
            yielding += item.Grow > 0 || item.Width.HasValue ? 0 : item.OuterWidth;
        }

        if (spare < 0)
        {
            // Growing children get nothing here, and the lack is spread over those without a set
            // width. With 100 for a fixed 40 and a yielding 80, spare is -20 and the squeeze 1 -
            // 20 / 80 = 0.75, which makes 60.
            return new Division(0, yielding > 0 ? Math.Max(0, 1 + spare / yielding) : 1, 0);
        }

        // Growing children use up all the spare room, so Along shifts the row only when there are
        // none.
        return shares > 0 ? new Division(spare / shares, 1, 0) : new Division(0, 1, spare);
    }

    private readonly record struct Division(float PerShare, float Squeeze, float Spare)
    {
        public float WidthOf(Widget item) =>
            item.Grow > 0 ? item.Grow * PerShare : item.OuterWidth * (item.Width.HasValue ? 1 : Squeeze);
    }
}
