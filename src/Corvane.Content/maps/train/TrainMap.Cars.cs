/*
 * Builds the car bodies that both trains are put together from, and the barriers round them. A car
 * is given as the middle of its floor, at height 0, with +z towards the engine. Flatcar is the
 * base: Coach and Engine call it first and then add walls or a boiler. What is seen comes from
 * Dress and what is solid from Block or Barrier, so a change to one needs the matching change to
 * the other, while Solid takes a model and its tag in one call.
 */
using static Corvane.Content.RollingStock;
using static Corvane.Content.TrainPaints;

namespace Corvane.Content;

/// <remarks>The kinds of car, each with what makes it solid.</remarks>
public sealed partial class TrainMap
{
    /// <summary>
    /// The middle of a side wall 0.3 m thick, whose outer face is then flush with the edge of the
    /// car.
    /// </summary>
    private const float Side = Width / 2 - 0.15f;
    private const float End = Length / 2 - 0.25f;
    private const float SkyHigh = 30;

    private void Flatcar(Vector3 car, Color paint, Material floor)
    {
        _map.Dress(Chassis[(paint, floor)], car);
        // The block is centred 0.4 m down and is 0.8 m high, so its top is the walking surface at
        // height 0.
        _map.Block(floor == Tread ? Tags.Metal : Tags.Wood, car + Vector3.Down * 0.4f, new(Width, 0.8f, Length));
        foreach (var axle in Axles)
        {
            Wheelset.AddTo(_map.Root, "Wheels", car + new Vector3(0, RailHeight + WheelRadius, axle), Vector3.Up * -90).Entity
                .Add(new wheelcheck());
        }
    }

    /// <summary>Joins a car to the one behind it.</summary>
    private void Coupling(Vector3 car) => _map.Solid(Gangway, Tags.Metal, car + Vector3.Back * CarPitch / 2);

    private void Fence(Color paint, Vector3 middle, float length, float yaw = 0) =>
        _map.Solid(Fences[(paint, length)], Tags.Wood, middle, yaw);

    /// <param name="opening">The side, -1 or 1, that has a gap for a crossing.</param>
    private void SideFences(Vector3 car, Color paint, int opening = 0)
    {
        const float stub = 8;
        foreach (var side in (int[])[-1, 1])
        {
            // With an opening, two 8 m stubs are pushed to the car's ends and leave Length - 16 m
            // free between them. The default of 0 equals neither side, so both get a whole fence.
            float[] middles = side == opening ? [(stub - Length) / 2, (Length - stub) / 2] : [0];
            Array.ForEach(middles, z => Fence(paint, car + new Vector3(side * Side, 0, z), side == opening ? stub : Length));
        }
    }

    private void CrossOver(int car)
    {
        _map.Dress(Crossing, On(Between, car));
        // Overlaps each car by 0.2 m, and its top is at -0.2 + 0.23 = 0.03 m, so there is no gap
        // to fall through.
        _map.Block(Tags.Wood, On(Between, car) + Vector3.Down * 0.2f, new(Express - Goods - Width + 0.4f, 0.46f, 5));
    }

    private void Coach(Vector3 car, Color paint, Material floor)
    {
        const float jamb = (Width - DoorwayWidth) / 2;
        var up = Vector3.Up * CoachHeight / 2;
        Flatcar(car, paint, floor);
        _map.Dress(Coaches[paint], car);
        foreach (var side in (int[])[-1, 1])
        {
            _map.Block(Tags.Wood, car + up + Vector3.Right * side * Side, new(0.3f, CoachHeight, Length));
            // Here side picks the back or the front end. A jamb centred at (Width - jamb) / 2 runs
            // from the car's edge to the edge of the doorway, which stays open unless Lock fills
            // the back one.
            _map.Block(Tags.Wood, car + up + new Vector3((Width - jamb) / 2, 0, side * End), new(jamb, CoachHeight, 0.4f));
            _map.Block(Tags.Wood, car + up + new Vector3((jamb - Width) / 2, 0, side * End), new(jamb, CoachHeight, 0.4f));
        }

        LiftRoofForVisitors(car);
    }

    /// <summary>The roof is off while the local player is inside, so that the camera has room and the sun gets in.</summary>
    private void LiftRoofForVisitors(Vector3 car)
    {
        var roof = Roof.AddTo(_map.Root, "Roof", car).Entity;
        var ribs = Ribs.AddTo(_map.Root, "Ribs", car).Entity.Off();
        // The roof is only drawn. This barrier, from door height upwards, is what closes the coach
        // from above.
        _map.Barrier(car + Vector3.Up * (DoorwayHeight + SkyHigh / 2), new(Width, SkyHigh, Length));
        _map.Root.AddZone("Inside", car + Vector3.Up * 2, new(Width, 4, Length + 2))
            .Add(new disablemap { partdisable = roof, partENABLE = ribs });
        foreach (var end in (int[])[-1, 1])
        {
            // These zones lie in the middle of the neighbouring cars and not at the doorway, so
            // the roof does not flicker for someone who stands on the threshold.
            _map.Root.AddZone("Outside", car + new Vector3(0, 2, end * CarPitch), new(Width, 4, 8))
                .Add(new disablemap { partdisable = ribs, partENABLE = roof });
        }
    }

    /// <summary>Locks the back of a coach, and bars every way round it on both trains.</summary>
    private Qel_Door Lock(string key, Vector3 sill)
    {
        const float reach = 40;
        var up = Vector3.Up * SkyHigh / 2;
        // Begins at the car's edge and reaches 40 m out, on this side across the goods train too.
        // It spans heights from -5 to 35, and so goes below DeathHeight at -4.5. The space over
        // the door is closed by the coach's own barrier, so Lock needs a Coach at the same place.
        _map.Barrier(sill + up + Vector3.Left * (reach + Width) / 2, new(reach, SkyHigh + 10, 0.4f));
        _map.Barrier(sill + up + Vector3.Right * (reach + Width) / 2, new(reach, SkyHigh + 10, 0.4f));
        return _map.LockedDoor(key, sill, 0, new(DoorwayWidth, DoorwayHeight), Vector3.Down * (DoorwayHeight + 0.02f));
    }

    private void Engine(Vector3 car, Color paint)
    {
        Flatcar(car, paint, Tread);
        _map.Dress(Locomotive.Bodies[paint], car);
        // Spans z from -2.5 to 10.5, which leaves the cab behind the firebox free to walk in.
        _map.Block(Tags.Metal, car + new Vector3(0, 3.5f, Locomotive.Firebox + 6), new(Width, Locomotive.CabHeight, 13));
        _map.Root.AddChild("Steam", car + Locomotive.FunnelTop).Add(new ParticleEmitter { Effect = Locomotive.Steam });
    }

    /// <summary>Sets things on a car, at so many metres across and along from its middle.</summary>
    private void Load(Model model, Vector3 car, params (float X, float Z)[] places) =>
        Array.ForEach(places, place => _map.Solid(model, Tags.Wood, car + new Vector3(place.X, 0, place.Z)));

    private void WeaponPads(Vector3 car, params (float X, float Z)[] places) =>
        Array.ForEach(places, place => _map.WeaponPad(car + new Vector3(place.X, 0, place.Z)));
}
