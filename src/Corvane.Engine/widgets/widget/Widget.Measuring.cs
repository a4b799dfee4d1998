/*
 * Works out the size a widget would like, by asking its graphic, its layout or its children in
 * turn. Width needs nothing from outside, while height depends on the width given. A fixed Width
 * or Height skips the measuring and the size limits. Both results are cached, so they hold only
 * while settings and content stay the same.
 */
namespace Corvane.Engine;

public sealed partial class Widget
{
    private float? _naturalWidth;
    private (float Width, float Height)? _heightFor;

    /// <summary>The width it would like, margins included.</summary>
    internal float OuterWidth => Margin.Horizontal + (Width ?? (_naturalWidth ??= MeasureWidth()));

    /// <summary>The height it would like when given that width, margins included in both.</summary>
    internal float OuterHeightFor(float outerWidth)
    {
        if (Height is { } height)
        {
            return Margin.Vertical + height;
        }

        // An empty cache differs from every width, so the first call measures too.
        if (_heightFor?.Width != outerWidth)
        {
            _heightFor = (outerWidth, MeasureHeight(Math.Max(0, outerWidth - Margin.Horizontal - Padding.Horizontal)));
        }

        return Margin.Vertical + _heightFor.Value.Height;
    }

    private float MeasureWidth()
    {
        var content = Math.Max(Graphic?.NaturalWidth ?? 0, Layout?.NaturalWidth(_content) ?? 0);
        // Without a layout the children share the same room, so the widest counts, not the sum.
        for (var index = 0; Layout is null && index < _content.Count; index++)
        {
            content = Math.Max(content, _content[index].OuterWidth);
        }

        // MinSize is applied last and beats MaxSize: 60 with a maximum of 40 and a minimum of 45
        // gives 45.
        return Math.Max(MinSize.X, Math.Min(content + Padding.Horizontal, MaxSize.X));
    }

    private float MeasureHeight(float innerWidth)
    {
        var content = Math.Max(Graphic?.HeightFor(innerWidth) ?? 0, Layout?.HeightFor(_content, innerWidth) ?? 0);
        for (var index = 0; Layout is null && index < _content.Count; index++)
        {
            var child = _content[index];
            content = Math.Max(content, child.OuterHeightFor(child.AnchoredWidth(innerWidth)));
        }

        return Math.Max(MinSize.Y, Math.Min(content + Padding.Vertical, MaxSize.Y));
    }

    /// <summary>
    /// An anchor from 0.25 to 0.75 in a parent 200 wide gives 100, margins included.
    /// </summary>
    private float AnchoredWidth(float parentWidth) =>
        Width is null && Anchor.Max.X > Anchor.Min.X ? (Anchor.Max.X - Anchor.Min.X) * parentWidth : OuterWidth;
}
