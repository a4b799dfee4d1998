using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Paints a host's widgets over the finished picture of its world.</summary>
internal sealed class InterfaceLayer : IDisposable
{
    private const uint Rgba8 = 0x8058;
    private const int StencilBits = 8;

    private readonly GRContext _context;
    private readonly Brush _brush = new();
    private readonly ImagePainter _images;
    private readonly TextPainter _texts;
    private (Surface Target, SKSurface Skia)? _surface;
    private bool _recorded;

    /// <param name="textureOf">The texture that a camera has drawn a picture into, or 0.</param>
    public InterfaceLayer(Func<string, nint> findFunction, Func<Picture, uint> textureOf)
    {
        // Offered any function of the embedded interface, Skia calls it, whichever kind of context this is.
        using var functions =
            GRGlInterface.CreateOpenGl(name => name.StartsWith("egl", StringComparison.Ordinal) ? 0 : findFunction(name));
        _context = GRContext.CreateGl(functions);
        _images = new ImagePainter(_brush, new PictureImages(_context, textureOf));
        _texts = new TextPainter(_brush);
    }

    /// <summary>Makes ready to draw on the target. Done before the world is drawn there, since it may take graphics calls.</summary>
    public void Open(Surface target)
    {
        _context.ResetContext();
        SurfaceFor(target);
    }

    /// <summary>
    /// Lays out the widgets and takes down what they paint on the target last opened. That takes no graphics calls, so it
    /// can be done while the picture of the world is still being filled in.
    /// </summary>
    public void Record(GameHost host)
    {
        var widgets = host.Interface.Refresh();
        _recorded = !widgets.IsEmpty && _surface is not null;
        if (!_recorded)
        {
            return;
        }

        var (target, skia) = _surface!.Value;
        foreach (var widget in widgets)
        {
            if (widget is { Graphic: { Enabled: true, Color.A: > 0 } graphic, Tone.Opacity: > 0 })
            {
                Draw(skia.Canvas, widget, graphic, target.Height);
            }
        }
    }

    /// <summary>Paints what was recorded over the world.</summary>
    public void Submit()
    {
        if (_recorded)
        {
            _context.ResetContext();
            _context.Flush(submit: true);
        }
    }

    public void Dispose()
    {
        _surface?.Skia.Dispose();
        _context.AbandonContext();
        _context.Dispose();
    }

    private void Draw(SKCanvas canvas, Widget widget, Graphic graphic, float screenHeight)
    {
        // Widgets count upward and Skia downward, both on the screen and within the widget.
        var place = new Matrix3x2(1, 0, 0, -1, 0, widget.Size.Y) * widget.ToScreen * new Matrix3x2(1, 0, 0, -1, 0, screenHeight);
        var (min, max) = (Vector2.Max(widget.Clip.Min, Vector2.Zero), Vector2.Min(widget.Clip.Max, new Vector2(short.MaxValue)));
        canvas.Save();
        canvas.ClipRect(new SKRect(min.X, screenHeight - max.Y, max.X, screenHeight - min.Y));
        canvas.SetMatrix(new SKMatrix(place.M11, place.M21, place.M31, place.M12, place.M22, place.M32, 0, 0, 1));
        _brush.Tone = widget.Tone;
        if (graphic is Label label)
        {
            _texts.Draw(canvas, label, new Vector2(widget.Padding.Left, widget.Padding.Top));
        }
        else
        {
            _images.Draw(canvas, (Image)graphic, SKRect.Create(widget.Size.X, widget.Size.Y));
        }

        canvas.Restore();
    }

    private SKSurface SurfaceFor(Surface target)
    {
        if (_surface?.Target != target)
        {
            _surface?.Skia.Dispose();
            using var framebuffer = new GRBackendRenderTarget(
                target.Width, target.Height, 0, StencilBits, new GRGlFramebufferInfo(target.Framebuffer, Rgba8));
            _surface = (target, SKSurface.Create(_context, framebuffer, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888));
        }

        return _surface.Value.Skia;
    }
}
