namespace Corvane.Weapons;

/// <summary>What the HUD's button for a weapon shows.</summary>
public sealed record WeaponDisplayData(Picture? sprite, string name, int numberid)
{
    public bool selected;
}
