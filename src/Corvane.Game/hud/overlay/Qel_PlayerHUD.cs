/*
 * Ties the HUD's effects and bars to the life of the viewed player. OnCreated puts the crosshair
 * at rest, OnFrame runs what needs no player, and PlayerUpdate fades the effects of the player
 * passed in. ResetEffects is the common way back to a clean screen, used by PlayerStart, by
 * disableFlash and by SetVisibility while spectated. The root is shown from _visible together with
 * the state of the round.
 */
namespace Corvane;

/// <summary>The game's HUD. Its switches named "disable…" turn their feature on when they are set.</summary>
public sealed partial class Qel_PlayerHUD : Qel_PlayerHUDBase
{
    private const float RefillDelay = 0.2f;

    public required Entity root;
    public required Entity sniperScopeRoot;
    public required Entity waitingobj;
    public bool isBeingSpectatedbool;

    /// <summary>What the player asked for; the result of a round hides the HUD all the same.</summary>
    private bool _visible;

    public override Entity sniperScopeRootPublic => sniperScopeRoot;

    public override void SetVisibility(bool visible)
    {
        ShowBlood(0);
        PutOutFire();
        if (isBeingSpectatedbool)
        {
            ResetEffects();
        }
        else
        {
            // The player's own bars are refilled only after a short wait, not within this call.
            Run(delayvisibility());
        }

        // Stored before ShowRoot, which reads it.
        _visible = visible;
        ShowRoot();
    }

    public override void SetWaitingStatus(bool isWaiting) => waitingobj.Active = isWaiting;

    public override void DisplayisBeingSpectated(bool isBeingSpectated) => isBeingSpectatedbool = isBeingSpectated;

    public override void PlayerStart(Qel_PlayerBehaviour pb) => ResetEffects();

    public override void PlayerUpdate(Qel_PlayerBehaviour pb)
    {
        FadeIndicator(pb);
        hitmarker.Fade();
        hitmarkerSpawnProtection.Fade();
        FadeFlash();
        FadeBlood();
    }

    public override void PlayerEnd(Qel_PlayerBehaviour pb)
    {
        flashbangSource.Enabled = false;
        ResetStamina();
        sniperScopeRoot.Active = false;
    }

    public override void disableFlash()
    {
        ResetEffects();
        // Lets the next UpdateruntimeData start a new wait instead of being merged into an earlier
        // one.
        updateweapons = false;
    }

    protected override void OnCreated() => SetGap(RestingGap);

    protected override void OnFrame()
    {
        // Repeated each frame, since a round can end without a call to SetVisibility.
        ShowRoot();
        staminaobj.Active = HasStaminaToShow;
        AnimateFire();
        TurnReloadRing();
        WidenCrosshair();
    }

    private void ShowRoot() => root.SetActiveOptimized(_visible && !(InMatch && (main.IsRoundOver || main.IsShowingResult)));

    private void ResetEffects()
    {
        indicatorAlpha = 0;
        ShowIndicator();
        ShowBlood(0);
        PutOutFire();
        HideAmmoWarnings();
        sniperScopeRoot.Active = false;
        ResetStamina();
        // Zeroed before FadeFlash, which then hides the white image and stops the ringing in the
        // same call.
        flashbangTimeLeft = 0;
        FadeFlash();
        hitmarker.Hide();
        hitmarkerSpawnProtection.Hide();
    }

    private IEnumerator<Wait> delayvisibility()
    {
        yield return Wait.Seconds(RefillDelay);
        // Tested again because spectating may have begun during the wait, and then the other
        // health bar is in use.
        if (!isBeingSpectatedbool)
        {
            Empty(healthspecimage);
            (healthimage.Fill, healthimage.Enabled) = (1, true);
            ResetStamina();
        }
    }
}
