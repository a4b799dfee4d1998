/*
 * Fills the express with its eleven cars and sets up the start, the locked doors and the finish.
 * ExpressCars gives each car method a position from On, and these add loads and weapon pads to a
 * Flatcar or a Coach. A car's index fixes its place along the line, and the goods train counts the
 * same way, so cars of equal number stand side by side; the crossings and the locked coaches rely
 * on that. Loads keep to the sides, about 3 m from the middle, to leave the aisle free.
 */
using static Corvane.Content.RollingStock;
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <remarks>The express, from back to front. Its middle aisle is clear from end to end.</remarks>
public sealed partial class TrainMap
{
    /// <summary>
    /// The goods train puts a landing car at the same index, and the route crosses there as well.
    /// </summary>
    private const int BlueCrossing = 3;
    private const int MailCar = 4;
    private const int RedCrossing = 7;
    private const int VaultCar = 8;
    /// <summary>
    /// The last index: the coupling loop, the finish and the map's bounds are taken from it.
    /// </summary>
    private const int EngineCar = 10;

    private static readonly Model _closetDoor = new(m =>
    {
        // The leaf runs from x = 0 to 2, so the origin is its edge and not its middle, and the
        // door can turn on that edge.
        m.Box(Fir, 2, 3, 0.16f).On(1, 0.03f, 0);
        m.Extrude(Palette.Ice, Outlines.Circle(0.45f), 0.2f).Glow(0.3f).At(1, 2.1f, 0);
        m.Ball(Brass, 0.1f).At(1.7f, 1.2f, 0.1f).MirrorZ();
    });

    private static readonly Model _closetWall =
        new(m => m.Box(Palette.Cream, 2.2f, 3.2f, 0.2f).Band(Cherry, -2, -0.4f).On(0, 0, 0));

    /// <summary>
    /// The doorway in the back wall of the mail car. The bots' stop in front of the door is
    /// measured from it too.
    /// </summary>
    private static Vector3 BlueDoor => On(Express, MailCar, z: -End);

    private static Vector3 RedDoor => On(Express, VaultCar, z: -End);

    private static Vector3 Finish => On(Express, EngineCar, z: -5.5f);

    private void ExpressCars()
    {
        StartingCar(On(Express, 0), On(Express, MailCar));
        DiningCar(On(Express, 1));
        LuggageCar(On(Express, 2));
        CrossingCar(On(Express, BlueCrossing));
        MailVan(On(Express, MailCar));
        GardenCar(On(Express, 5));
        SleepingCar(On(Express, 6));
        CrossingCar(On(Express, RedCrossing));
        Vault(On(Express, VaultCar));
        Tender(On(Express, 9));
        Engine(On(Express, EngineCar), Cherry);
        // Starts at 1, since a coupling reaches to the car behind and car 0 has none.
        for (var car = 1; car <= EngineCar; car++)
        {
            Coupling(On(Express, car));
        }

        _map.FinishFlag(Finish);
        var whistle = _map.Root.AddChild("Horn", Finish + Vector3.Up * Locomotive.CabHeight);
        whistle.Add(new SoundSource { Clip = WorldSounds.TrainHorn, Volume = 0.4f });
        whistle.Add(new HornTrain());
    }

    /// <summary>Both teams line up here until the blue door opens, and then in the car behind that door.</summary>
    private void StartingCar(Vector3 car, Vector3 secondStart)
    {
        var aside = new Vector3(1.8f, 0, 0);
        Flatcar(car, Cherry, Decking);
        SideFences(car, Cherry);
        // Turned by 90 degrees to close the back, where no other car follows.
        Fence(Cherry, car + Vector3.Back * End, Width - 0.6f, 90);
        // The awning is modelled over the +x half, so a half turn brings it to the Snout side at
        // -x.
        _map.Dress(Cargo.Awnings[Palette.SnoutTeam], car, 180);
        _map.Dress(Cargo.Awnings[Palette.PawTeam], car);
        WeaponPads(car, (-3, 8.5f), (3, 8.5f), (0, 7));
        // The mover gets the blue door together with both pairs of positions. The second start is
        // the middle of the mail car, and each team keeps its own side there, 1.8 m from the
        // middle.
        _map.Root.Add(new SecondSpawnMover
        {
            BlueDoorDynamic = Lock(CarriedKeys.Blue, BlueDoor),
            PositionSpawnSnout = LineUp(Teams.Snout, car - aside),
            PositionSpawnPaw = LineUp(Teams.Paw, car + aside),
            PositionPlaneSnout = _map.Marker("Second start", secondStart - aside),
            PositionPlanePaw = _map.Marker("Second start", secondStart + aside),
        });
    }

    /// <summary>
    /// A team's starting places in double file, since a car is too narrow for two blocks side by side: the players ahead and
    /// the bots behind, each file keeping the side of its group that <see cref="MapBuilder.FileOf"/> gives it.
    /// </summary>
    private Entity LineUp(int team, Vector3 middle)
    {
        var group = _map.TeamSpawn(team, middle, yaw: 0);
        for (var index = 0; index < group.Children.Count; index++)
        {
            var (place, (side, rank)) = (group.Children[index], MapBuilder.FileOf(index));
            // The whole-number division is 0 for the first kind and 1 for the second, which puts
            // the bots PlacesInFile rows further back. Row 0 stands at z = 4.5 and row 3 at 4.5 -
            // 3.9 = 0.6.
            var row = rank + index / Qel_IngameMain.PlacesPerKind * MapBuilder.PlacesInFile;
            place.LocalPosition = place.LocalPosition with { X = side * 0.7f, Z = 4.5f - row * 1.3f };
        }

        return group;
    }

    private void DiningCar(Vector3 car)
    {
        Coach(car, Cherry, Parquet);
        // A booth 2.2 m wide at x = 3.1 begins at 2.0, so 4 m of aisle stay free. The pads stand
        // in the gaps between booths, which run from 1.7 to 5.3 m either side of the middle.
        Load(Cargo.Booths[Fir], car, (-3.1f, -7), (3.1f, -7), (-3.1f, 0), (3.1f, 0), (-3.1f, 7), (3.1f, 7));
        WeaponPads(car, (3, -3.5f), (-3, 3.5f));
    }

    private void LuggageCar(Vector3 car)
    {
        Flatcar(car, Cherry, Decking);
        SideFences(car, Cherry);
        Load(Cargo.Luggage, car, (-3, -7), (3, -3), (-3, 1), (3, 8));
        Load(Cargo.Crate, car, (3, -8), (-3, 8.5f));
        _map.Dress(Cargo.LampArch, car + Vector3.Back * 5);
        _map.Dress(Cargo.LampArch, car + Vector3.Forward * 5);
        WeaponPads(car, (3, 1));
    }

    private void CrossingCar(Vector3 car)
    {
        Flatcar(car, Cherry, Tread);
        // The goods train runs at the lower x, so the gap is on side -1. The bridge itself is laid
        // by LandingCar.
        SideFences(car, Cherry, opening: -1);
        Load(Cargo.Presents[Palette.Gold], car, (3, -8));
        Load(Cargo.Presents[Palette.Purple], car, (3, 5.5f));
        WeaponPads(car, (-3, -7), (3, -4.5f));
    }

    private void MailVan(Vector3 car)
    {
        Coach(car, Palette.Blue, Decking);
        Load(Cargo.MailSacks, car, (-3, -9.4f), (3, -9.4f));
        WeaponPads(car, (-3, 8), (3, 8));
    }

    private void GardenCar(Vector3 car)
    {
        Flatcar(car, Cherry, Decking);
        _map.Dress(Cargo.FestiveFir, car + new Vector3(2.6f, 0, 1));
        // Tree and snowman are only dressed, and plain blocks make them solid. This one begins at
        // x = 1.5 and the snowman's ends at -2.4, which sets the width of the aisle.
        _map.Block(Tags.Wood, car + new Vector3(2.8f, 2.5f, 1), new(2.6f, 5, 2.6f));
        Load(Cargo.Presents[Palette.Red], car, (3.2f, 5));
        Load(Cargo.Presents[Palette.Teal], car, (-3.2f, 8));
        _map.Dress(Cargo.Snowman, car + new Vector3(-3.2f, 0, -2), -25);
        _map.Block(Tags.Dirt, car + new Vector3(-3.2f, 1.5f, -2), new(1.6f, 3, 1.6f));
        WeaponPads(car, (-3, 3));
    }

    /// <remarks>Two closets beside the aisle keep the rarer weapons behind plain doors.</remarks>
    private void SleepingCar(Vector3 car)
    {
        Coach(car, Cherry, Parquet);
        Load(Cargo.Booths[Palette.Purple], car, (3.1f, -7), (3.1f, 0), (-3.1f, 0), (-3.1f, 7));
        foreach (var (side, weapon) in new[] { (-1, WeaponIds.Freezer), (1, WeaponIds.Volt) })
        {
            // The side sets both x and z, so the closets take opposite corners, back left and
            // front right, where no booth is loaded.
            var closet = car + new Vector3(side * 3.1f, 0, side * 9);
            _map.Solid(_closetWall, Tags.Wood, closet + Vector3.Back * side * 2.6f);
            // For side 1 this wall covers z from 8.5 to 10.7 beside the aisle, and the 2 m door
            // fills 6.5 to 8.5 in the same line at x = 2.05. The cross wall at 6.4 and the coach
            // itself close the rest.
            _map.Solid(_closetWall, Tags.Wood, closet + new Vector3(-side * 1.05f, 0, side * 0.6f), 90);
            _map.SwingDoor("Closet door", _closetDoor, closet + new Vector3(-side * 1.05f, 0, -side * 2.5f), -side * 90, 90);
            _map.WeaponPad(closet + Vector3.Forward * side * 0.4f, weapon);
        }
    }

    private void Vault(Vector3 car)
    {
        Coach(car, Palette.Wine, Tread);
        // Unlike the blue door, this one moves no starting places, so the returned door is not
        // kept.
        Lock(CarriedKeys.Red, RedDoor);
        Load(Cargo.Gold, car, (-3.1f, -6), (3.1f, -6), (-3.1f, 0), (3.1f, 0), (-3.1f, 6), (3.1f, 6));
        WeaponPads(car, (-3, -3), (3, -3));
    }

    private void Tender(Vector3 car)
    {
        // Neither side is fenced. Coal and logs stand opposite each other, and the middle stays
        // free for the bomb pad that LayRoute sets there.
        Flatcar(car, Cherry, Tread);
        Load(Cargo.Coal, car, (-3.2f, -6), (3.2f, 6));
        Load(Cargo.Logs, car, (3, -5), (-3, 5));
    }
}
