/*
 * Builds the ten goods cars, indexed like the express so that equal numbers stand abreast. A
 * runner comes over at a landing car, goes back along the train to a key and returns the same way:
 * from car 3 to 0 for the blue key, from 7 to 5 for the red. The boxcars at 4 and 8 fill their
 * whole car, so this train offers no way past the locked doors beside them.
 */
using static Corvane.Content.RollingStock;
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <remarks>The goods train: two dead ends with a key each, parted by closed wagons. It has few railings.</remarks>
public sealed partial class TrainMap
{
    /// <summary>
    /// Serves both the key stand and the bots' route, so the two cannot drift apart.
    /// </summary>
    private static Vector3 BlueKey => On(Goods, 0, z: -3);

    private static Vector3 RedKey => On(Goods, 5, z: -3);

    private void GoodsCars()
    {
        KeyCar(On(Goods, 0), CarriedKeys.Blue, BlueKey);
        TimberCar(On(Goods, 1));
        CrateCar(On(Goods, 2));
        LandingCar(BlueCrossing);
        Boxcar(On(Goods, MailCar), Palette.Gold);
        KeyCar(On(Goods, 5), CarriedKeys.Red, RedKey);
        TankCar(On(Goods, 6));
        LandingCar(RedCrossing);
        Boxcar(On(Goods, VaultCar), Palette.Teal);
        Engine(On(Goods, 9), Fir);
        for (var car = 1; car <= 9; car++)
        {
            Coupling(On(Goods, car));
        }
    }

    private void KeyCar(Vector3 car, string key, Vector3 stand)
    {
        Flatcar(car, Fir, Decking);
        SideFences(car, Fir);
        _map.KeyStand(key, stand);
        _map.Dress(Cargo.LampArch, stand);
        Load(Cargo.Presents[Palette.Mint], car, (-2.2f, -9.5f), (0, -9.5f), (2.2f, -9.5f));
        // Presents are about 2 m high, so this row is raised by 2, and each one sits over the
        // joint between two below.
        Load(Cargo.Presents[Palette.Gold], car + Vector3.Up * 2, (-1.1f, -9.5f), (1.1f, -9.5f));
        Load(Cargo.Presents[Palette.Lime], car, (3.1f, 4));
        WeaponPads(car, (-3, 6));
    }

    private void TimberCar(Vector3 car)
    {
        Flatcar(car, Fir, Decking);
        Load(Cargo.Logs, car, (-3.05f, -5.5f), (3.05f, 5.5f));
        WeaponPads(car, (3, -6));
    }

    private void CrateCar(Vector3 car)
    {
        Flatcar(car, Fir, Decking);
        Load(Cargo.Crate, car, (-3.3f, -8), (-3.3f, -5.9f), (3.3f, -2), (3.3f, 0.1f), (-3.3f, 5));
        // The raise equals the height of a crate, and z = -7 rests on the pair at -8 and -5.9.
        Load(Cargo.Crate, car + Vector3.Up * 2, (-3.3f, -7), (3.3f, -1));
        WeaponPads(car, (-3, 0));
    }

    private void TankCar(Vector3 car)
    {
        Flatcar(car, Fir, Tread);
        _map.Dress(Cargo.Tank, car + Vector3.Left * 3.1f, scale: 0.7f);
        // Follows the tank at scale 0.7, where 4 m of width become 2.8, so the two must change
        // together.
        _map.Block(Tags.Metal, car + new Vector3(-3.1f, 1.4f, 0), new(2.8f, 2.8f, 9.6f));
        Load(Cargo.Crate, car, (3.3f, -8), (3.3f, 8.5f));
        WeaponPads(car, (3, -2));
    }

    /// <summary>
    /// Takes an index and not a position, as CrossOver has to find the same place between the
    /// trains.
    /// </summary>
    private void LandingCar(int number)
    {
        var car = On(Goods, number);
        Flatcar(car, Fir, Tread);
        SideFences(car, Fir, opening: 1);
        CrossOver(number);
        Load(Cargo.Crate, car, (-3, 9), (-0.9f, 9), (-3, 6.9f));
        WeaponPads(car, (2, 7));
    }

    private void Boxcar(Vector3 car, Color paint)
    {
        Flatcar(car, Fir, Decking);
        _map.Dress(Boxcars[paint], car);
        // Solid right through, from the floor to 1 m above BoxcarHeight.
        _map.Block(Tags.Wood, car + Vector3.Up * (BoxcarHeight + 1) / 2, new(Width, BoxcarHeight + 1, Length));
    }
}
