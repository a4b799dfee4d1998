namespace Corvane.Weapons;

public enum GrenadeMode
{
    /// <summary>It cannot be selected, and has no button on the HUD.</summary>
    QuickUse = 0,
    IndividualWeapon = 1,
    Both = 2,
}

public enum ThrowPhase
{
    Ready,
    PinPulled,
    Thrown,
    Redrawing,
}

/// <summary>One player's state of a throwable.</summary>
public sealed class GrenadeControllerRuntimeData : WeaponRuntimeData
{
    public const int Spent = -99;

    /// <summary>Any number above 0 means one in hand.</summary>
    public int amountOfGrenadesLeft;

    public ThrowPhase phase;
    public float phaseBeganAt;

    /// <summary>The last one thrown was of the kind that comes back.</summary>
    public bool isweaponGrenade;

    public bool HasOne => amountOfGrenadesLeft > 0;

    public override bool IsBusy => phase != ThrowPhase.Ready;

    public override (int Loaded, int Reserve)? Ammunition => HasOne ? (amountOfGrenadesLeft, 0) : null;

    public override void Load(int loaded, int reserve) => amountOfGrenadesLeft = loaded;
}
