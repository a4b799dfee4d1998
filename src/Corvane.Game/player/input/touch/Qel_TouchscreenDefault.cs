namespace Corvane;

/// <summary>
/// Keeps the overlay's parts for those who drive them, and lets touches in only while there is something to play.
/// </summary>
public sealed class Qel_TouchscreenDefault : Qel_TouchscreenBase
{
    public required Canvas raycaster;

    // The controls for playing, and those for spectating and chatting.
    public required Entity playerInput;
    public required Entity SpectatorInput;

    /// <summary>The stick's base; the knob and the run indicator are centred in it.</summary>
    public required Widget touchmove;
    public required Widget touchcircle;

    /// <summary>A stick finger at this height or above runs.</summary>
    public required Widget touchrun;
    public required Widget touchrun2obj;
    public required Image touchrunimg;
    public required Image touchrun1img;
    public required Image ArrowUp;
    public required Image ArrowDown;
    public required Image ArrowLeft;
    public required Image ArrowRight;

    /// <summary>The button that drops a key, and how long it has been held.</summary>
    public required Entity dropObj;
    public required Image DropEffect;
    public required Entity ActionObj;
    public required Image ActionImg;
    public required Image ScoreboardImgNormal;
    public required Image ScoreboardImgSpectator;
    public required Image ChatImgNormal;
    public required Image ChatImgSpectator;

    /// <summary>The use button, which shows only while something can be used.</summary>
    public Entity? UseObj;
    public Image? UseImg;

    public void OfferUse(bool isOffered)
    {
        UseObj?.Active = isOffered;
        UseImg?.Color = WindowTint.Of(isOffered);
    }

    public override void Setup(Qel_IngameMain main) => ShowPlayerControls(false);

    public override void LocalPlayerSpawned(Qel_PlayerBehaviour pb) => ShowPlayerControls(true);

    public override void LocalPlayerDied(Qel_PlayerBehaviour pb) => ShowPlayerControls(main.gameModeStage == Stage.PreGame);

    protected override void OnFrame() => raycaster.TakesPointer = Device.IsPhone
        && (main.IsPlaying || main is { gameModeStage: Stage.PreGame, hasGameModeStarted: false });

    private void ShowPlayerControls(bool shown)
    {
        playerInput.Active = shown;
        Input.ResetAxes();
    }
}
