/*
 * Lays out the rain temple's stadium. Build gets the grounds from Pitch.Lay, dresses the two ends,
 * sets cover and planting, adds the pool with its rain show, and closes with Pitch.Finish. Prepare
 * and Build pass the same _look, so what is prepared matches what is laid. The looks of the
 * stonework come from Ruins, and the pool and the show are in the other parts of this class.
 */
namespace Corvane.Content;

/// <summary>A ball court in the jungle, between two pyramids, with a pool that the monkey idol fills with rain.</summary>
internal static partial class RainTempleMap
{
    private static readonly StadiumLook _look = new()
    {
        Sky = Atmosphere.Day with
        {
            SunBearing = 262,
            SunElevation = 44,
            SkyLight = Color.Hex(0x98b4bc),
            Zenith = Color.Hex(0x3aa6c8),
            Horizon = Color.Hex(0xd2f0d8),
            Clouds = 0.75f,
            FogStart = 60,
            FogEnd = 440,
        },
        Turf = Color.Hex(0x5aae50),
        Chalk = Palette.Cream,
        Paving = Textures.Cobbles(Ruins.Stone, Palette.Moss).Tiled(7),
        Land = Textures.Patches(Palette.Pine, Palette.Leaf).Tiled(26),
        Hills = 50,
        Board = Ruins.Wall,
        BoardTag = Tags.Concrete,
        Terrace = Ruins.Stone,
    };

    public static object Prepare() => Pitch.Prepare(_look);

    public static void Build(Scene scene)
    {
        var grounds = Pitch.Lay(scene, _look);
        grounds.Map.Ambience(WorldSounds.Birds, 0.2f);
        Ends(grounds);
        // The last triple is the solid size, written by hand beside the model. The column's plinth
        // is 2 wide and its shaft 1.56, so 1.7 lies between the two; change it along with
        // Ruins.Column.
        grounds.Cover(Ruins.Column, Tags.Concrete, 17, 15, new(1.7f, 3.3f, 1.7f));
        grounds.Cover(Ruins.Column, Tags.Concrete, -17, 15, new(1.7f, 3.3f, 1.7f));
        grounds.Cover(Ruins.Column, Tags.Concrete, 17, 42, new(1.7f, 3.3f, 1.7f));
        grounds.Cover(Ruins.Monkey, Tags.Concrete, -18, 40, new(2.4f, 2, 1.9f), -25);
        grounds.Scatter(60, (0, 26), (1.1f, 1.7f), Jungle.Palm);
        grounds.Scatter(44, (24, 60), (1.2f, 1.9f), Jungle.Canopies[Palette.Leaf], Jungle.Canopies[Palette.Pine]);
        grounds.Scatter(40, (70, 170), (1.6f, 2.4f), Jungle.Canopies[Palette.Leaf], Jungle.Canopies[Palette.Pine]);
        grounds.Scatter(15, (130, 220), (0.8f, 1.4f), Jungle.Crag);
        // Pool runs first, as the argument, because Show needs the water trigger it returns.
        Show(grounds, Pool(grounds));
        Pitch.Finish(grounds);
    }

    private static void Ends(Grounds grounds)
    {
        grounds.Put(Ruins.Pyramids[Palette.PawTeam], 0, 108);
        // Turned by 180 so that its stairs, which are on the model's -z side, face the pitch. At
        // three quarters size its foot reaches 16.5 from its middle instead of 22, so the near
        // faces lie at about -85.5 and 86.
        grounds.Put(Ruins.Pyramids[Palette.SnoutTeam], 0, -102, 180, 0.75f);
        foreach (var (side, half) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            // The monkey heads look along -z, so those at the negative end need half a turn to
            // face the middle. The product of side and half below then mirrors the extra 35
            // degrees from corner to corner: 215 and 145 at one end, -35 and 35 at the other.
            var bearing = half < 0 ? 180 : 0;
            Brazier(grounds, side * 12.5f, half * 73, 1.5f);
            grounds.Put(Ruins.Monkey, side * 28, half * 70, bearing + side * half * 35, 2.8f);
            grounds.Put(Jungle.Ferns[Palette.Magenta], side * 18, half * 74, side * 40, 1.3f);
            grounds.Put(Jungle.Ferns[Palette.Yellow], side * 35, half * 59, half * 70, 1.4f);
            grounds.Put(Jungle.Palm, side * 24, half * 80, side * 60 + 90, 1.3f);
            grounds.Put(Jungle.Palm, side * 36, half * 66, half * 50, 1.5f);
            grounds.Put(Jungle.Ferns[Palette.Coral], 52 + side * 6, half * 19.5f, side * 25, 1.5f);
        }
    }

    /// <summary>
    /// The fire is a child of the brazier, at 3.8 in its axes, just over the bowl's rim at 3.7.
    /// </summary>
    private static void Brazier(Grounds grounds, float x, float z, float scale) =>
        grounds.Put(Ruins.Brazier, x, z, scale: scale).AddChild("Fire", Vector3.Up * 3.8f).Emit(Particles.Flames(0.4f, 1.3f, 12));
}
