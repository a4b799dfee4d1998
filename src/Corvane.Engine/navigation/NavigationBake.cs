namespace Corvane.Engine;

/// <summary>
/// Gives its scene a navigation surface, baked from the solid colliders that stand there when it is enabled. Bodies, characters
/// and whatever has a <see cref="NavigationIgnored"/> are left out. Passages must be 1.5 m wide and 1.8 m high.
/// </summary>
public sealed class NavigationBake : Component
{
    private static readonly SharedCache<(string Scene, int Solids, Bounds Area), NavigationSurface> _baked = new();

    public LayerMask Layers { get; init; } = LayerMask.All;

    /// <summary>The part of the map to bake, whatever the height. Set it where scenery reaches far beyond the play.</summary>
    public Bounds? Area { get; init; }

    protected override void OnEnabled()
    {
        var colliders = Scene.FindAll<Collider>().Where(Counts).ToList();
        var floors = Scene.FindAll<NavigationFloor>().Where(floor => floor.Enabled).ToList();
        var area = Area ?? colliders.Select(collider => collider.Bounds).Concat(floors.Select(floor => floor.Shape.Bounds))
            .DefaultIfEmpty().Aggregate((all, next) => all.Including(next));

        Host.Navigation.Surface = Scene.Name.Length == 0
            ? Bake(area, colliders, floors)
            : _baked.Get((Scene.Name, colliders.Count + floors.Count, area), _ => Bake(area, colliders, floors));
    }

    protected override void OnDisabled() => Host.Navigation.Surface = null;

    private bool Counts(Collider collider) =>
        collider is { Enabled: true, IsTrigger: false, Body: null }
        && Layers.Has(collider.Entity.Layer)
        && collider.Entity.GetInParents<CharacterController>() is null
        && collider.Entity.GetInParents<NavigationIgnored>() is null;

    private NavigationSurface Bake(Bounds area, List<Collider> colliders, List<NavigationFloor> floors)
    {
        var grid = CellGrid.Over(area);
        if (grid.CellSize > CellGrid.FinestCell)
        {
            Log.Warning($"{Scene.Name} is so large that its navigation is coarse and may miss doors; give the bake an area.");
        }

        var solids = new SolidColumns(grid);
        foreach (var collider in colliders)
        {
            collider.Refresh();
            foreach (var piece in collider.Pieces)
            {
                solids.Add(piece.Shape, FaceDirections.Of(piece), Footing.Ground);
            }
        }

        floors.ForEach(floor => solids.Add(floor.Shape, FaceDirections.OfBox(floor.Shape), Footing.Added));
        return new PatchCutter(new WalkableCells(solids)).Cut();
    }
}
