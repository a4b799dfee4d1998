namespace Corvane.Weapons;

/// <summary>An animal's arms as its player sees them.</summary>
public sealed class Qel_FirstPersonArms : Component
{
    /// <summary>The bones that move into the weapon's model.</summary>
    public required Entity?[] reparents;
    public required MeshVisual[] renderers;

    /// <summary>Shown while spawn protection lasts.</summary>
    public Entity? ProtectionEffect;
    public Qel_PlayerBehaviour? pb;

    protected override void OnFrame() =>
        ProtectionEffect.SetActiveOptimized(pb?.customSpawnProtectionData is { timeLeft: > 0 } && renderers[0].Enabled);
}
