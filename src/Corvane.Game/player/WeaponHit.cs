namespace Corvane;

/// <summary>What a hit by a weapon does to a player's body.</summary>
/// <param name="Strength">The speed given to a body that falls over for good; null for a weapon that has none of its own.</param>
public readonly record struct WeaponHit(float? Strength, bool Pushes = false, bool Burns = false, MovementState? Stun = null)
{
    public static WeaponHit Of(int weaponId) => weaponId switch
    {
        WeaponIds.Rifle => new(30),
        WeaponIds.Pistol => new(25),
        WeaponIds.Shotgun => new(40),
        WeaponIds.Sniper => new(50),
        WeaponIds.Bomb => new(90, Pushes: true, Burns: true),
        WeaponIds.ElectricRacket => new(45, Pushes: true, Stun: MovementState.Electrified),
        WeaponIds.FireBottle => new(0, Burns: true),
        WeaponIds.Freezer => new(0, Stun: MovementState.Frozen),
        WeaponIds.Volt => new(0, Pushes: true, Stun: MovementState.Electrified),
        WeaponIds.Hammer => new(0, Pushes: true),
        WeaponIds.ExplodingProp => new(100, Pushes: true, Burns: true),
        _ => new(null),
    };
}
