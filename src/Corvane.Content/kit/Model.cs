namespace Corvane.Content;

/// <summary>A mesh with its materials, built once, on first need, for every host.</summary>
/// <example><code>
/// public static Model Barrel { get; } = new(m =>
/// {
///     m.Cylinder(Palette.Red, 0.45f, 1.1f).On(0, 0, 0).Band(Palette.Yellow, -0.1f, 0.1f);
///     m.Torus(Palette.Steel, 0.45f, 0.03f).At(0, 0.2f, 0).Row(2, y: 0.7f);
/// });
///
/// Barrel.AttachTo(entity);
/// </code></example>
public sealed class Model
{
    private readonly Action<MeshBuilder> _build;
    private readonly Lazy<FinishedMesh> _finished;
    private readonly Lock _building = new();

    /// <summary>Only the mesh is kept for good; the geometry is let go unless another model is being made of it.</summary>
    private readonly WeakReference<Geometry?> _geometry = new(null);

    public Model(Action<MeshBuilder> build)
    {
        _build = build;
        _finished = new Lazy<FinishedMesh>(() => FinishedMesh.Of(Geometry));
    }

    public Mesh Mesh => _finished.Value.Mesh;

    /// <summary>One for each section of the mesh, in the order of their first use.</summary>
    public IReadOnlyList<Material> Materials => _finished.Value.Materials;

    /// <summary>Made again if it has been let go since it was last asked for.</summary>
    internal Geometry Geometry
    {
        get
        {
            lock (_building)
            {
                if (!_geometry.TryGetTarget(out var geometry))
                {
                    var builder = new MeshBuilder();
                    _build(builder);
                    _geometry.SetTarget(geometry = builder.Finish());
                }

                return geometry;
            }
        }
    }

    /// <summary>Builds several side by side, one to a core, for a scene that is about to need them all.</summary>
    public static void MakeAll(IEnumerable<Model> models) => Parallel.ForEach(models, model => _ = model.Mesh);

    /// <summary>Draws it at the entity's pose. Scenery that never moves or changes should be static.</summary>
    public MeshVisual AttachTo(Entity entity, bool isStatic = false) =>
        entity.Add(new MeshVisual { Mesh = Mesh, Materials = Materials, Static = isStatic });

    /// <summary>Draws it on a new child of the entity.</summary>
    public MeshVisual AddTo(
        Entity parent, string name, Vector3 position = default, Vector3 angles = default, bool isStatic = false) =>
        AttachTo(parent.AddChild(name, position, angles), isStatic);

    /// <summary>
    /// Draws it bent by the bones that its pieces name. They are looked up at and below <paramref name="skeleton"/> and must
    /// now stand as it was modelled. Pieces without a bone follow the first one named.
    /// </summary>
    public SkinnedVisual AttachTo(Entity entity, Entity skeleton)
    {
        Entity[] bones =
        [
            .. _finished.Value.Bones.Select(
                name => FindBone(skeleton, name) ?? throw new ArgumentException($"{skeleton.Name} has no bone \"{name}\".")),
        ];
        return entity.Add(new SkinnedVisual
        {
            Mesh = Mesh,
            Materials = Materials,
            Bones = bones,
            RestPose = SkinnedVisual.RestPoseOf(entity, bones),
        });
    }

    private static Entity? FindBone(Entity from, string name) =>
        from.Name == name ? from : from.Children.Select(child => FindBone(child, name)).FirstOrDefault(bone => bone is not null);
}
