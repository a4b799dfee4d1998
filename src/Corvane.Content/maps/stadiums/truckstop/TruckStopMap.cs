/*
 * Lays out the desert stadium. Build takes the grounds from Pitch.Lay, fills the yard and the
 * verges, adds cover, scattered plants and mesas, the crowd and the truck show, and ends with
 * Pitch.Finish. Prepare is given the same _look as Build. Diner, Roadside and Trucks supply what
 * is placed, while the positions are decided here and in Show.
 */
namespace Corvane.Content;

/// <summary>A clay pitch beside a desert road, late in the afternoon.</summary>
internal static partial class TruckStopMap
{
    private static readonly StadiumLook _look = new()
    {
        Sky = Atmosphere.Day with
        {
            SunBearing = 228,
            SunElevation = 36,
            Sun = Color.Hex(0xffe6bc),
            SkyLight = Color.Hex(0xa8a4cc),
            GroundLight = Color.Hex(0xc09c84),
            Zenith = Color.Hex(0x2f9fdc),
            Horizon = Color.Hex(0xfde0bc),
            Clouds = 0.22f,
            FogStart = 110,
            FogEnd = 680,
        },
        Turf = Color.Hex(0xdcb078),
        Paving = Textures.Cobbles(Palette.Slate.Lighter(0.15f), Palette.Slate, 24).Tiled(6),
        Land = Textures.Sand(Palette.Sand).Tiled(22),
        Hills = 16,
        Board = Roadside.GuardRail,
        BoardTag = Tags.Concrete,
        Terrace = Palette.Teal,
        Awning = Palette.Cream,
    };

    public static object Prepare() => Pitch.Prepare(_look);

    public static void Build(Scene scene)
    {
        var grounds = Pitch.Lay(scene, _look);
        grounds.Map.Ambience(WorldSounds.Wind, 0.12f);
        Yard(grounds);
        Verges(grounds);
        // The solid size is given apart from the model, whose tyres are about 2 across and 1.57
        // high. The four covers with their sizes have to be checked when Roadside changes.
        grounds.Cover(Roadside.Tyres, Tags.Wood, 16, 17, new(1.8f, 1.55f, 1.8f));
        grounds.Cover(Roadside.Tyres, Tags.Wood, -15, 12, new(1.8f, 1.55f, 1.8f));
        grounds.Cover(Roadside.Tyres, Tags.Wood, 18, 48, new(1.8f, 1.55f, 1.8f));
        grounds.Cover(Roadside.Cactus, Tags.Wood, -19, 38, new(1.2f, 5, 1.2f), 20);
        grounds.Scatter(70, (16, 100), (1.3f, 2.4f), Roadside.Cactus, Roadside.Cactus, Roadside.Boulder);
        // The keys are radii, so the feet reach 30, 42 and 56 before scaling. That breadth needs
        // room, hence a range that starts as far out as 130.
        grounds.Scatter(17, (130, 260), (0.8f, 1.4f), Roadside.Mesas[8], Roadside.Mesas[20], Roadside.Mesas[34]);
        Crowds.SeatAdmirers(grounds);
        Show(grounds);
        Pitch.Finish(grounds);
    }

    private static void Yard(Grounds grounds)
    {
        Pitch.PaveYard(grounds, Tags.Gravel);
        // The door is at x = 50 and z = 0, and the room runs back from there to x = 59.
        Diner.Build(grounds, x: 50);
        foreach (var side in new[] { -1, 1 })
        {
            // The size is that of the pump before its turn of 90 degrees. At z = 11 and -11 the
            // pumps leave the way to the diner's door open.
            grounds.Solid(Roadside.Pump, Tags.Metal, 39, side * 11, new(1.3f, 2.4f, 0.9f), 90);
            grounds.Solid(Roadside.Pump, Tags.Metal, 43, side * 11, new(1.3f, 2.4f, 0.9f), 90);
            // The diner's walls end near z = 9.2 and its roof near 10, so tyres at 13 stand clear
            // beside it.
            grounds.Solid(Roadside.Tyres, Tags.Wood, 57, side * 13, new(1.8f, 1.55f, 1.8f));
        }
    }

    private static void Verges(Grounds grounds)
    {
        // The road is 12 wide, so it covers x from -60 to -48 and runs along the length of the
        // pitch.
        grounds.Put(Roadside.Road, -54, 0);
        // The crest is on the tank's -z side; half a turn points it back at the pitch.
        grounds.Put(Roadside.WaterTower, -4, -104, 180);
        grounds.Put(Trucks.Cabs[Palette.Red], -27, 80, -35, 1.7f);
        grounds.Put(Trucks.Cabs[Palette.Yellow], 27, 82, 30, 1.7f);
        grounds.Put(Trucks.Cabs[Palette.Green], 46, 60, 70, 1.5f);
        foreach (var (side, half) in new[] { (-1, -1), (-1, 1), (1, -1), (1, 1) })
        {
            // Multiplying the angle by side turns the two sides opposite ways, so the corners do
            // not look like copies.
            grounds.Put(Roadside.Cactus, side * 34, half * 63, side * 30, 1.7f);
            grounds.Put(Roadside.Tyres, side * 26, half * 69, scale: 1.7f);
            grounds.Put(Roadside.Boulder, side * 35, half * 78, half * 40, 1.8f);
        }
    }
}
