/*
 * Measures and places children in equal cells and keeps no state between calls. HeightFor and
 * Arrange split the children into rows in the same way and share CellWidth and RowHeight, so a
 * height measured at some width matches the rows placed at that width. Both step through the
 * children by Columns, which must be at least 1.
 */
namespace Corvane.Engine;

/// <summary>Children in equal cells that share the width, filled row by row. Each row is as high as its tallest child.</summary>
public sealed record GridLayout(int Columns) : Layout
{
    internal override float NaturalWidth(List<Widget> items)
    {
        var cell = 0f;
        foreach (var item in items)
        {
            cell = Math.Max(cell, item.OuterWidth);
        }

        // With a widest child of 50, three columns and a Gap of 10 this is 50 * 3 + 20 = 170.
        return cell * Columns + Gaps(Columns);
    }

    internal override float HeightFor(List<Widget> items, float width)
    {
        var height = 0f;
        for (var first = 0; first < items.Count; first += Columns)
        {
            height += RowHeight(items, first, CellWidth(width)) + (first > 0 ? Gap : 0);
        }

        return height;
    }

    internal override void Arrange(List<Widget> items, Rect area)
    {
        var (width, top) = (CellWidth(area.Width), area.Max.Y);
        for (var first = 0; first < items.Count; first += Columns)
        {
            var size = new Vector2(width, RowHeight(items, first, width));
            for (var column = 0; column < Columns && first + column < items.Count; column++)
            {
                // Y grows upwards, so a row hangs from top and its cells start one row height
                // below.
                var corner = new Vector2(area.Min.X + column * (width + Gap), top - size.Y);
                items[first + column].PlaceInSlot(new Rect(corner, corner + size));
            }

            top -= size.Y + Gap;
        }
    }

    /// <summary>
    /// Undoes NaturalWidth: (170 - 20) / 3 = 50. Gaps wider than the whole width leave cells of 0,
    /// not negative ones.
    /// </summary>
    private float CellWidth(float width) => Math.Max(0, width - Gaps(Columns)) / Columns;

    private float RowHeight(List<Widget> items, int first, float cellWidth)
    {
        var height = 0f;
        for (var index = first; index < Math.Min(items.Count, first + Columns); index++)
        {
            height = Math.Max(height, items[index].OuterHeightFor(cellWidth));
        }

        return height;
    }
}
