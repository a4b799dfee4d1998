namespace Corvane.Content;

/// <summary>The ways of holding a weapon. The number is the "animType" of the weapons whose prefix is the name.</summary>
public enum Grips
{
    None,
    Rifle,
    Pistol,
    Shotgun,
    Sniper,
    Grenade,
    Melee,
}
