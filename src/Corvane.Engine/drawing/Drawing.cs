namespace Corvane.Engine;

/// <summary>Everything in one host that is there to be drawn. Components list themselves while they run.</summary>
public sealed class Drawing
{
    private readonly Dictionary<Material, PropertyBlock> _sharedProperties = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many of the visuals that run, scenery among them, lie on each layer.</summary>
    private readonly int[] _visualsOnLayer = new int[LayerMask.LayerCount];

    /// <summary>In the order in which they draw.</summary>
    public List<Camera> Cameras { get; } = [];

    public List<Light> Lights { get; } = [];

    /// <summary>What is looked at anew in every frame.</summary>
    public HashSet<Visual> Visuals { get; } = [];

    /// <summary>The solid static meshes, which the renderer merges.</summary>
    public HashSet<MeshVisual> Scenery { get; } = [];

    /// <summary>Rises whenever the merged scenery is out of date.</summary>
    public int SceneryVersion { get; internal set; }

    public Atmosphere Atmosphere => Atmospheres.Count > 0 ? Atmospheres[^1].Atmosphere : Atmosphere.Day;

    /// <summary>The camera whose view of the world fills the screen.</summary>
    public Camera? MainCamera => Cameras.FindLast(static camera => camera.Target is null && camera.Backdrop != Backdrop.Overlay);

    internal List<SceneAtmosphere> Atmospheres { get; } = [];

    /// <summary>Properties for everything in this host that is drawn with that very material object.</summary>
    public PropertyBlock PropertiesOf(Material material) =>
        FindPropertiesOf(material) ?? (_sharedProperties[material] = new PropertyBlock());

    public PropertyBlock? FindPropertiesOf(Material material) => _sharedProperties.GetValueOrDefault(material);

    /// <summary>Whether a camera with this mask would find anything to draw, without looking at each visual.</summary>
    public bool HasVisualsOn(LayerMask mask)
    {
        for (var layer = 0; layer < LayerMask.LayerCount; layer++)
        {
            if (_visualsOnLayer[layer] > 0 && mask.Has(layer))
            {
                return true;
            }
        }

        return false;
    }

    internal void Count(int layer, int change) => _visualsOnLayer[layer] += change;
}
