/*
 * Carves the sunken parts out of the ground and fills them. AddGround leaves holes for the plots
 * declared here, and AddPool, AddPit and AddPipeline then put water, stairs, glass and markers
 * into them, so a plot and the stairs or slabs that fit it must change together. The walkable
 * route below runs down the pit's stairs, through the pipeline under the pool and up the stairs at
 * its far end. Bots get separate invisible floors for swimming.
 */
using static Corvane.Content.BathLooks;

namespace Corvane.Content;

/// <remarks>
/// What lies below the decks: the pool, the drained bath west of it, and the glass pipeline that leads from there east.
/// </remarks>
public static partial class BathhouseMap
{
    public const float WaterLevel = -0.35f;
    public const float Bottom = -5.2f;

    private const float PavingDepth = 0.3f;
    private const float PipelineCeiling = -2.1f;

    /// <summary>Where a swimmer's feet are. It is too far below the banks for bots to plan a jump in.</summary>
    private const float SwimmingHeight = -1.45f;

    private static readonly Plot _pool = new(-11, -13, 11, 13);
    private static readonly Plot _pit = new(-27, -8, -15, 8);
    private static readonly Plot _pitStairs = new(-27, -17, -23, 17);
    /// <summary>
    /// Joins the pit's edge at x -15 to the foot of the stairs at x 13, passing beneath the pool on
    /// the way.
    /// </summary>
    private static readonly Plot _pipeline = new(-15, -2, 13, 2);
    private static readonly Plot _pipelineStairs = new(13, -2, 21, 2);

    private static void AddGround(ArenaBuilder map)
    {
        // The pipeline is missing on purpose: it needs a ceiling, so only the lowest layer of
        // walls leaves it out.
        Plot[] holes = [_pool, _pit, _pitStairs, _pipelineStairs];
        // The ground is built in layers from the top: paving, then solid fill down to the
        // pipeline's ceiling, fill with the pipeline cut out as well, and a floor one metre thick
        // under everything.
        map.Slabs(Paving, Tags.Concrete, ArenaBuilder.Field.Without(holes), -PavingDepth, 0);
        var cellar = new Plot(-28, -18, 22, 18);
        map.Slabs(PoolTiles, Tags.Concrete, cellar.Without(holes), PipelineCeiling, -PavingDepth);
        map.Slabs(PoolTiles, Tags.Concrete, cellar.Without([.. holes, _pipeline]), Bottom, PipelineCeiling);
        map.Slab(PoolTiles, Tags.Concrete, cellar, Bottom - 1, Bottom);

        map.Inlay(Chequer, _pool.Grown(2).Without(_pool.Grown(0.6f)));
        map.Inlay(Coping, _pool.Grown(0.6f).Without(_pool));
        // Takes away all the holes and not just the pit, since the stairs cut through its rim.
        map.Inlay(Coping, _pit.Grown(0.6f).Without(holes));
        map.Inlay(Coping, new Plot(13, -2.6f, 21, 2.6f).Without(holes));
    }

    private static void AddPool(ArenaBuilder map)
    {
        // The water is 4.85 deep, from -0.35 down to -5.2.
        map.Map.Root.AddWater(_pool.Middle(WaterLevel), _pool.Size(WaterLevel - Bottom), Color.Hex(0xa8ffff));
        map.Place(BathBuildings.Island, 0, 0, 0).Round(Tags.Concrete, 5, 0, PipelineCeiling);
        foreach (var end in ArenaBuilder.Ends)
        {
            AddBridge(map, end);
            map.Place(BathFurniture.Ladder, -8, 0, 13 * end, ArenaBuilder.FacingAt(end));
            map.Place(BathFurniture.Ladder, 8, 0, 13 * end, ArenaBuilder.FacingAt(end));

            // Both flights are on one bank, so that no way across the map is shorter through the water.
            map.Stairs(Steps, new(7, -2.2f, 5 * end), new(11, 0, 5 * end), 5);
            // Solid support under the steps, which climb from -2.2 to 0 between x 7 and 11 and are
            // 5 wide, as this plot is.
            map.Slab(PoolTiles, Tags.Concrete, new Plot(7, 2.5f * end, 11, 7.5f * end), Bottom, -2.2f);
            // The pool takes three floors because the pipeline crosses its middle. At the sides
            // the volume reaches down 3.75 to the pool's bottom, while the strip over the glass,
            // added after the loop, reaches down only 0.65 to the ceiling.
            AddSwimmingFloor(map, new Plot(-11, 2.2f * end, 11, 13 * end), Bottom);
            map.Marker(end < 0 ? "PosEscape3" : "PosEscape4", 6.5f, SwimmingHeight, 1.2f * end);
            map.Marker(end < 0 ? "PosEscapeSecond1" : "PosEscapeSecond2", 13, 0, 5 * end);
        }

        AddSwimmingFloor(map, new Plot(-11, -2.2f, 11, 2.2f), PipelineCeiling);
        map.Marker("EscapeWaterCheck", 0, 0, 0);
        map.Marker("PosEscapeFirst", 6.5f, SwimmingHeight, 0);
    }

    private static void AddSwimmingFloor(ArenaBuilder map, Plot plot, float bottom) =>
        map.Map.Marker("Swimming floor", plot.Middle(SwimmingHeight))
            .Add(new NavigationFloor { Size = plot.Size(SwimmingHeight - bottom) });

    /// <summary>Humped, so that swimmers pass beneath.</summary>
    private static void AddBridge(ArenaBuilder map, int end)
    {
        var bridge = map.Place(BathBuildings.Bridge, 0, 0, 9 * end);
        foreach (var (from, to) in BathBuildings.BridgeSpans)
        {
            // Sits halfway between the span's ends and looks along it, so the box's length follows
            // the slope. A bottom of -0.25 with a height of 0.25 puts its top on the line walked
            // on.
            var span = bridge.AddChild("Span", (from + to) / 2, Quaternion.LookAlong(to - from).Angles);
            span.Solid(Tags.Wood, new Vector3(BathBuildings.BridgeWidth, 0.25f, Vector3.Distance(from, to)), bottom: -0.25f);
        }
    }

    private static void AddPit(ArenaBuilder map)
    {
        foreach (var end in ArenaBuilder.Ends)
        {
            // Each flight goes from the pit's edge at z 8 to ground level at z 17, filling
            // _pitStairs from end to end.
            map.Stairs(Steps, new(-25, Bottom, 8 * end), new(-25, 0, 17 * end), 4);
        }

        map.Place(BathFurniture.Duck, -19.5f, Bottom, 4.2f, yaw: -50, scale: 5.5f).Round(Tags.Wood, 0.5f, 0.7f);
        map.Marker("EscapeBathHeight", -25, -2.5f, 0);
        map.Marker("EscapeBathCheckFirst", -25, Bottom, -6);
        map.Marker("EscapeBathCheck", -25, 0, -19);
    }

    private static void AddPipeline(ArenaBuilder map)
    {
        map.Stairs(Steps, new(13, Bottom, 0), new(21, 0, 0), 4);
        map.Place(BathBuildings.PipelineRibs, 0, Bottom, 0);
        // The glass roof is 4.4 wide and rests on both walls, which stand outside the 4 wide
        // passage. Glass is needed only between x -11 and 11, where the pool surrounds the
        // pipeline; elsewhere the ground's fill encloses it.
        map.Slab(Glass, Tags.Glass, new Plot(-11, -2.2f, 11, 2.2f), PipelineCeiling, PipelineCeiling + 0.2f);
        foreach (var end in ArenaBuilder.Ends)
        {
            map.Slab(Glass, Tags.Glass, new Plot(-11, 2 * end, 11, 2.2f * end), Bottom, PipelineCeiling);
            map.Place(BathBuildings.Balustrade[8], 17, 0, 2.35f * end).Solid(Tags.Concrete, new(8, 1, 0.4f));
        }

        AddSecureZone(map);
    }
}
