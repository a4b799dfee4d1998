namespace Corvane.Weapons;

/// <summary>One player's state of a melee weapon. Times are game times.</summary>
public sealed class MeleeControllerRuntimeData : WeaponRuntimeData
{
    public readonly MeleeButton primary = new();
    public readonly MeleeButton secondary = new();

    /// <summary>Its time of use has not run out.</summary>
    public bool canBeUsed;

    public float nextActionPossibleAt;
    public float pressmeleetime = Timers.Never;

    /// <summary>The button that is being held for a charge.</summary>
    public MeleeButton? charging;
    public float chargingProgress;

    public override bool IsBusy => charging is not null;

    public override (int Loaded, int Reserve)? Ammunition => (0, 0);
}

/// <summary>What is kept for each of the two attacks.</summary>
public sealed class MeleeButton
{
    public bool wasHeld;
    public int healingAmount;
    public int comboCur;
    public float comboNextOnePossibleUntil;
}
