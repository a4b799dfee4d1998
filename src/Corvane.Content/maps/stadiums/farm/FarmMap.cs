/*
 * Dresses a farm stadium on top of the shared pitch kit. Prepare hands the look and the farm's
 * buildings to the kit. Build lays the ground first, because the later steps add to the Grounds it
 * returns, and it ends with Finish, so anything new has to be placed before that call. The look
 * keeps a reference to CropAt, which colours the land point by point.
 */
namespace Corvane.Content;

/// <summary>A summer morning among fields, with a mill behind one goal and a barn behind the other.</summary>
internal static partial class FarmMap
{
    private static readonly Color[] _crops =
        [Palette.Grass, Palette.Straw, Palette.Lime, Palette.Leaf.Lighter(0.12f), Palette.Grass.Darker(0.08f), Palette.Gold];

    private static readonly StadiumLook _look = new()
    {
        Sky = Atmosphere.Day with { SunBearing = 235, FogStart = 110, FogEnd = 640 },
        Turf = Palette.Grass,
        Paving = Textures.Patches(Palette.Sand.Darker(0.1f), Palette.Wood).Tiled(7),
        Land = Textures.Stripes(Color.White, Color.White * 0.92f).Tiled(5),
        LandTint = CropAt,
        Hills = 46,
        Board = FarmProps.Fence,
        BoardTag = Tags.Wood,
        Terrace = Palette.Wood,
        Awning = Palette.White,
    };

    public static object Prepare() => Pitch.Prepare(
        _look, FarmBuildings.Barn, FarmBuildings.Mill, FarmBuildings.Silo, FarmBuildings.House, FarmBuildings.Sails,
        StadiumModels.GoalText);

    public static void Build(Scene scene)
    {
        var grounds = Pitch.Lay(scene, _look);
        grounds.Map.Ambience(WorldSounds.Birds);
        Yard(grounds);
        Ends(grounds);
        // Each call sets two bales, the second at the opposite point and turned by 180: (20, 24)
        // also gives (-20, -24).
        grounds.Cover(FarmProps.Bale, Tags.Dirt, 20, 24, FarmProps.BaleSize, 12);
        grounds.Cover(FarmProps.Bale, Tags.Dirt, -21, 36, FarmProps.BaleSize, -20);
        grounds.Cover(FarmProps.Bale, Tags.Dirt, -17, 11, FarmProps.BaleSize, 70);
        // The count also seeds the dice, so the layout repeats on each build but changes wholly
        // with the count. It is an upper limit: a spot that falls in the strip kept for the
        // landmarks is dropped.
        grounds.Scatter(46, (6, 45), (1.2f, 2), StadiumModels.Trees[Palette.Leaf], StadiumModels.Trees[Palette.Grass]);
        grounds.Scatter(70, (50, 230), (1.3f, 2.2f), StadiumModels.Trees[Palette.Pine], StadiumModels.Trees[Palette.Leaf],
            FarmProps.Haystack);
        grounds.Scatter(7, (70, 190), (1.1f, 1.4f), FarmBuildings.House);
        Crowds.SeatAdmirers(grounds);
        Show(grounds);
        Pitch.Finish(grounds);
    }

    private static Color CropAt(Vector3 at)
    {
        const float field = StadiumLand.Cell * 4;
        // Adding a half centres a column of fields on x = 0, while rows meet at z = 0. The
        // remainder below guards the index: a pick of 0.5 gives crop 3 of the six, and a pick of
        // exactly 1 would wrap from 6 to 0.
        var pick = Noise.Hash((int)MathF.Floor(at.X / field + 0.5f), (int)MathF.Floor(at.Z / field), 5);
        return MathF.Abs(at.X) < 72 && MathF.Abs(at.Z) < 144
            ? Palette.Grass.Darker(0.06f)
            : _crops[(int)(pick * _crops.Length) % _crops.Length];
    }

    private static void Yard(Grounds grounds)
    {
        Pitch.PaveYard(grounds, Tags.Dirt);
        grounds.Solid(FarmProps.Tractor, Tags.Metal, 42, -11, new(3.6f, 3.9f, 6), 65);
        // Solid sets the model at the land's height but its box at y = 0, so they agree only where
        // the ground is level at zero.
        grounds.Solid(FarmProps.Haystack, Tags.Dirt, 56, 12, new(4.6f, 4, 4.6f));
        grounds.Solid(FarmProps.Haystack, Tags.Dirt, 56, -12, new(4.6f, 4, 4.6f));
        grounds.Solid(FarmProps.Bale, Tags.Dirt, 45, 13, FarmProps.BaleSize, 10);
        grounds.Solid(FarmProps.Pumpkin, Tags.Wood, 40, 13.5f, new(1.8f, 1.4f, 1.8f));
    }

    private static void Ends(Grounds grounds)
    {
        // These spots lie within 36 by 116 of the middle, the strip that Scatter leaves empty;
        // farther out, trees could grow into them.
        grounds.Put(FarmBuildings.Barn, -3, 100);
        grounds.Put(FarmBuildings.Silo, 20, 95);
        grounds.Put(FarmBuildings.Silo, 30, 101, scale: 0.78f);
        grounds.Put(FarmProps.Tractor, -27, 83, -50, 1.4f);
        Grounds.Spin(grounds.Put(FarmBuildings.Mill, 0, -100, 180), FarmBuildings.Sails, FarmBuildings.Hub, 16);
        grounds.Put(FarmBuildings.House, -26, -94, 200, 1.2f);
        grounds.Put(FarmProps.Haystack, 20, -88, scale: 1.4f);
        grounds.Put(FarmProps.Haystack, 29, -84);
        foreach (var half in new[] { -1, 1 })
        {
            foreach (var side in new[] { -1, 1 })
            {
                var bearing = half < 0 ? 180 : 0;
                grounds.Put(FarmProps.Sunflowers, side * 13, half * 72.5f, bearing);
                grounds.Put(FarmProps.Sunflowers, side * 18.5f, half * 73, bearing, 1.15f);
                // The product of the signs turns the corner flowers towards the middle: yaw 45 at
                // (27.5, 67), but 180 - 45 = 135 at (27.5, -67).
                grounds.Put(FarmProps.Sunflowers, side * 27.5f, half * 67, bearing + side * half * 45, 1.1f);
                grounds.Put(FarmProps.Sunflowers, side * 33, half * 58, side * 90);
                grounds.Put(FarmProps.Pumpkin, side * 25, half * 74, side * 20, 1.8f);
            }
        }
    }
}
