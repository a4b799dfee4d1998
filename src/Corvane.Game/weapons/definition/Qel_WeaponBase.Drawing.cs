/*
 * Changes what is seen and heard as a player's weapon is drawn, put away and hidden. DrawWeapon
 * and PutawayWeapon play their clips through ShowChange, but only while the view is this player's;
 * the third-person part runs either way. PutawayWeaponHide completes a putaway by clearing
 * isSelected and hiding both models. All three end in Interrupt, directly or through Hide, which
 * clears isSelectedAndReady and so holds back the idle clip until the weapon is ready again.
 */
namespace Corvane.Weapons;

/// <remarks>Taking the weapon out, putting it away, and hiding it.</remarks>
public abstract partial class Qel_WeaponBase
{
    /// <summary>The prefix of the animal's animations while this weapon is in hand.</summary>
    public string thirdPersonAnimType = "Rifle";

    // Seconds.
    public float drawTime = 0.5f;
    public float putawayTime = 0.5f;
    public SoundClip? drawSound;
    public SoundClip? putawaySound;

    /// <summary>
    /// Clearing startedRunAnimation lets FollowGait start the run animation afresh if the carrier
    /// is already running, because it acts only when the gait differs from that flag.
    /// </summary>
    public virtual void DrawWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        (runtimeData.isSelected, runtimeData.startedRunAnimation) = (true, false);
        if (ViewedModel(pb, runtimeData) is { } model)
        {
            model.ResetPose();
            ShowChange(pb, runtimeData, model, WeaponAnimation.Draw, model.Clips.Draw(runtimeData.IsEmpty));
            if (drawSound is not null && PlaysDrawSound(pb))
            {
                Host.Sounds.RandomSoundEffectDraw(drawSound, pb.thirdPersonPlayerModel.Entity.Position);
            }
        }

        pb.thirdPersonPlayerModel.SetAnimType(thirdPersonAnimType);
        Interrupt(pb, runtimeData, isInHand: !IsSeenInFirstPerson(pb) && HasSomethingToShow(pb, runtimeData));
    }

    /// <summary>
    /// isSelected stays true while the weapon goes down, so BeginSpectating can still show the
    /// first-person model until PutawayWeaponHide clears it.
    /// </summary>
    public virtual void PutawayWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (ViewedModel(pb, runtimeData) is { } model)
        {
            ShowChange(pb, runtimeData, model, WeaponAnimation.Putaway, model.Clips.Putaway(runtimeData.IsEmpty));
            pb.PlaySound(putawaySound);
        }

        if (runtimeData.ThirdPerson is not null)
        {
            pb.PlayPutawayWeaponSound();
        }

        Interrupt(pb, runtimeData, isInHand: !IsSeenInFirstPerson(pb) && HasSomethingToShow(pb, runtimeData));
    }

    public virtual void PutawayWeaponHide(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        runtimeData.isSelected = runtimeData.startedRunAnimation = false;
        if (ViewedModel(pb, runtimeData) is { } model)
        {
            ResetSights(pb);
            model.ResetPose();
        }

        Hide(pb, runtimeData);
    }

    /// <summary>Restarts the puff in which a spent weapon vanishes.</summary>
    protected void ShowVanishing(Qel_PlayerBehaviour pb)
    {
        // While the player is spectated, the puff is held back until Time.Now has passed
        // SpectatingFloat; otherwise it restarts at once.
        if (!pb.isBeingSpectated || Time.Now > pb.SpectatingFloat)
        {
            pb.thirdPersonPlayerModel.weaponByeEffect?.Restart();
        }
    }

    /// <summary>Takes both models out of sight.</summary>
    protected void Hide(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData)
    {
        if (ViewedModel(pb, runtimeData) is { } model)
        {
            // Set here as well as in ResetSights, because a subclass may call Hide alone and would
            // otherwise leave the camera zoomed.
            pb.main.mainCamera.FieldOfView = Host.Settings.baseFov;
            model.visible = model.Animates = false;
        }

        Interrupt(pb, runtimeData, isInHand: false);
    }

    protected virtual bool PlaysDrawSound(Qel_PlayerBehaviour pb) => true;

    private static void Interrupt(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, bool isInHand)
    {
        // The held model is shown only when the first-person one is not seen, so the two never
        // overlap on one screen.
        runtimeData.ThirdPerson?.visible = isInHand;
        runtimeData.isSelectedAndReady = false;
        pb.thirdPersonPlayerModel.AbortWeaponAnimations();
    }

    private void ResetSights(Qel_PlayerBehaviour pb)
    {
        pb.main.hud.isAimed = false;
        pb.main.hud.DisplayCrosshair(-1, false, pb, false);
        pb.main.mainCamera.FieldOfView = Host.Settings.baseFov;
    }

    private void ShowChange(
        Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, FirstPersonModel model, string state, string clip)
    {
        StoreAmmunitionText(runtimeData);
        ResetSights(pb);
        // Hide turns Animates off, so it goes on again before the clip is played.
        model.Animates = true;
        model.Play(state, clip);
        model.visible = IsSeenInFirstPerson(pb) && HasSomethingToShow(pb, runtimeData);
    }
}
