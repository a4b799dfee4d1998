using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>A mesh with its materials, built on first need for every host, and again if every scene has let it go.</summary>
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
    /// <summary>Ties each description to its mesh, which is what scenes hold on to.</summary>
    private static readonly ConditionalWeakTable<Mesh, FinishedMesh> _descriptions = [];

    /// <summary>How fine the plain copy for the distance is, where a model has one.</summary>
    private const float DistantFineness = 0.55f;

    private readonly Action<MeshBuilder> _build;
    private readonly bool _seenFromAfar;
    private readonly Lock _building = new();
    private readonly Lock _finishing = new();

    /// <summary>
    /// Neither is kept for good: the mesh lives as long as some scene shows it, and the geometry only while the mesh is made
    /// from it, unless other models are made of it too. Whichever is asked for again after that is made again.
    /// </summary>
    private readonly WeakReference<Geometry?> _geometry = new(null);
    private readonly WeakReference<FinishedMesh?> _finished = new(null);
    private Geometry? _part, _plainerPart;

    /// <param name="seenFromAfar">
    /// Gives the mesh a plainer <see cref="Mesh.Distant"/> copy: for what is often seen small, such as the players and what
    /// they carry.
    /// </param>
    public Model(Action<MeshBuilder> build, bool seenFromAfar = false) => (_build, _seenFromAfar) = (build, seenFromAfar);

    public Mesh Mesh => Finished.Mesh;

    /// <summary>One for each section of the mesh, in the order of their first use.</summary>
    public IReadOnlyList<Material> Materials => Finished.Materials;

    /// <summary>
    /// For a model that others are made of, which keeps its geometry from then on: made again for every one of them, it would
    /// cost far more than it saves. A plainer copy of another model is made of the plainer copies of its parts.
    /// </summary>
    internal Geometry PartGeometry(bool plainer)
    {
        lock (_building)
        {
            return plainer ? _plainerPart ??= Built(DistantFineness) : _part ??= Geometry;
        }
    }

    /// <summary>Made again if it has been let go since it was last asked for.</summary>
    private Geometry Geometry
    {
        get
        {
            lock (_building)
            {
                if (!_geometry.TryGetTarget(out var geometry))
                {
                    _geometry.SetTarget(geometry = Built(fineness: 1));
                }

                return geometry;
            }
        }
    }

    private Geometry Built(float fineness)
    {
        var builder = new MeshBuilder(fineness);
        _build(builder);
        return builder.Finish();
    }

    /// <summary>Held by the mesh that it describes, so that it lasts exactly as long.</summary>
    private FinishedMesh Finished
    {
        get
        {
            lock (_finishing)
            {
                if (!_finished.TryGetTarget(out var finished))
                {
                    finished = FinishedMesh.Of(Geometry, _seenFromAfar ? Built(DistantFineness) : null);
                    _finished.SetTarget(finished);
                    _descriptions.AddOrUpdate(finished.Mesh, finished);
                }

                return finished;
            }
        }
    }

    /// <summary>
    /// Builds several side by side, one to a core, for a scene that is about to need them all. The meshes last only as long as
    /// the caller holds on to them, until the scene does.
    /// </summary>
    public static Mesh[] MakeAll(IEnumerable<Model> models)
    {
        Model[] all = [.. models];
        var meshes = new Mesh[all.Length];
        Parallel.For(0, all.Length, index => meshes[index] = all[index].Mesh);
        return meshes;
    }

    /// <summary>Draws it at the entity's pose. Scenery that never moves or changes should be static.</summary>
    public MeshVisual AttachTo(Entity entity, bool isStatic = false)
    {
        var finished = Finished;
        return entity.Add(new MeshVisual { Mesh = finished.Mesh, Materials = finished.Materials, Static = isStatic });
    }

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
        var finished = Finished;
        Entity[] bones =
        [
            .. finished.Bones.Select(
                name => FindBone(skeleton, name) ?? throw new ArgumentException($"{skeleton.Name} has no bone \"{name}\".")),
        ];
        return entity.Add(new SkinnedVisual
        {
            Mesh = finished.Mesh,
            Materials = finished.Materials,
            Bones = bones,
            RestPose = SkinnedVisual.RestPoseOf(entity, bones),
        });
    }

    private static Entity? FindBone(Entity from, string name) =>
        from.Name == name ? from : from.Children.Select(child => FindBone(child, name)).FirstOrDefault(bone => bone is not null);
}
