namespace Corvane.Content;

/// <summary>
/// The pitch that all stadiums share. It lies along z with the paw team's goal at +z. A gate on its +x side opens into a yard,
/// which holds the stadium's attraction and is closed to the ball.
/// </summary>
public static partial class Pitch
{
    public const float HalfWidth = 30;
    public const float HalfLength = 70;
    public const float YardHalfLength = 16;
    public const float YardBack = 60;
    public const float YardMiddle = (HalfWidth + YardBack) / 2;

    private const float ChalkWidth = 0.36f;
    private const float Touchline = HalfWidth - 2;
    private const float FloorThickness = 4;

    private static readonly Material _chalk = Material.Toy with { Decal = true, Rim = 0 };

    private static readonly ModelFamily<StadiumLook> _lawn = new((m, look) =>
    {
        var turf = Textures.Stripes(look.Turf, look.Turf.Darker(0.1f)).Tiled(10);
        m.Floor(Color.White, Touchline * 2, HalfLength * 2).With(turf);
        m.Floor(Color.White, 2, HalfLength * 2).At(Touchline + 1, 0, 0).With(look.Paving).Mirror();
        m.Floor(Color.White, 4, HalfLength * 2).At(-HalfWidth - 2, 0, 0).With(look.Paving);
        m.Floor(Color.White, 4, HalfLength - YardHalfLength).At(HalfWidth + 2, 0, (HalfLength + YardHalfLength) / 2)
            .With(look.Paving).MirrorZ();
        m.Floor(Color.White, HalfWidth * 2 + 8, 9).At(0, 0, HalfLength + 4.5f).With(look.Paving).MirrorZ();
        m.Group(lines => Chalk(lines, look.Chalk)).At(0, 0.01f, 0).With(_chalk).Glow(look.IsLitUp ? 0.6f : 0.1f);
    });

    private static readonly ModelFamily<Material> _yardFloor =
        new((m, paving) => m.Floor(Color.White, YardBack - HalfWidth, YardHalfLength * 2).With(paving));

    /// <summary>The colour of the team that defends the half in which a z lies.</summary>
    public static Color ColorAt(float z) => z < 0 ? Palette.SnoutTeam : Palette.PawTeam;

    /// <summary>
    /// Makes the largest models that <see cref="Lay"/> puts down for a look, and the others given, side by side: what a
    /// stadium's scene prepares.
    /// </summary>
    public static Mesh[] Prepare(StadiumLook look, params IEnumerable<Model> others) => Model.MakeAll(
    [
        StadiumLand.ModelOf(look), .. Goals.Frames, .. Stands.ModelsOf(look), _lawn[look], look.Board[ColorAt(-1)],
        look.Board[ColorAt(1)], .. others,
    ]);

    /// <summary>Lays out land, lawn, boards, goals and stands. The yard is left without a floor.</summary>
    public static Grounds Lay(Scene scene, StadiumLook look)
    {
        var grounds = new Grounds(new MapBuilder(scene, look.Sky, overview: new(-22, 19, -46), lookAt: new(12, 0, 22)), look);
        grounds.Map.Ambience(StadiumSounds.Crowd, 0.12f);
        StadiumLand.Spread(grounds);
        grounds.Put(_lawn[look], 0, 0);
        Floor(grounds, Tags.Dirt, 0, 0, HalfWidth * 2, (HalfLength + Goals.Depth) * 2);
        Enclose(grounds);
        Goals.Erect(grounds);
        Stands.Erect(grounds);
        return grounds;
    }

    public static void PaveYard(Grounds grounds, string tag, Material? paving = null)
    {
        grounds.Put(_yardFloor[paving ?? grounds.Look.Paving], YardMiddle, 0);
        Floor(grounds, tag, YardMiddle, 0, YardBack - HalfWidth, YardHalfLength * 2);
    }

    /// <summary>Something to stand on, centred on a point.</summary>
    public static void Floor(Grounds grounds, string tag, float x, float z, float width, float length, float y = 0) =>
        grounds.Block(tag, new(x, y - FloorThickness, z), new(width, FloorThickness, length));

    private static void Chalk(MeshBuilder m, Color chalk)
    {
        m.Floor(chalk, ChalkWidth, HalfLength * 2).At(Touchline, 0, 0).Mirror();
        m.Floor(chalk, Touchline * 2, ChalkWidth);
        m.Disc(chalk, 10, 10 - ChalkWidth, sides: 56);
        m.Disc(chalk, 0.7f);
        m.Group(end =>
        {
            end.Floor(chalk, Touchline * 2, ChalkWidth);
            foreach (var (width, depth) in new[] { (38, 18), (24, 7) })
            {
                end.Floor(chalk, width + ChalkWidth, ChalkWidth).At(0, 0, -depth);
                end.Floor(chalk, ChalkWidth, depth).At(width / 2f, 0, -depth / 2f).Mirror();
            }

            end.Disc(chalk, 0.5f).At(0, 0, -12.5f);
            end.Disc(chalk, 6, 6 - ChalkWidth, 180, sides: 40).Turn(yaw: 180).At(0, 0, -18);
        }).At(0, 0, HalfLength).MirrorZ();
        m.Group(Crests.Snout).Turn(pitch: 90).Turn(yaw: 180).Scale(4.5f, 4.5f, 0.12f).At(0, 0, -25);
        m.Group(Crests.Paw).Turn(pitch: 90).Scale(4.5f, 4.5f, 0.12f).At(0, 0, 25);
    }
}
