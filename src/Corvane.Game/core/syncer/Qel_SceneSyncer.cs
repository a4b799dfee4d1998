namespace Corvane;

/// <summary>Outlives every scene, and takes all participants of a room to the same one.</summary>
public sealed partial class Qel_SceneSyncer : MatchComponent, IRoomListener
{
    private const float FollowerDelay = 1;
    private const float FallbackInterval = 5;

    public required Qel_GameInformation information;
    public required Entity loadingCanvas;
    public required Image loadingBar;
    public required Image backgroundImage;
    public Qel_LevelingBase? leveling;
    public Qel_StatisticsSettingStore? stadistics;
    public bool isLoading;

    /// <summary>The player has logged in, so that menus loaded again open on the main screen.</summary>
    public bool enterfirst;

    /// <summary>The game is in offline play.</summary>
    public bool setOffline;

    /// <summary>The login screen began in offline mode.</summary>
    public bool offlinemodeSet;

    private string _sceneToLoad = "";
    private Routine? _loading;
    private float _nextFallback = Timers.Never;
    private bool _isSurvivor;

    /// <summary>On the master: has everybody, later joiners included, load the scene.</summary>
    public void LoadScene(string scene)
    {
        if (!Network.IsReady)
        {
            if (Time.Every(FallbackInterval, ref _nextFallback))
            {
                SinglePlayer();
            }
        }
        else if (Network.IsMaster)
        {
            Network.ForgetEvent(Qel_EventIDs.SceneChange);
            Log.Info("[Scene Sync] Cleaning up room cache!");
            Network.Raise(Qel_EventIDs.SceneChange, To.AllBuffered, scene);
            Log.Info("[Scene Sync] Sending scene load event!");
        }
    }

    /// <summary>The common fallback to offline play.</summary>
    public void SinglePlayer()
    {
        Log.Info("Close session!");
        enterfirst = false;
        _loading?.Stop();
        FinishLoading();
        Scene.Load(SceneNames.MainMenuInit);
        Network.Disconnect();
    }

    protected override void OnCreated()
    {
        _isSurvivor = Survivor<Qel_SceneSyncer>.Claim(this);
        if (_isSurvivor)
        {
            Scene.Changed += ResumeQueue;
            loadingCanvas.Active = false;
            ApplyStoredResolution();
            Run(ProbeDuringMatches());
        }
    }

    protected override void OnFrame()
    {
        CountIdleTime();
        KeepNicknameUnique();
    }

    protected override void OnRemoved()
    {
        if (_isSurvivor)
        {
            Network.Disconnect();
        }
    }

    [NetworkEvent(Qel_EventIDs.SceneChange, Sender.Master)]
    private void OnSceneChange(string scene)
    {
        if (Host.Game.FindScene(scene) is null)
        {
            Log.Warning("[Scene Sync] The master asked for a scene that this game does not have.");
            return;
        }

        if (InMatch)
        {
            main.ResetStats();
        }

        // Messages for the new scene must not reach the old one.
        Network.IsQueuePaused |= !Network.IsMaster;
        Log.Info("[Scene Sync] Deactivating network queue!");
        if (scene != _sceneToLoad)
        {
            _loading?.Stop();
            _loading = Run(Load(scene));
        }
    }

    private IEnumerator<Wait> Load(string scene)
    {
        _sceneToLoad = scene;
        if (!Network.IsMaster)
        {
            yield return Wait.Seconds(FollowerDelay);
        }

        // Whoever has left the room during the wait is on the way to the menus.
        if (!Network.InRoom)
        {
            FinishLoading();
            ResumeQueue();
            yield break;
        }

        isLoading = true;
        backgroundImage.Picture = information.GetMapInformationFromSceneName(scene)?.loadingImage;
        backgroundImage.Entity.Active = backgroundImage.Picture is not null;
        loadingCanvas.Active = true;
        for (var load = Scene.Load(scene); !load.IsDone;)
        {
            loadingBar.Fill = load.Progress;
            yield return Wait.Frame;
        }

        FinishLoading();
    }

    private void FinishLoading() => (loadingCanvas.Active, isLoading, _sceneToLoad) = (false, false, "");

    private void ResumeQueue()
    {
        Network.IsQueuePaused = false;
        Log.Info("[Scene Sync] Activating network queue!");
    }
}
