namespace Corvane.Weapons;

/// <summary>One player's weapons, and the switch between them.</summary>
public sealed class WeaponManagerControllerRuntimeData
{
    public List<WeaponSlotReference> weaponsInUse = [];
    public (int Slot, int Index) currentWeapon;

    /// <summary>A switch starts whenever this differs from <see cref="currentWeapon"/>.</summary>
    public (int Slot, int Index) desiredWeapon;
    public bool isDesiredWeaponLocked;

    // The slot keys and the use key, as last seen.
    public bool[] lastInputIDs = [];
    public bool lastDropWeapon;

    /// <summary>The game time from which the use key works again.</summary>
    public float timelastDropWeapon = Timers.Never;
    public bool switchInProgress;
    public SwitchPhase switchPhase;
    public float switchNextEnd;

    /// <summary>A replacement puts another reference here, even in the middle of an update.</summary>
    public WeaponReference? Current => At(currentWeapon);

    public WeaponReference? At((int Slot, int Index) place) => weaponsInUse.At(place.Slot)?.weaponsInSlot.At(place.Index);

    public void BeginPhase(SwitchPhase phase, float endsAt) =>
        (switchInProgress, switchPhase, switchNextEnd) = (true, phase, endsAt);
}

public enum SwitchPhase
{
    Putaway,
    Draw,
}
