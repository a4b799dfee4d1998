/*
 * Builds the parts of a match that maps have in common and wires them into one Qel_IngameMain
 * component. Add works from the bottom up: persistent rig, overview post, cameras, interface and
 * menus come first, because the controller's initializer takes references to them. Only then is
 * the interface served with the controller and the controller given its sounds. The victory
 * screen, map vote and player vote are not placed in the scene here; they are templates that the
 * controller holds and that Networked lists.
 */
namespace Corvane.Content;

/// <summary>What every map has: the match controller with its cameras, pools and the whole in-match interface.</summary>
public static class MatchRig
{
    private static readonly Template _victory = RoomObject("Victory screen", () => new Qel_VictoryScreen());
    private static readonly Template _mapVote = RoomObject("Map vote", () => new Qel_MapVotingBehaviour());
    private static readonly Template _playerVote = RoomObject("Player vote", () => new Qel_VotingDefault());

    /// <summary>
    /// Has to stay below the three fields. Static initializers run in textual order, so placed
    /// above them this list would be filled with nulls.
    /// </summary>
    public static IReadOnlyList<Template> Networked { get; } = [_victory, _mapVote, _playerVote];

    /// <summary>Call it first in a map's scene.</summary>
    /// <param name="overview">Where the map is seen from before spawning and after the round.</param>
    /// <param name="deathHeight">Whoever falls below this has left the map.</param>
    public static Qel_IngameMain Add(Scene scene, Vector3 overview, Vector3 lookAt, float deathHeight = -30)
    {
        PersistentRig.Add(scene);
        // The controller is handed no reference to this post. The only link shown is the name,
        // taken from its own constant, so a literal here could drift apart from it.
        scene.Add(Qel_IngameMain.OverviewPostName, overview).LookAt(lookAt);
        var (host, root) = (scene.Host, scene.Add("Match"));
        root.Add(new NetworkView());
        var cameras = MatchCameras.Build(scene);
        // The settings, vote, notice and result panels below are all built on this interface's
        // canvas, so it must exist before any of them.
        var ui = MatchInterface.Build(scene);
        var canvas = ui.Root;
        root.Add(new Qel_WeaponSequenceRunner());
        root.Add(new NameLabelSpacing { PanelsBelow = ui.LowerPanels });
        var (options, loadout) = (SettingsScreens.Options(canvas), SettingsScreens.Loadout(canvas));
        var votes = PlayerVotePanels.Build(canvas);
        var message = MatchNotices.MessageLine(canvas);

        // The initializer runs before the outer Add, so the camera shake and the underwater sound
        // join the root ahead of the controller itself. The impact, assist, ping and idle helpers
        // are not added to an entity here, which is why each is given the host by hand. A new full
        // menu also belongs in menuScreens, which joins the interface's own screens with options,
        // loadout and the two vote panels. The error line must have a parent, since that parent is
        // passed on as ImgerrorText.
        var main = root.Add(new Qel_IngameMain
        {
            gameInformation = Catalog.Game.Of(host),
            mapDeathThreshold = deathHeight,
            playerTemplate = PlayerTemplate.Player,
            botManagerTemplate = Bots.Roster,
            victoryScreen = _victory,
            mapVoting = _mapVote,
            playerStartedVoting = _playerVote,
            touchScreenTemplate = MatchInterface.TouchOverlay,
            objectPooling = PooledEffects.AddPools(scene.Add("Pools")),
            impactProcessor = new Qel_SimpleImpactProcessor { Host = host },
            assistManager = new Qel_AssistManagerDefault { Host = host },
            pingLimitSystem = new Qel_PingLimiterSimple { Host = host },
            afkLimitSystem = new Qel_AfkLimitSimple { Host = host },
            protectionEffectmat = AnimalEffects.Shield,

            activeCameraTransform = cameras.Rig,
            mainCamera = cameras.Main,
            wCamera = cameras.Weapons,
            audioListenermainCamera = cameras.Listener,
            mainCameraFreeLook = cameras.Free,
            CameraEnterWater = cameras.WaterSensor,
            cameraShake = root.Add(new Qel_CameraShake { CameraDirector = cameras.Free }),
            MainCameraUnderwater = root.Add(new SoundSource { Clip = MovementSounds.Underwater, Loop = true }),

            ui_root = canvas.Entity,
            canvas = canvas.Entity.Require<Canvas>(),
            hud = ui.Hud,
            killFeed = ui.KillFeed,
            chat = ui.Chat,
            scoreboard = ui.Scoreboard,
            pointsUI = ui.Points,
            ts = ui.TeamSelection,
            pauseMenu = ui.PauseMenu,
            options = options,
            loadoutMenu = loadout,
            menuScreens =
                [.. ui.Screens, new(options.Entity), new(loadout.childtransform), new(votes.Categories), new(votes.Choices)],
            votingMenu = votes.Menu,
            votingHands = votes.Menu.votingHands,
            victoryScreenUI = VictoryPanel.Build(canvas),
            mapVotingUI = MapVotePanel.Build(canvas),
            autoSpawnSystem = MatchNotices.Respawn(canvas),
            pingLimitUI = MatchNotices.PingWarning(canvas),
            afkLimitUI = MatchNotices.IdleWarning(canvas),
            errorText = message,
            ImgerrorText = message.Entity.Parent!,
        });

        // Comes after the controller is complete, as the interface was built before there was a
        // controller to give it.
        ui.Serve(main);
        GiveSounds(main);
        return main;
    }

    /// <summary>
    /// Takes a function and not a component, so that each run of the template's build step makes a
    /// component of its own. The network view is added ahead of it, and the template is marked as
    /// sent by the master.
    /// </summary>
    private static Template RoomObject(string name, Func<Component> make) => new Template(name, root =>
    {
        root.Add(new NetworkView());
        root.Add(make());
    }).Networked(Sender.Master);

    private static void GiveSounds(Qel_IngameMain main)
    {
        (main.pickupKey, main.DropKeySound) = (PropSounds.KeyPickup, PropSounds.KeyDrop);
        (main.pickupWeapon, main.pickupAmmo, main.putawayWeapon) =
            (PropSounds.WeaponPickup, PropSounds.AmmoPickup, HandWeaponSounds.PutAway);
        (main.deadPlayer, main.deadPlayerWater) = (InterfaceSounds.KnockOut, MovementSounds.Splash[0]);
        // The four dry-fire slots share one clip; replace a single assignment to give one of them
        // its own.
        main.drysound1 = main.drysound2 = main.drysound3 = main.drysound4 = GunSounds.DryFire;
        (main.flashlightSound, main.windupsound) = (GunSounds.Switch, HandWeaponSounds.WindUp);
        (main.freezeSound, main.glassBreak) = (ExplosionSounds.Freeze, ExplosionSounds.IceBreak);
        (main.flagCapturedsound, main.goalScoresound) = (InterfaceSounds.Captured, StadiumSounds.GoalHorn);
        (main.finaRacesound, main.wingamesound) = (StadiumSounds.Cheer[0], InterfaceSounds.Victory);
        main.byebyeeffectsound = MovementSounds.Vanish;
    }
}
