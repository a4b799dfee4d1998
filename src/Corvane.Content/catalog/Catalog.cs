/*
 * Gathers the content of the other classes into one information object per host, from which the
 * game's rules read weapons, modes, teams and regions. Lists that depend on a host are fetched
 * with Of(host); the rest are shared.
 */
namespace Corvane.Content;

/// <summary>Everything that the rules look up: weapons, modes, teams and regions.</summary>
public static class Catalog
{
    /// <summary>
    /// Each Grips member becomes an animation set under its name and number, Sniper with 4 for
    /// example, so reordering the enum changes them. Sandbox serves both single player and co-op.
    /// </summary>
    public static PerHost<Qel_GameInformation> Game { get; } = new(host => new Qel_GameInformation
    {
        Host = host,
        allRegions = [.. host.Network.Settings.Regions.Select(region => new Qel_RegionInformation(region.Name, region.Token))],
        allWeapons = Arsenal.Weapons.Of(host),
        defaultWeaponsInSlot = [WeaponIds.Bomb, WeaponIds.Pistol, WeaponIds.Hammer, WeaponIds.Smoke],
        allNPC = Zombies.All,
        allAnimationSets = [.. Enum.GetValues<Grips>().Select(grip => new AnimationSetInformation($"{grip}", (int)grip))],
        allPvpGameModes = Modes.Versus.Of(host),
        allSingleplayerGameModes = Modes.Sandbox.Of(host),
        allCoopGameModes = Modes.Sandbox.Of(host),
        allPvpTeams = Animals.BothTeams,
        defaultPerspective = Qel_GameInformation.Perspective.ThirdPerson,
        fireShotsLocally = false,
        enableAutoReload = true,
        leveling = new Qel_LevelingSettingStore { Host = host },
        statistics = new Qel_StatisticsSettingStore { Host = host },
    });
}
