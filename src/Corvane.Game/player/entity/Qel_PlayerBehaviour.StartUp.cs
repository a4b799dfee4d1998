/*
 * Brings a player or bot entity into play. OnCreated reads the team and bot id from the creation
 * data, TakeControl may then give the camera, input and HUD to the local player, and OnStarted
 * builds the model, vitals and weapons before Announce tells the rest of the match. Announce also
 * sets syncSetup and joins main.allActivePlayers, which other code tests. Names are settled by
 * TakeName, which OnFrame and NameNow repeat while _lacksName is set.
 */
namespace Corvane;

public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>Null only before the start-up.</summary>
    public Qel_ThirdPersonPlayerModel thirdPersonPlayerModel = null!;
    public Entity? thirdPersonModelTransform;
    public int thirdPersonPlayerModelID;

    /// <summary>The way that the player faces on appearing.</summary>
    public Quaternion rotationCorrectionSpawn = Quaternion.Identity;

    /// <summary>The plane of the animal's projected shadow, which its weapons share.</summary>
    public Entity? HitPointPlanePublic;

    /// <summary>The entity is old enough for footsteps, and then for bubbles.</summary>
    public bool stepsNOW;
    public bool playBubbles;

    private bool _lacksName;
    private float _nextNameRetry = Timers.Never;

    /// <summary>Makes the owner's copy the local player. Called between creation and start.</summary>
    public void TakeControl()
    {
        if (!View.IsMine)
        {
            return;
        }

        input = new Qel_PlayerInput { alwaysrun = Preferences.GetBool(PreferenceKeys.AlwaysRun, true) };
        inputManager.InitializeControls(this);
        TakeCamera();
        main.hud.DisplayAmmo(0, 0, false, false, false);
        main.hud.DisplayReloading(false, 0);
        main.isPauseMenuOpen = false;
        main.pauseMenuState = PauseMenuState.main;
        main.SwitchMenu(main.ingameFadeId, force: true);
        main.minimap?.LocalPlayerSpawned(this);
        main.touchScreenCurrent?.LocalPlayerSpawned(this);
        main.autoSpawnSystem?.LocalPlayerSpawned();
        main.Mode?.OnLocalPlayerSpawned(this);
        main.hud.SetVisibility(true);
        main.loadoutMenu?.LocalPlayerSpawned(this);
    }

    protected override void OnCreated()
    {
        inputManager = Device.IsPhone ? inputManagerMobile : inputManager;
        rotationCorrectionSpawn = Entity.Rotation;
        cameraGoCollider.Enabled = false;
        if (PlayerSpawnData.Read(Entity.CreationData) is { } data)
        {
            (myTeam, isBot, botId) = (data.Team, data.BotId is not null, data.BotId ?? 0);
            // A bot is not a controller even on the machine that owns it. The presence of a bot id
            // decides, not its value, so id 0 is still a bot.
            isController = !isBot && View.IsMine;
        }
    }

    protected override void OnEnabled() => Run(delaysteps());

    protected override void OnStarted()
    {
        // The team is checked here because ChosenAnimal later uses it as an index. A refused copy
        // is switched off before Announce, so it is not listed as an active player.
        if (!InMatch || main.Mode is null || PlayerSpawnData.Read(Entity.CreationData) is not { } data
            || !gameInformation.allPvpTeams.HasIndex(myTeam))
        {
            Log.Warning($"A player entity of participant {View.OwnerNumber} has no valid creation data, and stays out of play.");
            Entity.Active = false;
            return;
        }

        _snapsUntil = Time.Now + 2;
        if (isBot)
        {
            SetUpBrain();
        }

        SetUpModel(data);
        // Outside Versus the reference is cleared, so CollectInput skips the protection too.
        spawnProtection = main.currentGameModeType == ModeType.Versus ? spawnProtection : null;
        spawnProtection?.CustomStart(this);
        vitalsManager.Setup(this);
        weaponManager.SetupManager(this, data);
        looking.Setup(this);
        Announce();
        CatchUpOnReplacement();
        CreateLabel();
        // Taken after the vitals are set up, so the estimate starts from the record and not from
        // HitPoints.Full.
        localHitpoints = customVitalsData.hitPoints;
        if (isController)
        {
            main.hud.DisplayHealth(localHitpoints);
            thirdPersonPlayerModel.ThirdPersonOwner();
        }
    }

    private void SetUpBrain()
    {
        // A mode's own controls take precedence, and must be chosen before InitializeControls is
        // called on them.
        botControls = main.Mode?.botControlOverride ?? botControls;
        weaponLayer = weaponHitLayersBots;
        if (main.currentBotManager.Exists())
        {
            main.currentBotManager.AddActiveBot(this);
        }

        botControls.InitializeControls(this);
    }

    private void SetUpModel(PlayerSpawnData data)
    {
        // A PvE mode may dictate the model. ChosenAnimal runs only when it does not, so a dictated
        // model leaves thirdPersonPlayerModelID untouched here.
        var (animal, customizations) = main.currentPvEGameModeBehaviour?.GetPlayerModel(this) ?? ChosenAnimal(data);
        thirdPersonModelTransform = Scene.Create(animal.modelTemplate, Entity);
        thirdPersonPlayerModel = thirdPersonModelTransform.Require<Qel_ThirdPersonPlayerModel>();
        thirdPersonPlayerModel.information = animal;
        thirdPersonPlayerModel.SetupModel(this);
        thirdPersonPlayerModel.ThirdPersonSpotlight(SpotlightotherPlayers);
        thirdPersonPlayerModel.SetCustomizations(customizations, this);
    }

    private PlayerModelConfig ChosenAnimal(PlayerSpawnData data)
    {
        var animals = gameInformation.allPvpTeams[myTeam].playerModels;
        thirdPersonPlayerModelID = data.PlayerModelId ?? 0;
        // The id comes from the creation data and may not fit this team: with four models, id 7
        // falls back to 0.
        if (!animals.HasIndex(thirdPersonPlayerModelID))
        {
            Log.Warning($"There is no animal {thirdPersonPlayerModelID}; using the first.");
            thirdPersonPlayerModelID = 0;
        }

        return new PlayerModelConfig(animals[thirdPersonPlayerModelID], data.Customizations);
    }

    private void Announce()
    {
        // Bots get the owner's voice setup on every machine, not just on the one that runs them.
        if (isBot || isController)
        {
            voiceManager?.SetupOwner(this);
        }
        else
        {
            voiceManager?.SetupOthers(this);
        }

        if (isController)
        {
            main.hud.PlayerStart(this);
            main.playerends = false;
        }
        else
        {
            main.minimap?.PlayerSpawned(this);
            main.Mode?.OnPlayerSpawned(this);
        }

        // Raised only now that the model, vitals and weapons are set up, because CreateKey and
        // weapon hits are ignored until then.
        syncSetup = true;
        main.allActivePlayers.Add(this);
        TakeName();
        if (_lacksName)
        {
            Log.Info("error bot need correction");
        }

        main.spectatorManager?.PlayerWasSpawned(main, this);
    }

    /// <summary>The name to show now. A bot that came before its roster entry looks for it once more.</summary>
    public string NameNow()
    {
        if (_lacksName)
        {
            TakeName();
        }

        return Entity.Name;
    }

    /// <summary>A bot may arrive before the roster that names it.</summary>
    private void TakeName()
    {
        // Only a bot can lack a name: a missing roster entry gives null, while a player without an
        // owner or nickname gets an empty name.
        var name = isBot ? main.FindBot(botId)?.name : View.Owner?.Nickname ?? "";
        (Entity.Name, _lacksName) = (name ?? "", name is null);
    }

    private void TakeCamera()
    {
        checkbulletfly.bulletflybool = true;
        main.cameraShake.killerTransform = null;
        main.activeCameraTransform.HangFrom(playerCameraTransform);
    }

    private IEnumerator<Wait> delaysteps()
    {
        // Counted from enabling, the collider that OnCreated switched off returns after 0.1
        // seconds, footsteps start at 0.2 and bubbles are allowed at 2.2.
        yield return Wait.Seconds(0.1f);
        cameraGoCollider.Enabled = true;
        yield return Wait.Seconds(0.1f);
        stepsNOW = true;
        yield return Wait.Seconds(2);
        playBubbles = true;
    }
}
