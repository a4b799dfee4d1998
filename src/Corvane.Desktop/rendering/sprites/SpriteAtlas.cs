namespace Corvane.Desktop;

/// <summary>Every <see cref="SpriteShape"/> in one picture, so that all of them can go in one draw.</summary>
internal static class SpriteAtlas
{
    private const int Columns = 4;
    private const int CellPixels = 128;

    /// <summary>A shape's share of its cell; the margin keeps neighbours apart in the smaller levels.</summary>
    private const float Filled = 0.88f;

    /// <summary>From the middle of a cell, in a shape's own units, to the edge of what is drawn of it.</summary>
    private const float Drawn = 1.04f;

    public static Picture Paint() => Picture.Paint(Columns * CellPixels, Columns * CellPixels, ColorAt, repeats: false);

    /// <summary>The left, top, right and bottom of a shape. A band's ends are left out, so that its pieces join.</summary>
    public static Vector4 AreaOf(SpriteShape shape, bool stretched = false)
    {
        var middle = new Vector2((int)shape % Columns + 0.5f, (int)shape / Columns + 0.5f);
        var half = new Vector2(stretched ? 0 : Drawn, Drawn) * Filled / 2;
        return new Vector4(middle - half, middle.X + half.X, middle.Y + half.Y) / Columns;
    }

    private static Color ColorAt(Vector2 uv)
    {
        var cell = Vector2.Truncate(uv * Columns);
        var point = (uv * Columns - cell - new Vector2(0.5f)) * new Vector2(2, -2) / Filled;
        var (brightness, alpha) = Shade((SpriteShape)(cell.Y * Columns + cell.X), point);
        return new Color(brightness, brightness, brightness, alpha);
    }

    /// <summary>The point runs from -1 to 1, with y up.</summary>
    private static (float Brightness, float Alpha) Shade(SpriteShape shape, Vector2 point)
    {
        var (radius, side) = (point.Length(), Vector2.Abs(point));
        return shape switch
        {
            SpriteShape.Puff => Puff(point),
            SpriteShape.Disc => (1, Edge(1 - radius)),
            SpriteShape.Glow => (1, MathF.Pow(Maths.Smooth(1 - radius), 1.5f)),
            SpriteShape.Ring => (1, Edge(1 - radius) * Maths.Smooth((radius - 0.68f) / 0.2f)),
            SpriteShape.Star => (1 - radius * 0.1f, Edge(Star(point))),
            SpriteShape.Spark =>
                (1, Math.Max(Edge(1 - MathF.Sqrt(side.X) - MathF.Sqrt(side.Y)), Maths.Smooth(1 - radius * 2) * 0.6f)),
            SpriteShape.Square => (1, Edge(1 - Math.Max(side.X, side.Y))),
            SpriteShape.Bubble =>
                (1, Math.Max(Edge(1 - radius) * (0.15f + MathF.Pow(radius, 6)), Edge(Disc(point, -0.35f, 0.4f, 0.18f)))),
            SpriteShape.Flame => (1 - radius * 0.15f, Edge(Flame(point))),
            SpriteShape.Splat => (1 - radius * 0.12f, Edge(Splat(point))),
            SpriteShape.Triangle => (1, Edge(Math.Min(point.Y + 0.8f, (1 - point.Y) * 0.45f - side.X * 0.9f))),
            SpriteShape.Band => (1, Maths.Smooth((1 - side.Y) * 2) * Edge(1.1f - side.X)),
            _ => (0, 0),
        };
    }

    /// <summary>Turns a depth inside a shape into an alpha that fades over a pixel or two.</summary>
    private static float Edge(float inside) => Maths.Clamp01(inside * 30 + 0.5f);

    private static float Disc(Vector2 point, float x, float y, float radius) =>
        radius - Vector2.Distance(point, new Vector2(x, y));

    /// <summary>Overlapping balls, each lit from the upper left.</summary>
    private static (float Brightness, float Alpha) Puff(Vector2 point)
    {
        ReadOnlySpan<float> balls =
            [-0.3f, 0.42f, 0.5f, 0.36f, 0.36f, 0.52f, -0.52f, -0.14f, 0.46f, 0.52f, -0.22f, 0.44f, -0.02f, -0.3f, 0.64f];
        var (brightness, inside) = (0.9f, -1f);
        for (var ball = 0; ball < balls.Length; ball += 3)
        {
            var (x, y, radius) = (balls[ball], balls[ball + 1], balls[ball + 2]);
            var depth = Disc(point, x, y, radius);
            var light = Maths.Smooth(Disc(point, x - radius * 0.25f, y + radius * 0.35f, radius * 1.3f) / radius * 1.5f);
            brightness =
                Maths.Lerp(brightness, 0.84f + light * 0.12f + point.Y * 0.06f, inside < 0 && depth > inside ? 1 : depth * 6);
            inside = Math.Max(inside, depth);
        }

        return (brightness + 0.03f, Maths.Smooth(inside * 12 + 0.2f));
    }

    private static float Star(Vector2 point)
    {
        const float Sector = MathF.Tau / 5;
        var angle = MathF.Abs(Maths.Wrap(MathF.Atan2(point.X, point.Y) + Sector / 2, Sector) - Sector / 2);
        return Math.Min(0.5f - point.Length() * MathF.Cos(angle - 1.1f), 0.98f - point.Length());
    }

    private static float Flame(Vector2 point)
    {
        var height = Maths.InverseLerp(-0.35f, 1, point.Y);
        var tongue = 0.62f * (1 - height * height * (2 - height)) - MathF.Abs(point.X - 0.14f * MathF.Sin(height * 5) * height);
        return point.Y < -0.35f ? Disc(point, 0, -0.35f, 0.62f) : tongue - Math.Max(point.Y - 0.95f, 0);
    }

    private static float Splat(Vector2 point)
    {
        var angle = MathF.Atan2(point.Y, point.X);
        var blob = 0.62f + 0.13f * MathF.Sin(angle * 7) + 0.08f * MathF.Sin(angle * 3 + 1) - point.Length();
        return Math.Max(blob, Math.Max(Disc(point, 0.74f, 0.66f, 0.12f), Disc(point, -0.7f, -0.72f, 0.09f)));
    }
}
