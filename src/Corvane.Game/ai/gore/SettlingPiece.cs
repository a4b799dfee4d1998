namespace Corvane;

/// <summary>
/// Pooled gore that tumbles each time it is switched on, and after a while lies still and costs no more physics.
/// </summary>
public abstract class SettlingPiece : Component
{
    private const float SettleSeconds = 10;

    /// <summary>It has settled.</summary>
    public bool check;

    private float timetostatic = Timers.Never;

    protected float Age => Time.Now - timetostatic;

    protected static void Loosen(RigidBody body) =>
        (body.Kinematic, body.Velocity, body.Spin) = (false, Vector3.Zero, Vector3.Zero);

    protected static void PutBack(RigidBody body)
    {
        (body.Entity.LocalPosition, body.Entity.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        Loosen(body);
    }

    protected sealed override void OnEnabled()
    {
        (check, timetostatic) = (false, Time.Now);
        Launch();
    }

    protected override void OnFrame()
    {
        if (!check && Age > SettleSeconds)
        {
            check = true;
            Settle();
        }
    }

    protected abstract void Launch();

    protected abstract void Settle();
}
