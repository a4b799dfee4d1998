namespace Corvane.Weapons;

/// <summary>The first-person model of a melee weapon, or of the swimming arms.</summary>
public sealed class Qel_MeleeRenderer : FirstPersonModel
{
    public Qel_MeleeRendererLegacyAnimations legacyAnimData = new();

    public override LegacyAnimations Clips => legacyAnimData;
}
