/*
 * Prepares the body once at the start and then applies forces at its sampled points in each
 * physics step. Points at different depths get different lift, which also rights or tilts the
 * body. The lift for each point is worked out at the start, so later changes to density do not
 * alter it, while waterHeight is read at each step.
 */
namespace Corvane;

/// <summary>Floats a body on level water. It is sampled into a few points, each of which is pushed up by its depth.</summary>
public sealed partial class Buoyancy : Component
{
    private const float DAMPING = 0.1f;
    private const float WATER_DENSITY = 1000;

    /// <summary>Kilograms a cubic metre.</summary>
    public float density = 500;
    public float waterHeight;

    private RigidBody _body = null!;
    private NetworkView? view;
    private Vector3 localArchimedesForce;

    public float GetWaterLevel(float x, float z) => waterHeight;

    public void SetWaterHeight(float height) => waterHeight = height;

    protected override void OnStarted()
    {
        view = Entity.Get<NetworkView>();
        var (position, rotation) = (Entity.Position, Entity.Rotation);
        // Bounds follow the world's axes, so the body is sampled unturned at the origin and put
        // back afterwards.
        Entity.SetPose(Vector3.Zero, Quaternion.Identity);
        var collider = Entity.Get<Collider>() ?? Supply(
            new MeshCollider { Mesh = Entity.Require<MeshVisual>().Mesh, IsConvex = true }, "collider. A mesh collider");
        _body = Entity.Get<RigidBody>() ?? Supply(new RigidBody(), "physics body. A physics body");
        _body.CenterOfMass = Entity.ToLocal(collider.Bounds.Center);
        Sample(collider);
        Entity.SetPose(position, rotation);
        // Mass / density is the volume. At 100 kg and density 500 that is 0.2 cubic metres, or 200
        // kg of water: twice the weight, shared among the points.
        localArchimedesForce = Vector3.Up * WATER_DENSITY * MathF.Abs(Physics.Gravity.Y) * _body.Mass / density / voxels.Count;
    }

    protected override void OnPhysicsStep()
    {
        // A body without a view is simulated here too.
        if (view is { IsMine: false })
        {
            return;
        }

        foreach (var voxel in voxels)
        {
            var point = Entity.ToWorld(voxel);
            // Gives 0.5 at the surface, 1 at half a cell below it and 0 at half a cell above.
            var share = (GetWaterLevel(point.X, point.Z) - point.Y) / (2 * voxelHalfHeight) + 0.5f;
            if (share > 0)
            {
                _body.ApplyForce(MathF.Sqrt(
                    Math.Min(1, share)) * localArchimedesForce - _body.VelocityAt(point) * DAMPING * _body.Mass, point);
            }
        }
    }

    /// <summary>
    /// The text in what ends one sentence of the warning and begins the next.
    /// </summary>
    private T Supply<T>(T missing, string what)
        where T : Component
    {
        Log.Warning($"[Buoyancy] Object \"{Entity.Name}\" had no {what} has been added.");
        return Entity.Add(missing);
    }
}
