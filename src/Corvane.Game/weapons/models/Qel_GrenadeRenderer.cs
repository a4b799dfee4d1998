namespace Corvane.Weapons;

/// <summary>The first-person model of a throwable.</summary>
public sealed class Qel_GrenadeRenderer : FirstPersonModel
{
    public Qel_GrenadeRendererLegacyAnimations legacyAnimData = new();

    public override LegacyAnimations Clips => legacyAnimData;
}
