/*
 * Builds panels out of rounded rectangles laid over one another, back to front. Draw settles the
 * corner radius and then takes one of three ways: a gradient from DrawFade, a bare outline, or the
 * full stack with DrawFace in its middle. Each shape takes the shared brush anew, just before it
 * is drawn.
 */
using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>Draws a rounded panel from one colour: shadow, border, lip, face and gloss.</summary>
internal sealed class PanelPainter(Brush brush)
{
    private const float ShadowStrength = 0.22f;

    /// <summary>
    /// Stops at half the shorter side, where the ends become half circles: a radius of 20 on 100 x
    /// 30 gives 15.
    /// </summary>
    public static float RadiusOf(PanelStyle style, SKRect area) => Math.Min(style.Radius, Math.Min(area.Width, area.Height) / 2);

    public void Draw(SKCanvas canvas, PanelStyle style, Color color, SKRect area)
    {
        var radius = RadiusOf(style, area);
        var half = style.Border / 2;
        if (style.Fade != Fade.None)
        {
            DrawFade(canvas, style.Fade, color, area, radius);
            return;
        }

        if (style.IsHollow)
        {
            // A stroke is centred on its line, so moving the line in by half the border keeps all
            // of it within the area.
            canvas.DrawRoundRect(
                SKRect.Inflate(area, -half, -half), radius - half, radius - half, brush.Stroke(color, style.Border));
            return;
        }

        if (style.Shadow > 0)
        {
            var shadow = SKRect.Create(area.Left, area.Top + style.Shadow, area.Width, area.Height);
            canvas.DrawRoundRect(shadow, radius, radius, brush.Fill(Color.Black.WithAlpha(ShadowStrength * color.A)));
        }

        // Moves the top edge only; the bottom and the shadow stay put, so the panel looks pressed
        // down.
        area.Top += style.Sink;
        DrawFace(canvas, style, color, area, radius);
        if (style.Border > 0)
        {
            var border = style.BorderColor ?? color.Darker(0.55f);
            canvas.DrawRoundRect(
                SKRect.Inflate(area, -half, -half), radius - half, radius - half, brush.Stroke(border, style.Border));
        }
    }

    private void DrawFace(SKCanvas canvas, PanelStyle style, Color color, SKRect area, float radius)
    {
        // Drawn a little inside the border, so that no fringe of the face shows beyond it.
        var face = SKRect.Inflate(area, -style.Border / 2, -style.Border / 2);
        radius = Math.Max(0, radius - style.Border / 2);
        if (style.Lip > style.Sink)
        {
            canvas.DrawRoundRect(face, radius, radius, brush.Fill(color.Darker(0.27f)));
            // The face keeps its height while it sinks. At height 50, border 2 and lip 6, it spans
            // 1 to 42 with no sink and 3 to 44 with a sink of 2. Once the sink reaches the lip, no
            // lip is drawn.
            face.Bottom -= style.Lip - style.Sink + style.Border / 2;
        }

        canvas.DrawRoundRect(face, radius, radius, brush.Fill(color));
        if (style.Gloss > 0)
        {
            var inset = style.Border / 2 + 2;
            var gloss = new SKRect(face.Left + inset, face.Top + inset, face.Right - inset, face.MidY);
            var glossRadius = Math.Max(0, radius - inset);
            canvas.DrawRoundRect(
                gloss, glossRadius, glossRadius, brush.Fill(Color.White.WithAlpha(0.3f * style.Gloss * color.A)));
        }
    }

    private void DrawFade(SKCanvas canvas, Fade fade, Color color, SKRect area, float radius)
    {
        // Full colour first, clear second; Inward swaps them to leave the middle clear.
        SKColor[] colors = [brush.Toned(color), brush.Toned(color.WithAlpha(0))];
        var (from, to) = fade switch
        {
            Fade.Up => (new SKPoint(0, area.Bottom), area.Location),
            Fade.Down => (area.Location, new SKPoint(0, area.Bottom)),
            Fade.Left => (new SKPoint(area.Right, 0), area.Location),
            _ => (area.Location, new SKPoint(area.Right, 0)),
        };
        using var shader = fade == Fade.Inward
            ? SKShader.CreateRadialGradient(
                new SKPoint(0.5f, 0.5f), 0.72f, [colors[1], colors[0]], [0.45f, 1], SKShaderTileMode.Clamp,
                SKMatrix.CreateScale(area.Width, area.Height))
            : SKShader.CreateLinearGradient(from, to, colors, SKShaderTileMode.Clamp);
        // The gradient's colours are toned already, and the paint's alpha would scale them again.
        // Fill tones even white, so plain white is put back after it.
        var paint = brush.Fill(Color.White);
        (paint.Color, paint.Shader) = (SKColors.White, shader);
        canvas.DrawRoundRect(area, radius, radius, paint);
    }
}
