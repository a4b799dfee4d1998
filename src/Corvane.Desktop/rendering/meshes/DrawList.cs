using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>Items to draw, in the order of their stages and then of a rank within each.</summary>
internal sealed class DrawList
{
    private const int StageShift = 56;
    private const float RanksInAMetre = 64;
    private const float GroundHeight = 0.5f;

    private readonly List<DrawItem> _items = [];
    private readonly List<long> _ranks = [];
    private readonly List<int> _order = [];

    private enum Stage : long
    {
        Ground,
        Movers,
        Scenery,
        Decals,
        Water,
        Glass,
        OnTop,
    }

    public int Count => _items.Count;

    /// <summary>How many of the first items are the ground.</summary>
    public int Grounds { get; private set; }

    public ref readonly DrawItem this[int place] => ref CollectionsMarshal.AsSpan(_items)[_order[place]];

    public void Clear()
    {
        Grounds = 0;
        _items.Clear();
        _ranks.Clear();
        _order.Clear();
    }

    /// <summary>Equal solids come together, to be instanced; what is see-through goes from far to near.</summary>
    public void Add(in DrawItem item, Vector3 eye)
    {
        var material = item.Look.Material;
        var sameness = (long)(item.Mesh.Number & 0xffffff) << 32 | (uint)HashCode.Combine(item.Look, item.Indices, item.Mirrored);
        var nearness = int.MaxValue - (long)(Math.Min(Vector3.Distance(item.Bounds.Center, eye), 1e6f) * RanksInAMetre);
        var (stage, rank) = material switch
        {
            { IsSolid: true } => (Stage.Movers, sameness),
            { OnTop: true } => (Stage.OnTop, nearness),
            { Decal: true } or { Shading: Shading.ProjectedShadow } => (Stage.Decals, sameness),
            { Shading: Shading.Water } => (Stage.Water, nearness),
            _ => (Stage.Glass, nearness),
        };
        Add(item, stage, rank);
    }

    /// <summary>
    /// The ground first, from its top layer down, and then near things before far ones, so that few pixels are shaded twice.
    /// The ground is a few wide triangles that take long to fill in: handed over first, it is filled in on the rasteriser's
    /// other cores while the rest is still being handed over, rather than after all of it, at the cost of shading the parts
    /// that things standing on it cover. Nearness is that of the parts in view, on the whole: a chunk that spreads round the
    /// eye, such as the land, would come first by its nearest point and be covered by all else, and its middle may lie far from
    /// the parts that are seen.
    /// </summary>
    /// <param name="distance">How far the parts of it in view lie from the eye.</param>
    public void AddScenery(in DrawItem item, float distance)
    {
        var isGround = item.Bounds.Max.Y < GroundHeight && !item.Look.Material.Decal;
        var rank = isGround ? (GroundHeight - item.Bounds.Max.Y) * 1000 : distance;
        Grounds += isGround ? 1 : 0;
        Add(item, isGround ? Stage.Ground : Stage.Scenery, (long)(rank * RanksInAMetre));
    }

    public void Sort() => CollectionsMarshal.AsSpan(_ranks).Sort(CollectionsMarshal.AsSpan(_order));

    private void Add(in DrawItem item, Stage stage, long rank)
    {
        _order.Add(_items.Count);
        _ranks.Add((long)stage << StageShift | rank);
        _items.Add(item);
    }
}
