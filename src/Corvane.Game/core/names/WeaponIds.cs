namespace Corvane;

/// <summary>
/// Positions in <see cref="Qel_GameInformation.allWeapons"/>, and the ids of hits that no carried weapon deals.
/// </summary>
public static class WeaponIds
{
    public const int ExplodingProp = -10;

    /// <summary>A fall out of the map, credited to whoever hit the player last.</summary>
    public const int Fall = -1;
    public const int Rifle = 0;
    public const int Pistol = 1;
    public const int Shotgun = 2;
    public const int Sniper = 3;
    public const int Bomb = 4;
    public const int Smoke = 5;
    public const int Flash = 6;
    public const int ElectricRacket = 7;
    public const int FireBottle = 8;
    public const int Freezer = 9;
    public const int Volt = 10;
    public const int Hammer = 11;
    public const int Carbine = 12;
    public const int Launcher = 13;
    public const int CorkGun = 14;
    public const int FryingPan = 15;
}
