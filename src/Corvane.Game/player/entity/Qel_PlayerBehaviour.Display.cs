/*
 * Carries the player's state over to the HUD, the touch overlay, the map marker and the model.
 * ShowOnHud works only for the player whose view is shown, while ShowBody and ShowBurning also
 * serve the other copies. ShowBurning is more than display: it also runs down the fire that
 * HitFire starts, by one frame's time per call, so calling it twice a frame would halve the
 * burning.
 */
namespace Corvane;

/// <remarks>What the HUD, the touch overlay and the body show of this player.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    public ParticleEmitter? fireeffect;
    public ParticleEmitter? bubblesParticle;
    public ParticleEmitter? bubblesRunParticle;
    public ParticleEmitter? bubblesLandParticle;
    public ParticleEmitter? WaverWaterParticle;
    public ParticleEmitter? chatParticles;

    /// <summary>A landing's dust is due on the next frame with ground under the feet.</summary>
    public bool isLandBubbles;
    public bool isFire;

    /// <summary>Seconds of burning left.</summary>
    public float timefire;

    private void ShowOnHud()
    {
        if (!isFirstPersonActive || main.playerHUD is not { } hud)
        {
            return;
        }

        ShowWeaponIcon(hud.WeaponImgBomb, WeaponIds.Bomb);
        ShowWeaponIcon(hud.WeaponImgElectricRacket, WeaponIds.ElectricRacket);
        ShowWeaponIcon(hud.WeaponImgFreezer, WeaponIds.Freezer);
        ShowWeaponIcon(hud.WeaponImgElectricVolt, WeaponIds.Volt);
        ShowWeaponIcon(hud.WeaponImgHammer, WeaponIds.Hammer);
        hud.KeyBaseObj.Active = isController && CarriesKey;
        // Without a known key name the lookup falls back to number 0, which is white.
        hud.KeyBaseImg.Color = CarriedKeys.ColourOf(myKey);
        if (isController && main.touchscreenDefault is { } overlay)
        {
            // At -0.5 with timeweaponOutMobile set, the action button is hidden; at 0 or more it
            // stays, whatever the flag.
            var isSpent = MovementData.staminaLeft < 0 && timeweaponOutMobile;
            overlay.dropObj.Active = CarriesKey;
            (overlay.ActionObj.Active, overlay.ActionImg.Color) = (!isSpent, isSpent ? Color.White : Color.Yellow);
        }
    }

    /// <summary>
    /// While somebody is spectated, an icon that is already on may stay on, but one that is off is
    /// not switched on.
    /// </summary>
    private void ShowWeaponIcon(Entity icon, int weapon) =>
        icon.Active = myWeapon == weapon && (icon.Active || !main.PlayerSpectating.Exists());

    private void ShowBody()
    {
        playermarker?.timeMapThresholdActive = Time.Now < timeMapThreshold;
        thirdPersonPlayerModel.baseRenderObj.SetActiveOptimized(!isController);
        thirdPersonPlayerModel.baseRenderObj?.LocalScale = new Vector3(0.75f);
        thirdPersonPlayerModel.ShowKey(myKey);
    }

    private void ShowBurning()
    {
        // Uses the flag from before the countdown below, so the flames stop one call after the
        // time runs out.
        fireeffect.SetPlaying(isFire);
        if (isFirstPersonActive)
        {
            main.playerHUD?.firenow = isFire && localHitpoints > HitPoints.Down;
            var aside = isFire && gameInformation.defaultPerspective != Perspective.FirstPerson ? -0.5f : 0;
            fireeffect?.Entity.LocalPosition = new Vector3(aside, 0.02f, 0);
        }

        // With 0.01 seconds left and a frame of 0.02, the result is -0.01 and the fire ends. The
        // time is not touched while nothing burns.
        isFire = isFire && (timefire -= Time.Delta) > 0;
    }
}
