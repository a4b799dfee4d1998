namespace Corvane.Engine;

/// <summary>Draws a mesh at its entity's pose. Those that share a mesh and a material cost one draw together.</summary>
public class MeshVisual : Visual
{
    private PropertyBlock?[] _properties = [];

    public required Mesh Mesh { get; set => Change(ref field, value); }

    /// <summary>One for each section of the mesh. Any further ones draw the last section again.</summary>
    public IReadOnlyList<Material> Materials { get; set => Change(ref field, value); } = [Material.Toy];

    public Material Material
    {
        get => Materials[0];
        set => Materials = [value];
    }

    /// <summary>
    /// Promises that it never moves or changes, so that it can be merged with the rest of the scenery. Switching it on or off
    /// merges everything again, which takes many frames' time.
    /// </summary>
    public bool Static { get; init; }

    public ShadowCasting Shadows { get; set => Change(ref field, value); }

    /// <summary>Metres beyond which it is left out, at a level-of-detail bias of 1.</summary>
    public float DrawDistance { get; init; } = float.PositiveInfinity;

    public virtual Bounds WorldBounds => Mesh.Bounds.Transformed(Entity.LocalToWorld);

    /// <summary>Whether it runs and lies in the main camera's view. Also right where nothing is really drawn.</summary>
    public bool IsOnScreen =>
        IsRunning && Host.Drawing.MainCamera is { } camera && camera.Mask.Has(Entity.Layer) && camera.Sees(WorldBounds);

    /// <summary>This visual's own values for one of its materials.</summary>
    public PropertyBlock Properties(int material = 0)
    {
        if (FindProperties(material) is { } existing)
        {
            return existing;
        }

        var grown = new PropertyBlock?[Math.Max(material + 1, _properties.Length)];
        _properties.CopyTo(grown, 0);
        var block = grown[material] = new PropertyBlock();
        Change(ref _properties, grown);
        return block;
    }

    public PropertyBlock? FindProperties(int material) => material < _properties.Length ? _properties[material] : null;

    protected override void Join()
    {
        if (Static && _properties.Length == 0 && Materials.All(static material => material.IsSolid))
        {
            Host.Drawing.Scenery.Add(this);
            Host.Drawing.SceneryVersion++;
        }
        else
        {
            base.Join();
        }
    }

    protected override void Leave()
    {
        LeaveScenery();
        base.Leave();
    }

    /// <summary>A static mesh that changes after all is drawn by itself from then on.</summary>
    private void Change<T>(ref T member, T value)
    {
        if (Static && IsRunning && !EqualityComparer<T>.Default.Equals(member, value) && LeaveScenery())
        {
            base.Join();
        }

        member = value;
    }

    private bool LeaveScenery()
    {
        var wasMerged = Host.Drawing.Scenery.Remove(this);
        if (wasMerged)
        {
            Host.Drawing.SceneryVersion++;
        }

        return wasMerged;
    }
}
