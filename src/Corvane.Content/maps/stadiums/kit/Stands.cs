/*
 * Builds a stepped terrace for a look in each team's colour and places it six times beside the
 * pitch. The same tier measures shape the model and SeatsOf, so the seats lie on the steps; change
 * them together through the constants. A model's front edge is at its own z = 0 and it climbs
 * towards +z, which BearingOf turns away from the pitch. Erect chooses the colour by the half in
 * which a stand lies.
 */
namespace Corvane.Content;

/// <summary>The six stands along the touchlines.</summary>
public static class Stands
{
    public const float Length = 24;

    private const int Tiers = 4;
    private const int SeatsInRow = 12;
    private const float Tread = 1.9f;
    private const float Rise = 1.05f;
    private const float FirstTier = 1.5f;
    private const float Back = Tiers * Tread;
    /// <summary>
    /// One rise above the last step: 1.5 + 4 * 1.05 = 5.7, while the last step itself is 4.65 high.
    /// </summary>
    private const float Top = FirstTier + Tiers * Rise;
    private const float Front = Pitch.HalfWidth + 3.5f;

    private static readonly ModelFamily<(StadiumLook Look, Color Team)> _models = new((m, key) =>
    {
        var stone = key.Look.Terrace;
        m.Shading = 0.3f;
        for (var tier = 0; tier < Tiers; tier++)
        {
            var (height, z) = (FirstTier + tier * Rise, (tier + 0.5f) * Tread);
            m.Box(stone, Length, height, Tread).On(0, 0, z);
            m.Box(key.Team, Length + 0.1f, 0.22f, 0.5f).At(0, height - 0.05f, z - Tread / 2 + 0.15f);
            m.Box(stone.Darker(0.15f), 0.6f, height + 0.9f, Tread).On(Length / 2, 0, z).Mirror();
        }

        m.Box(stone.Darker(0.15f), Length + 0.6f, Top + 0.6f, 0.5f).On(0, 0, Back + 0.25f);
        if (key.Look.Awning is { } stripe)
        {
            Awning(m, key.Team, stripe, stone);
        }

        m.Group(flag =>
        {
            flag.Cylinder(Palette.White, 0.09f, 7.5f, 0, sides: 6).On(0, 0, 0);
            flag.Extrude(key.Team, [new(0, 7.4f), new(0, 5.9f), new(2.8f, 6.6f)], 0.06f, 0).Glow(0.3f);
        }).At(-Length / 2, Top, Back).Row(3, x: Length / 2);
    });

    /// <summary>The middle of each stand's front edge.</summary>
    public static IReadOnlyList<Vector3> Places { get; } =
        [new(-Front, 0, -42), new(-Front, 0, -15), new(-Front, 0, 15), new(-Front, 0, 42), new(Front, 0, -36), new(Front, 0, 36)];

    /// <summary>The yaw that looks from the pitch into a stand.</summary>
    public static float BearingOf(Vector3 stand) => MathF.Sign(stand.X) * 90;

    /// <summary>
    /// Walks outwards and up a tier at a time, at the middle of each tread. Odd tiers shift by half
    /// a seat, so people look between those in front. Along the stand the places run from -10.54 to
    /// 10.54, which keeps them off the side walls at 12.
    /// </summary>
    public static IEnumerable<Vector3> SeatsOf(Vector3 stand) =>
        from tier in Enumerable.Range(0, Tiers)
        from seat in Enumerable.Range(0, SeatsInRow)
        let along = (seat + 0.25f + tier % 2 * 0.5f) / SeatsInRow - 0.5f
        select stand + new Vector3(MathF.Sign(stand.X) * (tier + 0.5f) * Tread, FirstTier + tier * Rise, along * (Length - 2));

    /// <summary>
    /// These are the two keys that Erect looks up, so Pitch.Prepare covers each stand it puts down.
    /// </summary>
    internal static IEnumerable<Model> ModelsOf(StadiumLook look) =>
        [_models[(look, Pitch.ColorAt(-1))], _models[(look, Pitch.ColorAt(1))]];

    internal static void Erect(Grounds grounds)
    {
        foreach (var stand in Places)
        {
            grounds.Put(_models[(grounds.Look, Pitch.ColorAt(stand.Z))], stand.X, stand.Z, BearingOf(stand));
        }
    }

    private static void Awning(MeshBuilder m, Color team, Color stripe, Color post)
    {
        const int strips = 13;
        Vector2[] scallop = [new(-1, 0), new(-0.8f, -0.5f), new(-0.3f, -0.8f), new(0.3f, -0.8f), new(0.8f, -0.5f), new(1, 0)];
        var (front, back) = (new Vector3(0, Top + 2.6f, 2), new Vector3(0, Top + 4.4f, Back + 0.8f));
        m.Box(post, 0.3f, back.Y - 0.2f, 0.3f, 0).On(-Length / 2, 0, Back).Row(3, x: Length / 2);
        m.Box(post, 0.3f, front.Y, 0.3f, 0).On(Length / 2, 0, front.Z + 0.4f).Mirror();
        for (var strip = 0; strip < strips; strip++)
        {
            // The integer division makes the middle strip number 6, at x = 0. Strips two metres
            // wide then reach from -13 to 13, a metre past the terrace at both ends, and an odd
            // count gives both ends the team's colour.
            var (color, x) = (strip % 2 == 0 ? team : stripe, (strip - strips / 2) * 2f);
            m.Beam(color, front, back, 2, 0.12f, 0).At(x, 0, 0).Glow(0.3f);
            m.Extrude(color, scallop, 0.08f, 0).At(front with { X = x }).Glow(0.2f);
        }
    }
}
