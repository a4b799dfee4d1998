/*
 * Encloses the pitch with boards, tall unseen barriers and garlands. Enclose describes one quarter
 * of the outline as points, Fence flips them into each quarter, and Wall builds every straight
 * piece. Wall finds the outward side from the direction of its two points, so their order decides
 * which way boards and boxes face. The outline starts at the goal's edge and, on the +x side,
 * bends out around the yard.
 */
namespace Corvane.Content;

public static partial class Pitch
{
    public const float BoardLength = 4;
    public const float BoardHeight = 1.5f;

    /// <summary>The corners are cut off by so many metres, so that the ball cannot lodge in them.</summary>
    public const float Corner = 10;

    private const float BarrierHeight = 60;
    private const float WallThickness = 1.2f;
    private const float GarlandSpan = 12;

    private static readonly ModelFamily<(Color Team, bool IsLit)> _garland = new((m, key) =>
    {
        m.Shading = 0;
        m.Cylinder(key.IsLit ? Palette.Slate : Palette.White, 0.1f, 6, 0, sides: 6).On(-GarlandSpan / 2, 0, 0).Mirror();
        m.Cone(key.Team, 0.2f, 0.45f, bevel: 0, sides: 4).At(-GarlandSpan / 2, 6.2f, 0).Mirror();
        foreach (var x in Enumerable.Range(0, (int)GarlandSpan).Select(step => step + 0.5f - GarlandSpan / 2))
        {
            // Each piece is 1 wide and bent along the rope, so its ends meet those of its
            // neighbours.
            m.Panel(Palette.Charcoal, 1, 0.05f).Deform(at => Rope(at.X + x) + Vector3.Up * at.Y).MirrorZ();
            // x + 5.5 is the step from 0 to 11, so lamps or pennants 1, 4, 7 and 10 are cream, the
            // same from either end.
            var color = (int)(x + 5.5f) % 3 == 1 ? Palette.Cream : key.Team;
            if (key.IsLit)
            {
                m.Ball(color.Lighter(0.35f), 0.17f, sides: 4).Glow().At(Rope(x) + Vector3.Down * 0.15f);
            }
            else
            {
                // The width follows the height within the panel, from almost nothing at the bottom
                // to full at the top, which makes a pennant that points down.
                m.Panel(color, 0.76f, 0.85f).Deform(at => at with { X = at.X * (at.Y + 0.45f) / 0.85f }).Glow(0.25f)
                    .At(Rope(x) + Vector3.Down * 0.42f).MirrorZ();
            }
        }

        // A parabola stands in for the hanging rope: 4.8 high in the middle and 4.8 + 36 / 36 =
        // 5.8 at the poles.
        static Vector3 Rope(float x) => new(x, 4.8f + x * x / 36, 0);
    });

    private static void Enclose(Grounds grounds)
    {
        Vector2[] end =
            [new(Goals.Width / 2, HalfLength), new(HalfWidth - Corner, HalfLength), new(HalfWidth, HalfLength - Corner)];
        Vector2[] withYard = [.. end, new(HalfWidth, YardHalfLength), new(YardBack, YardHalfLength), new(YardBack, 0)];
        foreach (var half in new[] { -1, 1 })
        {
            Fence(grounds, withYard, new(1, half));
            Fence(grounds, [.. end, new(HalfWidth, 0)], new(-1, half));
        }

        // The boards on the +x side go round the yard, so this box closes the opening in the
        // pitch's edge on the BallFence layer alone.
        var gate = new Vector3(WallThickness, BarrierHeight, YardHalfLength * 2);
        grounds.Block(Tags.Dirt, new(HalfWidth + WallThickness / 2, 0, 0), gate, layer: Layers.BallFence);
    }

    /// <summary>Runs boards along points that go clockwise in the quarter of +x and +z, flipped into another quarter.</summary>
    private static void Fence(Grounds grounds, Vector2[] points, Vector2 quarter)
    {
        for (var index = 1; index < points.Length; index++)
        {
            // Flipping one axis reverses the direction of the points, so the ends are swapped when
            // the signs differ. Without that, Wall would take the pitch's side for the outward
            // one.
            var (from, to) = (points[index - 1] * quarter, points[index] * quarter);
            Wall(grounds, quarter.X == quarter.Y ? from : to, quarter.X == quarter.Y ? to : from);
        }
    }

    /// <summary>Seen from the pitch, it runs from left to right.</summary>
    private static void Wall(Grounds grounds, Vector2 from, Vector2 to)
    {
        // The two points must differ, since a wall of no length has no direction to normalise.
        var (length, along) = (Vector2.Distance(from, to), Vector2.Normalize(to - from));
        var outward = new Vector2(-along.Y, along.X);
        var yaw = MathF.Atan2(outward.X, outward.Y) * Maths.RadiansToDegrees;
        // Shifted outward by half the thickness, the boxes keep their inner faces on the line
        // between the points.
        var middle = (from + to + outward * WallThickness) / 2;
        var foot = new Vector3(middle.X, 0, middle.Y);
        grounds.Block(grounds.Look.BoardTag, foot, new(length, BoardHeight, WallThickness), yaw);
        grounds.Block(grounds.Look.BoardTag, foot, new(length, BarrierHeight, WallThickness), yaw, Layers.Barrier);
        Repeat(grounds.Look.Board[ColorAt(middle.Y)], BoardLength, 0.3f);
        Repeat(_garland[(ColorAt(middle.Y), grounds.Look.IsLitUp)], GarlandSpan, 0.8f);

        void Repeat(Model model, float span, float setBack)
        {
            // Whole models are stretched to fit. A cut corner is 14.14 long: 3.54 boards round to
            // 4, each scaled to 0.88, and 1.18 garlands round to 1, scaled to 1.18. A wall shorter
            // than half a span gets no model, only its boxes.
            var count = Maths.Round(length / span);
            for (var index = 0; index < count; index++)
            {
                var at = Vector2.Lerp(from, to, (index + 0.5f) / count) + outward * setBack;
                grounds.Put(model, at.X, at.Y, yaw).LocalScale = new(length / count / span, 1, 1);
            }
        }
    }
}
