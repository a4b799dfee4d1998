namespace Corvane.Engine;

/// <summary>Everything in one host that is there to be drawn. Components list themselves while they run.</summary>
public sealed class Drawing
{
    private readonly Dictionary<Material, PropertyBlock> _sharedProperties = new(ReferenceEqualityComparer.Instance);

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
}
