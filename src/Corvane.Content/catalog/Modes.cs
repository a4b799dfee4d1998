/*
 * Builds the versus modes and the sandbox for a host. Each versus method creates its rule object
 * with host, maps and limits, then passes it through Named for name, title and picture, and Played
 * for panel, bots, spawning and times. The initializer must set Host and maps beforehand, because
 * both steps read them. Ladder and Kit turn weapon ids into the weapon orders and loadouts that
 * the modes need.
 */
namespace Corvane.Content;

/// <summary>The modes, in the order in which rooms name them.</summary>
public static class Modes
{
    /// <summary>Long enough to pick a team and to see the countdown.</summary>
    private const float PreGameSeconds = 12;

    /// <summary>
    /// Add new modes at the end, since the place in this array matters to rooms.
    /// </summary>
    public static PerHost<Qel_PvP_GameModeBase[]> Versus { get; } =
        new(host => [TeamPoints(host), Soccer(host), Escape(host), Domination(host), Deathmatch(host), GunGame(host)]);

    public static PerHost<Qel_PvE_GameModeBase[]> Sandbox { get; } = new(host =>
    [
        new Qel_PvE_Sandbox
        {
            // Arenas are listed in reverse, so the sandbox opens its list with the last one. The
            // three kits differ only in their first weapon.
            Host = host,
            title = new("Sandbox", "Bac à sable", "Sandbox", "Sandkasten", "Modo libre", "Modo livre"),
            menuTemplate = SandboxMenu.Template,
            maps = [.. Maps.Arenas.Reverse()],
            spawnLoadouts = [.. ((int[])[WeaponIds.Rifle, WeaponIds.Shotgun, WeaponIds.Carbine])
                .Select(id => Kit(id, WeaponIds.Pistol, WeaponIds.Hammer))],
            spawnPlayerModels =
                [.. Animals.BothTeams[Teams.Snout].playerModels.Select(animal => new PlayerModelConfig(animal, [0, 0]))],
        },
    ]);

    public static IReadOnlyList<Template> Networked { get; } =
        [SoccerBall.Template, KeyProps.Dropped, Pickups.Ammo, Pickups.Health];

    private static VersusMode TeamPoints(GameHost host) =>
        new Qel_PvP_GMB_TeamDeathmatch { Host = host, traditionalMaps = Maps.Arenas, lobbyMaps = Maps.Arenas, killLimit = 500 }
            .Named(ModeNames.Teams, new("Team Battle", "Combat d'équipes", "Squadre", "Teamkampf", "Por equipos", "Por equipes"))
            .Played(ModePanels.TeamPoints, Bots.TeamsBrain, inTeams: true);

    /// <summary>
    /// Shares the panel of Team Battle but ends at 5, not 500. Its 360 seconds lead to choices of
    /// 360, 540 and 780.
    /// </summary>
    private static VersusMode Soccer(GameHost host) =>
        new Qel_PvP_GMB_SoccerGame { Host = host, traditionalMaps = Maps.Pitches, lobbyMaps = Maps.Pitches, killLimit = 5 }
            .Named(ModeNames.Soccer, new("Soccer", "Football", "Calcio", "Fußball", "Fútbol", "Futebol"))
            .Played(ModePanels.TeamPoints, Bots.SoccerBrain, inTeams: true, seconds: 360);

    private static VersusMode Escape(GameHost host) =>
        new Qel_PvP_GMB_EscapeGame { Host = host, traditionalMaps = Maps.Races, lobbyMaps = Maps.Races }
            .Named(ModeNames.Escape, new("Escape", "Évasion", "Fuga", "Flucht", "Escape", "Fuga"))
            .Played(ModePanels.Escape, Bots.EscapeBrain, inTeams: true, seconds: 900);

    /// <summary>
    /// Scores by pointLimit, not killLimit. The field names pair up by team: flagguiSnout with
    /// teamprisoners, and flagguiPaw with teamcops.
    /// </summary>
    private static VersusMode Domination(GameHost host) =>
        new Qel_PvP_GMB_Domination
        {
            Host = host,
            traditionalMaps = Maps.Arenas,
            lobbyMaps = Maps.Arenas,
            pointLimit = 100,
            flagCaptureSpeed = 12,
            flagTemplate = Flags.Domination,
            flagguiSnout = Flags.EmblemOf(Teams.Snout),
            flagguiPaw = Flags.EmblemOf(Teams.Paw),
            teamprisoners = Theme.Snout,
            teamcops = Theme.Paw,
        }
        .Named(ModeNames.Domination, new("Domination", "Domination", "Dominio", "Herrschaft", "Dominación", "Dominação"))
        .Played(ModePanels.Domination, Bots.DominationBrain, inTeams: true);

    /// <summary>
    /// inTeams: false also makes Played choose the spawn system that checks distance.
    /// </summary>
    private static VersusMode Deathmatch(GameHost host) =>
        new Qel_PvP_GMB_Deathmatch { Host = host, traditionalMaps = Maps.Arenas, lobbyMaps = Maps.Arenas, killLimit = 15 }
            .Named(ModeNames.Deathmatch, new("Deathmatch", "Chacun pour soi", "Tutti contro tutti", "Jeder gegen jeden",
                "Todos contra todos", "Cada um por si"))
            .Played(ModePanels.Deathmatch, Bots.TeamsBrain, inTeams: false);

    /// <summary>
    /// Each order has five weapons repeated 14 times, 70 steps in all; in the first, the rifle
    /// comes at step 0 and again at step 5.
    /// </summary>
    private static VersusMode GunGame(GameHost host) =>
        new Qel_PvP_GMB_GunGame
        {
            Host = host,
            traditionalMaps = Maps.Arenas,
            lobbyMaps = Maps.Arenas,
            weaponOrders =
            [
                Ladder(WeaponIds.Rifle, WeaponIds.Carbine, WeaponIds.Pistol, WeaponIds.CorkGun, WeaponIds.Sniper),
                Ladder(WeaponIds.Pistol, WeaponIds.Sniper, WeaponIds.Carbine, WeaponIds.Rifle, WeaponIds.CorkGun),
            ],
        }
        .Named(ModeNames.GunGame,
            new("Gun Game", "Course aux armes", "Corsa alle armi", "Waffenrennen", "Juego de armas", "Corrida armada"))
        .Played(ModePanels.GunGame, Bots.DefaultBrain, inTeams: false);

    /// <summary>Every hit is a level, so the ladder goes round its weapons several times.</summary>
    private static GunGameOrder Ladder(params int[] weapons) =>
        new([.. Enumerable.Repeat(weapons, 14).SelectMany(round => round)]);

    /// <summary>
    /// A weapon's place in the arguments becomes its slot: rifle, pistol, hammer go to 0, 1 and 2.
    /// </summary>
    private static Loadout Kit(params int[] weapons) =>
        new() { loadoutWeapons = [.. weapons.Select((id, slot) => new LoadoutWeapon { goesToSlot = slot, weaponID = id })] };

    private static VersusMode Named(this VersusMode mode, string name, Phrase title)
    {
        (mode.gameModeName, mode.title) = (name, title);
        // The name doubles as the picture's path. Without such a picture the first map's is used,
        // so the map list must then not be empty.
        mode.modePicture = Pictures.Find($"modes/{name}") ?? mode.traditionalMaps[0].mapPicture;
        return mode;
    }

    /// <summary>
    /// The host screen carries its choices from mode to mode, so every mode's lists are as long as the others'.
    /// </summary>
    private static VersusMode Played<TBrain>(
        this VersusMode mode, Template panel, PerHost<TBrain> brain, bool inTeams, int seconds = 300)
        where TBrain : Qel_PlayerBotControlBase
    {
        (mode.hudTemplate, mode.isTeamGameMode) = (panel, inTeams);
        (mode.botManagerToUse, mode.botControlOverride) = (Bots.FillUp.Of(mode.Host), brain.Of(mode.Host));
        // Needs Host from the initializer. Only free-for-all modes check distance when spawning;
        // team modes get the null system.
        mode.spawnSystemToUse = inTeams
            ? new Qel_SpawnSystemNull { Host = mode.Host }
            : new Qel_SpawnSystemDistanceCheck { Host = mode.Host, distance = 1 };
        mode.traditionalPlayerLimits = [2, 4, 6, 8, 10, 12, 16, 20];
        // There are three entries whatever the length, so a choice carried over from another mode
        // still fits. The default of 300 gives 300, 480 and 720, and the lobby takes the first.
        mode.traditionalDurations = [seconds, seconds + 180, seconds + 420];
        (mode.lobbyMaximumPlayers, mode.lobbyGameDuration) = (10, seconds);
        (mode.preGameTime, mode.mapVotingTime) = (PreGameSeconds, 15);
        return mode;
    }
}
