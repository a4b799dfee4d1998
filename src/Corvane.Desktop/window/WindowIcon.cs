using SkiaSharp;

namespace Corvane.Desktop;

/// <summary>The pig's face that stands for the game in title bars, task bars and a package's icon.</summary>
public static class WindowIcon
{
    /// <summary>The side of the square in which the face is laid out, and of the window's icon.</summary>
    public const int Size = 64;

    private const uint Pink = 0xffffa8b8, DarkPink = 0xfff47f9b, Ink = 0xff2b2140;

    public static Picture Paint(int pixels = Size) => SkiaPictures.Draw(pixels, pixels, canvas =>
    {
        canvas.Scale(pixels / (float)Size);
        Pair(19, 15, 10, 11, DarkPink);
        Pair(0, 36, 29, 26, Pink);
        Pair(0, 43, 13, 10, DarkPink);
        Pair(5, 43, 2.4f, 4, Ink);
        Pair(13, 28, 4, 5, Ink);

        // Two ovals, mirrored about the middle.
        void Pair(float aside, float y, float halfWidth, float halfHeight, uint color)
        {
            using var paint = new SKPaint { IsAntialias = true, Color = color };
            canvas.DrawOval(Size / 2f - aside, y, halfWidth, halfHeight, paint);
            canvas.DrawOval(Size / 2f + aside, y, halfWidth, halfHeight, paint);
        }
    });
}
