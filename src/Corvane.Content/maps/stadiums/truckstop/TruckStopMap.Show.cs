namespace Corvane.Content;

/// <remarks>The giant truck that sounds off at each goal, and two trailers that roll apart to uncover the cup.</remarks>
internal static partial class TruckStopMap
{
    /// <summary>The local x at which both trailers start.</summary>
    private const float Parked = -36;

    /// <summary>Metres for each unit that a trailer rolls.</summary>
    private const float Gearing = 0.45f;
    private const float TrailerSize = 1.6f;

    private static void Show(Grounds grounds)
    {
        var truck = Trucks.Cabs[Palette.PawTeam].AddTo(grounds.Root, "Giant truck", new(0, 0, 98)).Entity;
        truck.LocalScale = new(4.4f);
        grounds.Put(Trucks.Cup, 0, -90, scale: 1.6f);
        var lane = grounds.Root.AddChild("Lane", new(Parked * Gearing, 0, -82), new(0, 180, 0));
        lane.LocalScale = new(Gearing);
        grounds.Map.RoomObject("Truck show").Add(new truckstadium
        {
            RightBand = Trailer(lane, -1, "SNOUT"),
            LeftBand = Trailer(lane, 1, "CARGO"),
            goalmsgObj = new(StadiumModels.GoalSign(grounds, Palette.Red, new(64, 25, 0), 90, 1.3f)),
            TruckTransform = new(truck),
            alarmsound = truck.Add(new SoundSource { Clip = WorldSounds.TruckHorn, Volume = 0.6f }),
            lightRight = Beacon(truck, 1.1f),
            lightLeft = Beacon(truck, -1.1f),
            goalLights = [.. new[] { -1, 1 }.SelectMany(side => GoalLights(truck, side))],
        });
    }

    private static Entity Trailer(Entity lane, int side, string word)
    {
        const float scale = TrailerSize / Gearing;
        var band = lane.AddChild("Trailer", Vector3.Right * Parked);
        Trucks.Trailers[word].AddTo(band, "Look", Vector3.Right * side * Trucks.TrailerLength / 2 * scale)
            .Entity.LocalScale = new(scale);
        return band;
    }

    private static Entity Beacon(Entity truck, float x) =>
        Trucks.Beacon.AddTo(truck, "Beacon", new(x, 5.1f, 0.4f), new(0, 0, 90)).Entity;

    /// <summary>A blazing headlamp, and flames from the exhaust above it.</summary>
    private static Entity[] GoalLights(Entity truck, int side)
    {
        var (lamp, exhaust) = (truck.AddChild("Headlamp").Off(), truck.AddChild("Exhaust", new(side * 1.9f, 6.3f, 1.6f)).Off());
        Grounds.Halo(lamp, new(side * 1.6f, 1.9f, -4.1f), Palette.Lamplight, 4);
        exhaust.Emit(Particles.Flames(0.2f, 1.2f, 30));
        return [lamp, exhaust];
    }
}
