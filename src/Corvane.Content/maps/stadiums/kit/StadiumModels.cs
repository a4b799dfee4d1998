namespace Corvane.Content;

/// <summary>Dressing that several stadiums share.</summary>
internal static class StadiumModels
{
    public static ModelFamily<Color> Trees { get; } = new((m, leaves) =>
    {
        m.Cone(Palette.Bark, 0.6f, 4, 0.35f, 0, sides: 6).On(0, 0, 0);
        m.Ball(leaves, 3, sides: 9).At(0, 6.4f, 0).Roughen(0.3f).Gradient(leaves.Lighter(0.22f));
        m.Ball(leaves.Darker(0.08f), 2, sides: 7).At(2.1f, 4.7f, 0).Gradient(leaves.Lighter(0.1f)).Ring(3);
    });

    /// <summary>The shining word of a goal show, about ten metres wide.</summary>
    public static Model GoalText { get; } = new(m =>
    {
        m.Shading = 0;
        m.Text(Palette.Yellow, "GOAL!", 2.3f, 0.5f).Gradient(Palette.White).Glow();
    });

    /// <summary>The dark board that the word lights up on, centred like it, on legs that reach into the ground.</summary>
    public static ModelFamily<Color> GoalBoards { get; } = new((m, frame) =>
    {
        m.Extrude(frame, Outlines.RoundedRectangle(13, 4.8f, 1), 0.6f).At(0, 0, 0.6f);
        m.Extrude(Palette.Ink, Outlines.RoundedRectangle(11.6f, 3.4f, 0.6f), 0.2f, 0).At(0, 0, 0.3f);
        m.Text(Palette.Slate, "GOAL!", 2.3f, 0.06f).At(0, 0, 0.16f);
        m.Box(frame.Darker(0.3f), 0.6f, 24, 0.6f).At(4.5f, -12, 1.1f).Mirror();
        m.Ball(Palette.Lamplight, 0.17f, sides: 5).Glow().At(-5.5f, 2.05f, 0.25f).Row(11, x: 1.1f).Row(2, y: -4.1f);
    });

    private static Model Floodlight { get; } = new(m =>
    {
        m.Cone(Palette.Steel, 0.6f, 21, 0.3f, 0, sides: 8).On(0, 0, 0);
        m.Group(head =>
        {
            head.Box(Palette.Slate, 6, 4, 0.7f);
            head.Disc(Palette.White, 0.8f, sides: 10).Turn(pitch: -90).At(-1.9f, -0.95f, -0.4f).Glow().Row(3, x: 1.9f)
                .Row(2, y: 1.9f);
        }).Turn(pitch: -20).At(0, 22, -0.4f);
    });

    /// <summary>A tyre on an axle along x.</summary>
    public static void Wheel(MeshBuilder m, float radius, float width, Color hub)
    {
        m.Cylinder(Palette.Charcoal, radius, width, width * 0.25f, sides: 14).Turn(roll: 90);
        m.Cylinder(hub, radius * 0.55f, width + 0.08f, 0, sides: 10).Turn(roll: 90);
    }

    /// <summary>Stands a mast in each corner of the pitch.</summary>
    public static void Floodlights(Grounds grounds, Color glare)
    {
        foreach (var (x, z) in new[] { (-33, -71), (33, -71), (-33, 71), (33, 71) })
        {
            var mast = grounds.Put(Floodlight, x, z, MathF.Atan2(x, z / 2f) * Maths.RadiansToDegrees);
            Grounds.Halo(mast, new(0, 21.5f, -2.5f), glare, 17);
        }
    }

    /// <summary>Puts up a board and answers the word on it, which is switched off.</summary>
    public static Entity GoalSign(Grounds grounds, Color frame, Vector3 at, float yaw, float scale = 1)
    {
        var board = grounds.Put(GoalBoards[frame], at.X, at.Z, yaw, scale, at.Y);
        return GoalText.AddTo(board, "Goal text").Entity.Off();
    }
}
