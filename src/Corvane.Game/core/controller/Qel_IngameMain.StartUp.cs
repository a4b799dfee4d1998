/*
 * Brings the local participant from scene load into a running match. OnCreated notes the arrival
 * and hides the interface; OnStarted then resets clocks, sets up services, checks the room's
 * properties and hands over to StartVersus or StartSandbox. Without a room it loads the game's
 * first scene, and with no playable mode it disconnects. Because OnStarted can run again in the
 * same scene, its steps reuse or replace what an earlier run made.
 */
namespace Corvane;

public sealed partial class Qel_IngameMain
{
    private const float JoinSettleSeconds = 1;
    private const float SilentKeysSeconds = 3;

    public required Entity ui_root;
    public required Canvas canvas;

    private float _settlesAt;
    private float _arrivedAt;
    private bool _cameWithPassword;

    /// <summary>Puts the local participant's match properties back to those of somebody who has just arrived.</summary>
    public void ResetStats() => PublishFreshProperties();

    /// <summary>
    /// The arrival time and the password flag are taken here and not in OnStarted, since a later
    /// run would restart the time window in which OnDisconnected reads a removal by the master as a
    /// wrong password.
    /// </summary>
    protected override void OnCreated()
    {
        (_arrivedAt, _cameWithPassword) = (Time.Now, Network.Local.Properties.Get(PlayerKeys.RoomPassword, "").Length > 0);
        hud.SetVisibility(false);
        for (var index = 0; index < menuScreens.Length; index++)
        {
            if (menuScreens[index].root is null)
            {
                Log.Error($"Menu root at index {index} is not assigned.");
            }

            ShowScreenRoot(index, false);
        }
    }

    /// <summary>Also runs whenever the match falls back to its first stage.</summary>
    protected override void OnStarted()
    {
        ResetClocks();
        FindOwnName();
        SetUpServices();
        ShowOverview();
        // Everything below reads the room's properties, so without a room the start ends here.
        if (Network.Room is not { } room)
        {
            Scene.Load(Host.Game.Scenes[0]);
            Log.Info("go menu");
            return;
        }

        Host.Sounds.PlayTracks();
        MainCameraLowPass = Host.Sounds.MusicSource.Entity.Get<LowPassFilter>();
        Network.TurnAwayAllWithoutPassword();
        if (!ChooseMode(room.Properties))
        {
            Log.Warning("This room's properties name no playable mode; leaving it.");
            Disconnect();
            return;
        }

        if (currentPvPGameModeBehaviour is { } versus)
        {
            StartVersus(versus, room.Properties);
        }
        else if (currentPvEGameModeBehaviour is { } sandbox)
        {
            StartSandbox(sandbox);
        }
    }

    private void ResetClocks()
    {
        // Or-ed, so a run on a machine that is not the master leaves an earlier true in place.
        joingameInit |= Network.IsMaster;
        _settlesAt = Time.Now + JoinSettleSeconds;
        timetotrueDropKeySound = Time.Now + SilentKeysSeconds;
        _nextPingCheck = Time.Now + PingCheckSeconds;
        myVote = ParticipantProperties.NoVote;
        // DeclareRoundOver sends nothing while this is true, so it must be cleared for the next
        // round's end to be announced.
        _isRoundOver = false;
    }

    private void SetUpServices()
    {
        // A second start keeps the overlay it already has; creating one each time would stack
        // them.
        touchoverlay ??= Scene.Create(touchScreenTemplate);
        touchScreenCurrent = touchoverlay.Get<Qel_TouchscreenBase>();
        touchscreenDefault = touchoverlay.Get<Qel_TouchscreenDefault>();
        touchScreenCurrent?.Setup(this);
        impactProcessor.StartImpactProcessor(this);
        assistManager?.OnStart(this);
        ui_root.Active = true;
    }

    /// <summary>The properties are the word of whoever made the room, so every index is checked here, once.</summary>
    private bool ChooseMode(Table room)
    {
        // Missing keys read as -1 and not 0, so a room that names no mode is not taken for the
        // first one.
        currentGameModeType = (ModeType)room.Get(RoomKeys.GameModeType, -1);
        currentGameMode = room.Get(RoomKeys.GameMode, -1);
        currentPvEGameModeBehaviour = currentGameModeType switch
        {
            ModeType.SinglePlayer => gameInformation.allSingleplayerGameModes.At(currentGameMode),
            ModeType.Coop => gameInformation.allCoopGameModes.At(currentGameMode),
            _ => null,
        };
        var versus = currentGameModeType == ModeType.Versus ? gameInformation.allPvpGameModes.At(currentGameMode) : null;
        // A quick match skips the check of duration, ping and AFK choices. For other modes one bad
        // index leaves both behaviours null, Mode is then null too, and OnStarted leaves the room.
        currentPvPGameModeBehaviour = versus is not null && (versus.IsQuickMatch || HasValidChoices(versus, room))
            ? versus
            : null;
        return Mode is not null;
    }

    private static bool HasValidChoices(Qel_PvP_GameModeBase mode, Table room) =>
        mode.traditionalDurations.HasIndex(room.Get(RoomKeys.Duration, -1))
        && mode.traditionalPingLimits.HasIndex(room.Get(RoomKeys.Ping, -1))
        && mode.traditionalAfkLimits.HasIndex(room.Get(RoomKeys.Afk, -1));

    private void StartVersus(Qel_PvP_GameModeBase mode, Table room)
    {
        mode.GamemodeSetup(this);
        ts.Setup();
        loadoutMenu?.Initialize();
        loadoutMenu?.ForceClose();
        MakeModePanel(mode);
        Host.Settings.gameLength = room.Get(RoomKeys.Duration, 0);
        StartLimiters(mode, room);
        SetUpBots(mode, room.Get(RoomKeys.Bots, 0));
        // Sets the published team to none, so it has to come before the team selection below,
        // where the player picks one.
        PublishFreshProperties();
        // Only ever turns the flag on: a start already learnt from the stream or from a change of
        // master holds even if too few players are here now.
        hasGameModeStarted |= mode.AreEnoughPlayersThere(this);
        SetUpOnlookers();
        // Somebody who arrives while a result or vote is showing gets no team selection over it.
        if (!IsShowingResult && gameModeStage is not (Stage.Victory or Stage.MapVote))
        {
            ShowTeamSelection();
        }
    }

    private void StartSandbox(Qel_PvE_GameModeBase mode)
    {
        mode.GamemodeSetup(this);
        // A sandbox match starts at once, whereas a versus match waits until its mode finds enough
        // players.
        hasGameModeStarted = true;
        MakeModePanel(mode);
        PublishFreshProperties();
        SetUpOnlookers();
        mode.GameModeProceed(this);
    }

    private void SetUpOnlookers()
    {
        minimap?.Setup(this);
        spectatorManager?.Setup(this);
    }

    private void MakeModePanel(GameModeBase mode)
    {
        // The panel of an earlier start goes first, or a restart would show two. The field is
        // cleared as well, because a mode without a template makes no new one.
        currentGameModeHUD?.Entity.Remove();
        currentGameModeHUD = null;
        if (mode.hudTemplate is { } template)
        {
            var panel = Scene.Create(template, hud.Entity);
            panel.SiblingIndex = 0;
            currentGameModeHUD = panel.Require<Qel_GameModeHUDBase>();
            currentGameModeHUD.HUDInitialize(this);
        }
    }

    /// <summary>
    /// Shared with ResetStats, so a reset also publishes no team, though assignedTeamID stays as it
    /// was.
    /// </summary>
    private void PublishFreshProperties() => Network.SetOwnProperties(new Table
    {
        [PlayerKeys.Team] = Teams.None,
        [PlayerKeys.Assists] = 0,
        [PlayerKeys.Ping] = Network.Ping,
        [PlayerKeys.Vote] = ParticipantProperties.NoVote,
        [PlayerKeys.Rank] = gameInformation.PlayerLevel,
    });
}
