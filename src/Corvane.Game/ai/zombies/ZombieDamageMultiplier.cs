namespace Corvane;

/// <summary>A hit box on a zombie.</summary>
public sealed class ZombieDamageMultiplier : Component
{
    public float damageMultiplier = 1;

    /// <summary>
    /// One of the <see cref="RagdollIds"/>, or the index of a ragdoll body. A deadly hit may put a gore code here.
    /// </summary>
    public int ragdollId;
    public bool head;
    public bool torso;

    protected override void OnStarted() => ragdollId = torso ? RagdollIds.Torso : head ? RagdollIds.Head : ragdollId;
}
