namespace Corvane;

/// <summary>A fixed time, which runs only while the mode lets players act.</summary>
public sealed class Qel_SpawnProtectionDefault : Qel_SpawnProtectionBase
{
    public float spawnProtectionTime = 10;

    public override void CustomStart(Qel_PlayerBehaviour pb) =>
        pb.customSpawnProtectionData = new() { timeLeft = spawnProtectionTime };

    public override void CustomUpdate(Qel_PlayerBehaviour pb)
    {
        if (pb.customSpawnProtectionData is { } protection && pb.canControlPlayer)
        {
            protection.timeLeft = Math.Max(0, protection.timeLeft - Time.Delta);
        }
    }

    public override bool CanTakeDamage(Qel_PlayerBehaviour pb) => pb.customSpawnProtectionData is not { timeLeft: > 0.1f };
}
