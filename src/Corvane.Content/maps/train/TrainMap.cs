using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <summary>
/// A race along an express, from its last car to the engine. Its two locked doors open for keys that ride on the goods
/// train alongside, so each is fetched against the stream of the other runners. Whoever falls off starts again.
/// </summary>
public sealed partial class TrainMap
{
    // Where the two trains run, across the line.
    private const float Express = 41;
    private const float Goods = 24;
    private const float Between = (Express + Goods) / 2;

    private const float LastCar = 412;
    private const float CarPitch = 24;
    private const float SnowHeight = -3.7f;
    private const float DeathHeight = SnowHeight - 0.8f;

    private readonly MapBuilder _map;

    private TrainMap(Scene scene) => _map = new MapBuilder(scene, Afternoon, new(17, 17, 684), new(35, 0, 622), DeathHeight);

    public static void Build(Scene scene) => new TrainMap(scene).Couple();

    /// <summary>A place on the floor of a train's car, counted from the back; x and z are from the car's middle.</summary>
    private static Vector3 On(float train, int car, float x = 0, float z = 0) => new(train + x, 0, LastCar + car * CarPitch + z);

    private void Couple()
    {
        ExpressCars();
        GoodsCars();
        Landscape();
        LayRoute();
        _map.Root.Add(new rotatewheel { forwardvelocity = -float.RadiansToDegrees(Speed / RollingStock.WheelRadius) });
        _map.Ambience(WorldSounds.Train, 0.25f);
        _map.Finish(new Bounds(new(Goods - 6, -2, LastCar - 12), new(Express + 6, 10, On(Express, EngineCar).Z + 12)));
    }

    private void LayRoute()
    {
        _map.NavPoints(0, On(Express, 1), On(Express, BlueCrossing));

        // Bots take only what lies at their stops. These are where nobody should be carrying a key.
        Array.ForEach([On(Express, 2, z: 5), On(Express, 5, z: -6), On(Express, 9)], stop =>
            _map.WeaponPad(stop, WeaponIds.Bomb));
        _map.Route(
            EscapeRoute.Train,
            (1, On(Express, 1)),
            (2, On(Express, 2, z: 5)),
            (3, On(Express, BlueCrossing)),
            (4, On(Goods, 2, z: 9)),
            (5, On(Goods, 1)),
            (9, BlueKey),
            (10, On(Goods, 1)),
            (11, On(Goods, 2, z: 9)),
            (12, On(Express, BlueCrossing)),
            (13, BlueDoor + Vector3.Back * 1.5f),
            (14, On(Express, 5, z: -6)),
            (15, On(Express, 6)),
            (16, On(Express, RedCrossing)),
            (17, On(Goods, 6, z: 4)),
            (20, RedKey),
            (21, On(Goods, 6, z: 4)),
            (22, On(Express, RedCrossing)),
            (24, RedDoor + Vector3.Back * 1.5f),
            (25, On(Express, 9)),
            (26, Finish));
    }
}
