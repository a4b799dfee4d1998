namespace Corvane;

public sealed partial class Qel_IngameMain
{
    public const string OverviewPostName = "spawnCameraObj";

    public required Camera mainCamera;
    public required SoundListener audioListenermainCamera;

    /// <summary>The camera rig, which players' views take as their child.</summary>
    public required Entity activeCameraTransform;
    public required Qel_CameraShake cameraShake;

    /// <summary>Draws the first-person weapon over the main camera's picture.</summary>
    public Camera? wCamera;

    /// <summary>The rig that stands in for the main camera while <see cref="changeFreeCam"/> is set.</summary>
    public Entity? mainCameraFreeLook;
    public bool changeFreeCam;

    /// <summary>The trigger that tells when the camera goes under water.</summary>
    public Entity? CameraEnterWater;
    public SoundSource? MainCameraUnderwater;

    /// <summary>Muffles the music under water.</summary>
    public LowPassFilter? MainCameraLowPass;

    /// <summary>The post from which the map is seen before spawning and after the round.</summary>
    public Entity? spawnCameraPosition;

    public void ShowOverview()
    {
        spawnCameraPosition ??= Scene.Find(OverviewPostName);
        activeCameraTransform.SetParent(null);
        activeCameraTransform.LocalScale = Vector3.One;
        if (spawnCameraPosition is { } post)
        {
            activeCameraTransform.SetPose(post.Position, post.Rotation);
        }

        mainCamera.FieldOfView = Host.Settings.baseFov;
    }

    private void KeepOverviewAfterRound()
    {
        if (gameModeStage >= Stage.MapVote && activeCameraTransform.Position != spawnCameraPosition?.Position)
        {
            ShowOverview();
        }
    }

    private void ChooseCamera()
    {
        var showsLoadout = isPauseMenuOpen && IsLoadoutOpen;
        var looksFreely = changeFreeCam && !showsLoadout;
        mainCamera.Enabled = !showsLoadout && !looksFreely;
        wCamera?.Enabled = mainCamera.Enabled;
        audioListenermainCamera.Enabled = !looksFreely;
        if (looksFreely && mainCameraFreeLook is { Active: false })
        {
            hud.updateWaterno();
        }

        mainCameraFreeLook.SetActiveOptimized(looksFreely);
    }

    /// <summary>Offline, free look slows the world down.</summary>
    private void SteerTimeScale()
    {
        if (gameModeStage == Stage.Playing && myPlayer.Exists() && Network.IsOffline)
        {
            var recovered = Maths.Lerp(Time.Scale, 1, Time.Delta * 4);
            Time.Scale = myPlayer.input?.FreeLook == true ? 0.1f : recovered > 0.9f ? 1 : recovered;
        }
        else
        {
            Time.Scale = 1;
        }

        playerHUD?.WideScreen.SetActiveOptimized(Time.Scale < 1);
    }
}
