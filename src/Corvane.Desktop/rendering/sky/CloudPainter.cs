/*
 * Builds the cloud picture in memory as one byte array. Paint places each cloud by its number and
 * a seeded random sequence, PaintCloud lines up a row of puffs on one foot line, and PaintPuff
 * merges each puff into the shared array. Columns wrap around, so a cloud that crosses one side of
 * the picture goes on at the other.
 */
namespace Corvane.Desktop;

/// <summary>Paints a band of flat-bottomed cartoon clouds for <c>sky.frag</c>: light in red, thickness in green.</summary>
internal static class CloudPainter
{
    public const int Width = 1536, Height = 320;
    public const int MostClouds = 44;

    /// <summary>Pixels over which the thickness runs from none to full, so that the edge stays crisp when enlarged.</summary>
    private const float EdgePixels = 10;
    private const float GoldenRatio = 0.618034f;

    public static byte[] Paint(int count)
    {
        var pixels = new byte[Width * Height * Picture.BytesPerPixel];
        // The fixed seed gives the same picture for the same count, and a higher count keeps the
        // earlier clouds where they were.
        var random = new Random(7);
        for (var cloud = 0; cloud < count; cloud++)
        {
            // Those near the horizon are far away: smaller, and more of them.
            var altitude = MathF.Pow((cloud * 0.4142f + 0.1f) % 1, 1.3f);
            var foot = new Vector2(cloud * GoldenRatio % 1 * Width, Height * (0.88f - altitude * 0.62f));
            PaintCloud(pixels, foot, (12 + altitude * 17) * (0.8f + random.NextSingle() * 0.5f), random);
        }

        return pixels;
    }

    private static void PaintCloud(byte[] pixels, Vector2 foot, float size, Random random)
    {
        var puffs = random.Next(4, 8);
        for (var puff = 0; puff < puffs; puff++)
        {
            var along = (puff + 0.5f) / puffs;
            var radius = size * (0.3f + MathF.Sin(along * MathF.PI) * (0.35f + random.NextSingle() * 0.55f));
            PaintPuff(
                pixels, new Vector2(foot.X + (along - 0.5f) * puffs * size * 0.8f, foot.Y - radius * 0.6f), radius, foot.Y, size);
        }
    }

    private static void PaintPuff(byte[] pixels, Vector2 center, float radius, float floor, float cloudSize)
    {
        var reach = (int)(radius + EdgePixels);
        for (var y = Math.Max((int)center.Y - reach, 0); y < Math.Min(center.Y + reach, Height); y++)
        {
            for (var x = (int)center.X - reach; x < center.X + reach; x++)
            {
                // The distance in from the puff's rim or up from the foot line, whichever is less,
                // which cuts the bottom flat. At 0 the thickness is half, 5 pixels inside it is
                // full, and 5 pixels outside it is none.
                var inside = Math.Min(radius - Vector2.Distance(new Vector2(x, y), center), floor - y);
                var at = (y * Width + (x + Width) % Width) * Picture.BytesPerPixel;
                var thickness = Color.ToByte(0.5f + inside / EdgePixels);
                var light = Maths.Smooth((floor - y) / (cloudSize * 0.75f) - (y - center.Y) / radius * 0.12f);
                if (thickness > 0)
                {
                    // The greater value stays, so overlapping puffs do not add up and their order
                    // does not matter.
                    pixels[at] = Math.Max(pixels[at], Color.ToByte(light));
                    pixels[at + 1] = Math.Max(pixels[at + 1], thickness);
                }
            }
        }
    }
}
