namespace Corvane.Engine;

/// <summary>
/// An upright capsule that is moved by displacements: it slides along walls and climbs steps and slopes. Writing the entity's
/// position puts it there whatever lies between. Colliders on its entity and below it never get in its way.
/// </summary>
public sealed partial class CharacterController : Collider
{
    /// <summary>Metres that it keeps from everything, the floor included.</summary>
    public const float Skin = 0.08f;

    public Vector3 Center { get; set => Reshape(ref field, value); } = new(0, 0.9f, 0);

    public float Radius { get; set => Reshape(ref field, value); } = 0.4f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 1.8f;

    /// <summary>The highest step that it walks up, in metres.</summary>
    public float StepHeight { get; set; } = 0.4f;

    /// <summary>The steepest slope that it walks up, in degrees. It slides down steeper ones.</summary>
    public float SteepestSlope { get; set; } = 50;

    /// <summary>Whether the last move ended on the ground. A move upward never does.</summary>
    public bool IsGrounded => Ground is not null;

    /// <summary>What the last move ended on.</summary>
    public Collider? Ground { get; private set; }

    /// <summary>How far the last move really went, divided by the frame time.</summary>
    public Vector3 Velocity { get; private set; }

    public void Move(Vector3 displacement)
    {
        if (!float.IsFinite(displacement.LengthSquared()))
        {
            Log.WarnRarely($"A move that is not finite was refused for {this}.");
            return;
        }

        if (!IsRunning)
        {
            return;
        }

        _capsule = ShapeOf(0);
        var placed = _capsule.Center;
        GatherObstacles(displacement);
        PushOut();

        var start = _capsule.Center;
        Walk(displacement.Flat);
        Rise(MathF.Max(0, displacement.Y));
        Ground = displacement.Y > 0 ? null : Descend(-displacement.Y, displacement.Flat.Length());
        Velocity = Time.Delta > 0 ? (_capsule.Center - start) / Time.Delta : default;
        Entity.Position += _capsule.Center - placed;
    }

    private protected override ConvexShape ShapeOf(int piece) => ScaledCapsule(Center, Vector3.Up, Vector3.Up, Height, Radius);
}
