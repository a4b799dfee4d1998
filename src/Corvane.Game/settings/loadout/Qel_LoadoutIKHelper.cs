namespace Corvane;

/// <summary>Keeps the previewed animal's left hand on its weapon.</summary>
public sealed class Qel_LoadoutIKHelper : Component
{
    public required AnimationMachine anim;
    public Entity? leftHandGoal;
    public bool applyIk;

    protected override void OnCreated() =>
        anim.PlacingHand += () => anim.LeftHand = applyIk && leftHandGoal.Exists() ? HandGoal.At(leftHandGoal) : null;
}
