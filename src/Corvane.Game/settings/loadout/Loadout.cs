namespace Corvane;

/// <summary>What a player takes into a match.</summary>
public sealed class Loadout
{
    /// <summary>One for each weapon slot.</summary>
    public LoadoutWeapon[] loadoutWeapons = [];

    /// <summary>One for each team.</summary>
    public TeamLoadout[] teamLoadout = [];

    public Loadout DeepCopy() => new()
    {
        loadoutWeapons = [.. loadoutWeapons.Select(weapon => weapon with { attachments = [.. weapon.attachments] })],
        teamLoadout =
            [.. teamLoadout.Select(team => team with { playerModelCustomizations = [.. team.playerModelCustomizations] })],
    };
}

public sealed record LoadoutWeapon
{
    public int goesToSlot;
    public int weaponID;

    /// <summary>The choice in each of the weapon's attachment slots.</summary>
    public int[] attachments = [];
}

public sealed record TeamLoadout
{
    public int playerModelID;

    /// <summary>The choice in each of the animal's customisation slots.</summary>
    public int[] playerModelCustomizations = [];
}
