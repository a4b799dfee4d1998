/*
 * Chooses how an image is drawn and cuts it to its filled share. Draw clips first, then hands over
 * to DrawIcon, DrawPicture or the panel painter, all of which use the one shared brush. Clips are
 * left on the canvas, so the caller must save it before and restore it after. The area is expected
 * to start at the origin, as InterfaceLayer passes it.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws an image: its icon, its picture or its panel, up to its fill.</summary>
internal sealed class ImagePainter(Brush brush, PictureImages pictures)
{
    private readonly IconImages _icons = new();
    private readonly PanelPainter _panels = new(brush);
    private readonly SKRoundRect _corners = new();
    private readonly SKSamplingOptions _smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public void Draw(SKCanvas canvas, Image image, SKRect area)
    {
        if (image.Fill <= 0)
        {
            return;
        }

        if (image.Fill < 1)
        {
            ClipToFill(canvas, image, area);
        }

        if (image.Icon is { } icon)
        {
            DrawIcon(canvas, image, icon, area);
        }
        else if (image.Picture is null)
        {
            _panels.Draw(canvas, image.Style, image.Color, area);
        }
        else if (pictures.Of(image.Picture) is { } picture)
        {
            DrawPicture(canvas, image, picture, area);
        }
    }

    private static void ClipToFill(SKCanvas canvas, Image image, SKRect area)
    {
        var (width, height) = (area.Width * image.Fill, area.Height * image.Fill);
        if (image.FillDirection != FillDirection.Clockwise)
        {
            // With a width of 200 and a fill of 0.25, Rightward keeps 0 to 50 and Leftward 150 to
            // 200. The default keeps the bottom share, since Y counts downward here.
            canvas.ClipRect(image.FillDirection switch
            {
                FillDirection.Rightward => area with { Right = width },
                FillDirection.Leftward => area with { Left = area.Width - width },
                _ => area with { Top = area.Height - height },
            });
            return;
        }

        using var wedge = new SKPathBuilder();
        wedge.MoveTo(area.MidX, area.MidY);
        // Starts at twelve o'clock and turns clockwise; a fill of 0.25 leaves the upper right
        // quarter. The oval is inflated so that its arc passes outside the area's corners.
        wedge.ArcTo(SKRect.Inflate(area, area.Width, area.Height), -90, 360 * image.Fill, forceMoveTo: false);
        using var path = wedge.Detach();
        canvas.ClipPath(path, antialias: true);
    }

    private void DrawIcon(SKCanvas canvas, Image image, Icon icon, SKRect area)
    {
        var square = area.AspectFit(new SKSize(1, 1));
        // The length of the matrix's first column is the scale on screen, which stays right when
        // the widget is rotated.
        var pixels = square.Width * new Vector2(canvas.TotalMatrix.ScaleX, canvas.TotalMatrix.SkewY).Length();
        // Masks carry this margin around the icon, so the target grows alike: 40 wide becomes 60.
        // Measure the pixels before this step.
        square.Inflate(square.Width * IconImages.Margin, square.Width * IconImages.Margin);
        if (image.Outline > 0)
        {
            var outline = image.OutlineColor.WithAlpha(image.OutlineColor.A * image.Color.A);
            canvas.DrawImage(_icons.Of(icon, pixels, image.Outline), square, _smooth, brush.Fill(outline));
        }

        canvas.DrawImage(_icons.Of(icon, pixels, outline: 0), square, _smooth, brush.Fill(image.Color));
    }

    private void DrawPicture(SKCanvas canvas, Image image, SKImage picture, SKRect area)
    {
        var whole = SKRect.Create(picture.Width, picture.Height);
        // Cover crops the source: a 200 x 100 picture in a square area shows its middle 100 x 100.
        // Contain shrinks the target instead, and any other fit stretches.
        var source = image.PictureFit == PictureFit.Cover ? whole.AspectFit(area.Size) : whole;
        var target = image.PictureFit == PictureFit.Contain ? area.AspectFit(whole.Size) : area;
        if (image.Style.Radius > 0)
        {
            var radius = PanelPainter.RadiusOf(image.Style, target);
            _corners.SetRect(target, radius, radius);
            canvas.ClipRoundRect(_corners, antialias: true);
        }

        // The paint's alpha already carries the opacity, so the tint is made opaque lest it count
        // twice.
        var (paint, tint) = (brush.Fill(image.Color), brush.Toned(image.Color).WithAlpha(byte.MaxValue));
        using var filter = tint == SKColors.White ? null : SKColorFilter.CreateBlendMode(tint, SKBlendMode.Modulate);
        paint.ColorFilter = filter;
        canvas.DrawImage(picture, source, target, _smooth, paint);
    }
}
