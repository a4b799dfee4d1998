namespace Corvane.Weapons;

/// <summary>A melee weapon in an animal's hand.</summary>
public sealed class Qel_ThirdPersonMeleeRenderer : HeldModel;
