/*
 * Draws each badge as a team-coloured disc with ovals layered on it towards -z, the side that the
 * goal frames turn to the pitch.
 */
namespace Corvane.Content;

/// <summary>The teams' badges: upright discs with a radius of one metre.</summary>
internal static class Crests
{
    public static void Snout(MeshBuilder m)
    {
        Shield(m, Palette.SnoutTeam);
        Oval(m, Palette.White, 0.64f, 0.47f).At(0, 0, -0.1f);
        Oval(m, Palette.SnoutTeam, 0.12f, 0.22f).At(0.24f, 0, -0.2f).Mirror();
    }

    public static void Paw(MeshBuilder m)
    {
        Shield(m, Palette.PawTeam);
        Oval(m, Palette.White, 0.36f, 0.29f).At(0, -0.26f, -0.1f);
        Oval(m, Palette.White, 0.14f, 0.2f).Turn(roll: -10).At(0.19f, 0.36f, -0.1f).Mirror();
        Oval(m, Palette.White, 0.13f, 0.18f).Turn(roll: -30).At(0.5f, 0.1f, -0.1f).Mirror();
    }

    private static void Shield(MeshBuilder m, Color team)
    {
        // The team's disc has a radius of 0.91, so 0.09 of this one shows as a white rim; the
        // shift in z keeps it behind.
        m.Extrude(Palette.White, Outlines.Circle(1, 36), 0.1f, 0).At(0, 0, 0.04f);
        m.Extrude(team, Outlines.Circle(0.91f, 36), 0.16f, 0);
    }

    /// <summary>
    /// Scaling a unit circle makes x and y the oval's half-widths and leaves its thickness alone.
    /// </summary>
    private static Shape Oval(MeshBuilder m, Color color, float x, float y) =>
        m.Extrude(color, Outlines.Circle(1), 0.1f, 0).Scale(x, y, 1);
}
