namespace Corvane;

/// <summary>Goes off on its first contact with anything but a goal and its thrower's kick trigger.</summary>
public sealed class Qel_GrenadeFreezee : ExplodingObject
{
    /// <summary>The thrower; set on its own copy.</summary>
    public Qel_PlayerBehaviour? playershot;

    protected override void Touch(Entity other)
    {
        if (KickerOf(other) is { } player ? player != playershot : !other.IsGoal())
        {
            End();
        }
    }

    protected override void OnRemoved()
    {
        if (MayExplode)
        {
            Explode(View.IsMine, Thrower, gunId);
        }
    }
}
