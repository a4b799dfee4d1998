namespace Corvane;

/// <summary>
/// Keeps a plane on the ground below an object, for a material that flattens the object's mesh onto it as a shadow.
/// </summary>
public abstract partial class PlanarShadowBase : MatchComponent
{
    private const string MenuPlaneName = "HitPointPlaneMenu";

    public MeshVisual? meshRenderer;

    /// <summary>Wins over <see cref="meshRenderer"/>.</summary>
    public MeshVisual? meshSimpleRenderer;
    public Entity? HitPointPlane;
    public Entity? HitPointPlaneSecondary;
    public Entity? DeadmeshPelvis;

    /// <summary>What counts as ground.</summary>
    public LayerMask valuemask = LayerMask.Of(Layers.World, Layers.PropAtRest);
    public Color valueColorAnimal = Color.White;

    /// <summary>The weapon model whose hiding moves the shadow to the secondary plane.</summary>
    public Visual? meshRendererCheck;

    // What kind of object this is.
    public bool WeaponPlayer;
    public bool PlayerMat;
    public bool SimpleGunMat;
    public bool headdead;
    public bool Deadmesh;
    public bool SimpleObject;
    public bool parentNullHitPointPlane;
    public bool disableForce;

    /// <summary>The object has gone over to its final plane. Whoever reuses it clears this.</summary>
    public bool disablescript;

    private Entity? _receiver;
    private Color _createdColour;
    private float _secondsToShadow;
    private bool _shadowOn;
    private float _nextPlacement = Timers.Never;

    protected MeshVisual? Visual => meshSimpleRenderer ?? meshRenderer;

    protected Qel_PlayerBehaviour? Player { get; private set; }

    /// <summary>In a match the tint stays as it was at creation.</summary>
    protected Color Tint => InMatch ? _createdColour : valueColorAnimal;

    /// <summary>Seconds before the shadow of a severed head shows.</summary>
    protected abstract float HeadDelay { get; }

    protected virtual float PlacementInterval => 0.1f;

    private float StartDelay => this switch
    {
        { headdead: true } => HeadDelay,
        { SimpleGunMat: true } => WeaponPlayer ? 0.01f : 3,
        { PlayerMat: true } or { Deadmesh: true } => 0.01f,
        { SimpleObject: true } => parentNullHitPointPlane ? 0.1f : 0.01f,
        _ => 3,
    };

    protected override void OnCreated()
    {
        Player = WeaponPlayer || PlayerMat ? Entity.Root.Get<Qel_PlayerBehaviour>() : null;
        _receiver = !WeaponPlayer ? HitPointPlane : Player is null ? Scene.Find(MenuPlaneName) : Player.HitPointPlanePublic;
        _createdColour = valueColorAnimal;
        _secondsToShadow = StartDelay;
        if (Visual is null)
        {
            Log.Warning("need configure render");
        }
    }

    protected override void OnFrame()
    {
        Visual?.Properties().Set(MaterialProperty.Color, Tint);
        if (!_receiver.Exists())
        {
            if (SimpleGunMat)
            {
                DropGunShadow();
            }

            return;
        }

        if (!_shadowOn && (_secondsToShadow -= Time.Delta) <= 0)
        {
            _shadowOn = true;
            Detach(PlayerMat ? HitPointPlane : null);
            Detach(parentNullHitPointPlane ? HitPointPlaneSecondary : null);
        }

        if (Time.Every(PlacementInterval, ref _nextPlacement))
        {
            PlacePlanes();
        }

        if (_shadowOn && _receiver.Exists() && Visual is { } visual)
        {
            Project(visual, new Vector4(_receiver.Up, -Vector3.Dot(_receiver.Up, _receiver.Position)));
        }
    }

    protected override void OnRemoved()
    {
        (PlayerMat && _shadowOn ? HitPointPlane : null)?.Remove();
        (parentNullHitPointPlane ? HitPointPlaneSecondary : null)?.Remove();
    }

    /// <summary>Hands the plane's equation to the materials that need it.</summary>
    protected abstract void Project(MeshVisual visual, Vector4 plane);

    private static void Detach(Entity? plane)
    {
        plane?.SetParent(null);
        plane?.Rotation = Quaternion.Identity;
    }
}
