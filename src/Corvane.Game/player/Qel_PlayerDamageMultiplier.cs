namespace Corvane;

/// <summary>A hit box on a player's body.</summary>
public sealed class Qel_PlayerDamageMultiplier : Component
{
    public float damageMultiplier = 1;

    /// <summary>One of the <see cref="RagdollIds"/>, or the index of a ragdoll body.</summary>
    public int ragdollId;
    public bool head;

    /// <summary>The one box that blasts and area attacks count.</summary>
    public bool torso;

    protected override void OnCreated()
    {
        ragdollId = torso ? RagdollIds.Torso : head ? RagdollIds.Head : ragdollId;
        if (ragdollId == RagdollIds.None)
        {
            Log.Error("need fix ragdollId number");
        }
    }
}
