namespace Corvane;

/// <summary>The root of the designer's configuration: everything else is reached from here.</summary>
public sealed class Qel_GameInformation : Asset
{
    public enum Perspective
    {
        FirstPerson = 1,
        ThirdPerson = 3,
    }

    /// <summary>Every participant casts the rays of the shots it hears of, instead of being told the impacts.</summary>
    public bool fireShotsLocally = true;
    public required Qel_RegionInformation[] allRegions;

    /// <summary>The names of the loadout's slots.</summary>
    public string[] allWeaponCategories = ["Primary", "Secondary", "Melee", "Grenade"];
    public int[] defaultWeaponsInSlot = [0, 0, 0, 0];

    /// <summary>The index is the weapon id.</summary>
    public required Qel_WeaponBase[] allWeapons;
    public required NPCspawners allNPC;
    public required AnimationSetInformation[] allAnimationSets;
    public required Qel_PvE_GameModeBase[] allSingleplayerGameModes;
    public required Qel_PvE_GameModeBase[] allCoopGameModes;
    public required Qel_PvP_GameModeBase[] allPvpGameModes;
    public required Qel_Team[] allPvpTeams;
    public Perspective defaultPerspective = Perspective.FirstPerson;
    public Perspective currentPerspective = Perspective.FirstPerson;

    /// <summary>Taking a spawner's weapon leaves the replaced one on the ground.</summary>
    public bool enableDropWeaponOnSceneSpawnedWeapons;
    public bool enableAutoReload;
    public bool debugEnableUnlimitedBullets;
    public bool debugEnableUnlimitedReloads;

    /// <summary>Without one, everybody is on level 1 and every weapon is unlocked.</summary>
    public Qel_LevelingBase? leveling;
    public Qel_StatisticsBase? statistics;

    public int PlayerLevel => leveling?.GetLevel() ?? 1;

    /// <summary>The record whose colour and picture stand for a team, which is the other team's.</summary>
    public Qel_Team LookOf(int team) => allPvpTeams[Teams.Other(team)];

    /// <summary>The weapons that a player gets at exactly this level, in the order of their ids.</summary>
    public UnlockInformation[] GetUnlockedItemsAtLevel(int level) =>
        [.. allWeapons.Where(weapon => weapon.levelToUnlockAt == level).Select(weapon => new UnlockInformation(weapon.weaponName, weapon.unlockImage))];

    public Qel_MapInformation? GetMapInformationFromSceneName(string scene) => allPvpGameModes
        .SelectMany(mode => mode.Maps)
        .Concat(allSingleplayerGameModes.Concat(allCoopGameModes).SelectMany(mode => mode.maps))
        .FirstOrDefault(map => map.sceneName == scene);
}
