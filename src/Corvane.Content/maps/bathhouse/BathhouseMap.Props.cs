/*
 * Adds the parts of the map that do something: lifts, the moving platform, doors, windows, cannons
 * and floating things, plus the zone inside the pipeline. AddProps sets up the props, with AddLift
 * for each end, and both hand their carriers to AddLevers to be given controls. AddSecureZone is
 * called from AddPipeline instead. Positions depend on the models' origins and on openings left by
 * the building code.
 */
using static Corvane.Content.BathMachines;

namespace Corvane.Content;

/// <remarks>What moves, breaks, fires and floats.</remarks>
public static partial class BathhouseMap
{
    /// <summary>
    /// Carriers start or stop this far below a floor, so that the deck's top comes level with it.
    /// </summary>
    private const float DeckThickness = 0.25f;

    private static void AddProps(MapBuilder map)
    {
        foreach (var end in ArenaBuilder.Ends)
        {
            AddLift(map, end);
            // The 1.2 is deliberately not multiplied by end. The door extends toward +z from its
            // hinge at both ends, so the hinge belongs on the opening's lower z: 29.3 at one end,
            // -31.7 at the other.
            map.SwingDoor("Sauna door", SaunaDoor, new(-18.2f, 0, 30.5f * end - 1.2f), yaw: -90, degrees: -100);
            map.Window(SaunaPane, SaunaShards, new(-23.5f, 0.8f, 34.8f * end));
            foreach (var x in (float[])[-5.5f, 5.5f])
            {
                map.Dress(ScreenFrame, new(x, 0, 23.3f * end));
                map.Window(ScreenPane, ScreenShards, new(x, 0.3f, 23.3f * end));
            }

            map.Floater("Crate", BathFurniture.SoapCrate, new(-4.5f, WaterLevel, 10.5f * end), yaw: 25, mass: 25, WaterLevel);
        }

        // Travels from x -27.1 to -16.9, across the pit. The levers' places are relative to the
        // start, so the two fixed ones come to x -29.7 and -14.4, one on each bank.
        var platform = map.Carrier("Platform", Deck, new(-27.1f, Upstairs - DeckThickness, 0), Vector3.Right * 10.2f, seconds: 4);
        AddLevers(platform, new(0, DeckThickness, 1.4f), new(-2.6f, DeckThickness, 2.4f), new(12.7f, DeckThickness, 2.1f));
        map.Dress(Rails, new Vector3(-22, Upstairs - 0.4f, 0));

        map.Cannon(new(24.6f, Upstairs, 0), yaw: -90, elevation: 35);
        map.AutomaticCannon(new(-30.3f, Upstairs, -5.2f), yaw: 90, elevation: 68, everySeconds: 8);
        map.Floater("Raft", BathFurniture.Raft, new(-8, WaterLevel, 4.5f), yaw: 12, mass: 160, WaterLevel);
        map.Floater("Duck", FloatingDuck, new(5.5f, WaterLevel, -10), yaw: 70, mass: 15, WaterLevel);
    }

    private static void AddLift(MapBuilder map, int end)
    {
        var foot = new Vector3(-33.5f, 0, 15.9f * end);
        map.Dress(LiftFrame, foot);
        var lift = map.Carrier("Lift", Deck, foot, Vector3.Up * (Upstairs - DeckThickness), seconds: 3);
        // The upper lever has the opposite sign in z to the lower one, and both swap sides with
        // the end.
        AddLevers(lift, new(-1.4f, DeckThickness, 0), new(2.7f, 0, 2.4f * end), new(2.7f, Upstairs, -2.6f * end));
    }

    /// <summary>One lever travels with the deck, and one at each stop calls it.</summary>
    private static void AddLevers(dynamicScript carrier, Vector3 aboard, Vector3 first, Vector3 second)
    {
        // The lever aboard hangs on transformToRotate, the part that moves, which must already be
        // set. The other two hang on the carrier's own entity and stay at their stops.
        carrier.colliderDoor =
            [AddLever(carrier.transformToRotate!, aboard), AddLever(carrier.Entity, first), AddLever(carrier.Entity, second)];

        static Entity AddLever(Entity parent, Vector3 place)
        {
            var lever = DynamicProps.MovingPart(parent, Lever, Tags.Metal);
            lever.LocalPosition = place;
            return lever;
        }
    }

    /// <summary>
    /// It reaches out of the water at both ends, so that a walker is marked as safe before meeting the pool's volume.
    /// </summary>
    private static void AddSecureZone(ArenaBuilder map)
    {
        // Reaches x 13 either way, 2 past the pool's edges. The height is 3.1 - 0.3 = 2.8, and the
        // centre is half of that above Bottom, so the zone starts at the floor and ends 0.3 below
        // the glass.
        var size = new Vector3(26, PipelineCeiling - Bottom - 0.3f, 3.6f);
        var zone = map.Map.Root.AddZone("Secure pipeline", Vector3.Up * (Bottom + size.Y / 2), size);
        (zone.Layer, zone.Tag) = (Layers.Water, Tags.Water);
        zone.Add(new PipelineSecureWater());
        PipelineSheen.AttachTo(map.Marker("ZoneSecurePipeline", 0, Bottom, 0)).Shadows = ShadowCasting.Off;
    }
}
