namespace Corvane;

/// <summary>Keeps a player who has just entered a versus match from harm.</summary>
public abstract class Qel_SpawnProtectionBase : Asset
{
    /// <summary>On every copy, at its start.</summary>
    public virtual void CustomStart(Qel_PlayerBehaviour pb) { }

    /// <summary>Every frame on the owner's copy; the others are told by its stream.</summary>
    public virtual void CustomUpdate(Qel_PlayerBehaviour pb) { }

    public abstract bool CanTakeDamage(Qel_PlayerBehaviour pb);
}

public sealed class SpawnProtectionRuntimeData
{
    /// <summary>Seconds.</summary>
    public float timeLeft;
}
