/*
 * Describes the plant's look and builds its scene. Prepare and Build use the same _look, so the
 * models prepared are keyed as those laid down. Build starts with Pitch.Lay, whose grounds every
 * later step adds to, then paves the yard, sets the surroundings and the crowd, and runs the show
 * before Pitch.Finish. Ends places the large buildings behind the goals and the coils, using Steam
 * and Coil for their effects.
 */
namespace Corvane.Content;

/// <summary>A floodlit night between the cooling towers and the turbine hall.</summary>
internal static partial class PowerPlantMap
{
    private static readonly StadiumLook _look = new()
    {
        Sky = Atmosphere.Night with
        {
            SunBearing = 240,
            SunElevation = 52,
            Sun = Color.Hex(0xdce8ff),
            SunIntensity = 0.62f,
            SkyLight = Color.Hex(0x707cb8),
            GroundLight = Color.Hex(0x565c90),
            FogStart = 80,
            FogEnd = 460,
        },
        Turf = Color.Hex(0x48a878),
        Chalk = Palette.Ice,
        Paving = Textures.MetalPlate(Palette.Steel).Tiled(5),
        Land = Textures.Patches(Palette.Navy, Palette.Charcoal).Tiled(30),
        Hills = 34,
        Board = PlantBuildings.Barrier,
        BoardTag = Tags.Metal,
        Terrace = Palette.Slate,
        Awning = Palette.Navy,
        IsLitUp = true,
    };

    public static object Prepare() => Pitch.Prepare(_look);

    public static void Build(Scene scene)
    {
        var grounds = Pitch.Lay(scene, _look);
        grounds.Map.Ambience(WorldSounds.Hum, 0.08f);
        // Lay leaves the yard without a floor, and the show's cage, button and third lever stand
        // there.
        Pitch.PaveYard(grounds, Tags.Metal);
        Ends(grounds);
        StadiumModels.Floodlights(grounds, Palette.Ice.WithAlpha(0.8f));
        grounds.Cover(PlantBuildings.Transformer, Tags.Metal, 17, 19, PlantBuildings.TransformerSize, 20);
        grounds.Cover(PlantBuildings.Transformer, Tags.Metal, -16, 13, PlantBuildings.TransformerSize, -35);
        grounds.Cover(PlantBuildings.Transformer, Tags.Metal, -19, 44, PlantBuildings.TransformerSize);
        grounds.Scatter(16, (6, 30), (0.9f, 1.3f), PlantBuildings.Tank);
        grounds.Scatter(22, (25, 110), (1, 1.3f), PlantBuildings.Pylon);
        grounds.Scatter(40, (120, 230), (0.7f, 1.1f), Skyline.Of(Palette.Navy));
        Crowds.SeatAdmirers(grounds);
        Show(grounds);

        // The show knows its reward by name, so no other may lie about.
        Pitch.Finish(grounds, [.. MapBuilder.ScoringWeapons.Where(weapon => weapon != WeaponIds.Volt)]);
    }

    private static void Ends(Grounds grounds)
    {
        // The half turn points the hall's windows, which are at -z, towards the pitch.
        var hall = grounds.Put(PlantBuildings.Hall, 0, -94, 180);
        foreach (var side in new[] { -1, 1 })
        {
            // The side varies the pair: the tower at x = -17 stands at z = 98 with scale 0.95, the
            // one at 17 at z = 106 with scale 1.15.
            Steam(grounds.Put(PlantBuildings.CoolingTower, side * 17, 102 + side * 4, side * 8, 1.05f + side * 0.1f),
                new(0, 35, 0), 13);
            // The place is in the hall's own space, at its chimney tops, so it turns with the
            // hall.
            Steam(hall, new(side * 12, 42, 10), 5);
            Coil(grounds, side * 16, 75, 1);
            Coil(grounds, side * 16, -75, 1);
            Coil(grounds, 55, side * 11, 0.8f);
            // A coil at scale 0.8 is 8 high, hence the block's height. These two stand inside the
            // yard, while the others are beyond the goal lines or behind the yard's back.
            grounds.Block(Tags.Metal, new(55, 0, side * 11), new(2.4f, 8, 2.4f));
        }

        Coil(grounds, 67, 0, 2.4f);
    }

    /// <summary>
    /// The size sets both the puffs and the emitter: 13 gives puffs from 13 to 19.5 and an emitter
    /// of 3.25. Prewarming shows a full plume from the start, where it would otherwise take up to
    /// seven seconds to build.
    /// </summary>
    private static void Steam(Entity stack, Vector3 mouth, float size) => stack.AddChild("Steam", mouth).Emit(new ParticleEffect
    {
        Loops = true,
        Prewarmed = true,
        Rate = 1.2f,
        Shape = EmitterShape.Cone(12, size / 4),
        Life = 7,
        Speed = 3.4f,
        Size = (size, size * 1.5f),
        Angle = (0, 360),
        Colors = [Color.Hex(0x9fb0e0, 0.8f)],
    });

    private static void Coil(Grounds grounds, float x, float z, float scale)
    {
        // The discharge hangs on the coil, within its head, so the 9 is counted in the model's own
        // metres before scaling.
        var top = grounds.Put(PlantBuildings.Coil, x, z, scale: scale).AddChild("Discharge", Vector3.Up * 9);
        Grounds.Halo(top, Vector3.Zero, PlantBuildings.Volt.WithAlpha(0.55f), 9);
        top.Emit(Particles.Sparks(PlantBuildings.Volt, 0, 9).Steady(14));
    }
}
