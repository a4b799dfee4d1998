/*
 * Sets up computer players for a host: a networked roster object, the managers for names and
 * loadouts, the rule that fills rooms, and the brains. Nearly everything is a PerHost factory, so
 * that each game host gets objects tied to itself. Modes picks a brain for each mode and takes
 * FillUp for all versus modes. Apart from the default, brains come from ModeAware and differ in a
 * single flag.
 */
namespace Corvane.Content;

/// <summary>
/// The computer players: their roster, their names, the rule that fills a room, and a brain for each kind of mode.
/// </summary>
public static class Bots
{
    /// <summary>
    /// Equals the number of entries in Catalog's defaultWeaponsInSlot; keep the two in step.
    /// </summary>
    private const int WeaponSlots = 4;

    private static readonly LayerMask Obstacles = LayerMask.Of(Layers.World);

    private static readonly string[] Names =
    [
        "Biscuit", "Waffles", "Pickle", "Noodle", "Mochi", "Turnip", "Pudding", "Nugget", "Sprout", "Truffle",
        "Muffin", "Pretzel",
        "Bumble", "Toffee", "Radish", "Doodle", "Crumpet", "Fidget", "Mango", "Pebble", "Dumpling", "Ziggy", "Clover", "Tofu",
        "Wobble", "Peanut", "Gumbo", "Nacho", "Button", "Squash", "Jellybean",
    ];

    private static readonly PerHost<Qel_BotNameManager> Naming =
        new(host => new Qel_BotDefaultNameManager { Host = host, botNames = Names });
    private static readonly PerHost<Qel_BotLoadoutManager> Loadouts =
        new(host => new Qel_BotRandomLoadoutManager { Host = host });

    /// <summary>It is created over the network.</summary>
    public static Template Roster { get; } = new Template("Bot roster", root =>
    {
        root.Add(new NetworkView());
        // Both managers are asked for by the root's own host, so a roster never mixes hosts.
        root.Add(new Qel_BotManager { nameManager = Naming.Of(root.Host), loadoutManager = Loadouts.Of(root.Host) });
    }).Networked(Sender.Master);

    public static PerHost<Qel_BotGameModeManagerBase> FillUp { get; } = new(host => new Qel_BotGameModeFillup { Host = host });

    /// <summary>Hunts enemies with firearms.</summary>
    public static PerHost<Qel_PlayerBotControlBase> DefaultBrain { get; } = new(host => new Qel_PlayerDefaultBotControl
    {
        Host = host,
        useLength = WeaponSlots,
        spottingLayer = LayerMask.Of(Layers.PlayerRoot),
        spottingCheckLayers = Obstacles.With(Layers.PlayerRoot),
        checklayer = Obstacles,
        shootingAngleDifference = 8,
    });

    public static PerHost<Qel_PlayerBotControlBase> TeamsBrain { get; } = ModeAware(brain => brain.TeamVsTeamMode = true);

    public static PerHost<Qel_PlayerBotControlBase> SoccerBrain { get; } = ModeAware(brain => brain.SoccerMode = true);

    public static PerHost<Qel_PlayerBotControlBase> EscapeBrain { get; } = ModeAware(brain => brain.EscapeMode = true);

    public static PerHost<Qel_PlayerBotControlBase> DominationBrain { get; } = ModeAware(brain => brain.DominationMode = true);

    /// <summary>
    /// Fills in the shared settings first and lets chooseGoal set the mode's flag last. Unlike the
    /// default brain, these also count resting and moving props as obstacles.
    /// </summary>
    private static PerHost<Qel_PlayerBotControlBase> ModeAware(Action<Qel_PlayerDominationBotControl> chooseGoal) => new(host =>
    {
        var brain = new Qel_PlayerDominationBotControl
        {
            Host = host,
            useLength = WeaponSlots,
            checklayer = Obstacles.With(Layers.PropAtRest, Layers.MovingProp),
            layerweapons = LayerMask.Of(Layers.DroppedWeapon),
            layerKeyDoor = LayerMask.Of(Layers.PropAtRest),
        };
        chooseGoal(brain);
        return brain;
    });
}
