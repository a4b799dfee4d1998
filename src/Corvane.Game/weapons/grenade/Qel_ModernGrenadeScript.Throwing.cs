/*
 * Runs a throw as a chain of phases on the owner's machine: Ready, PinPulled, Thrown, then
 * Redrawing if one is still in hand, and Ready again. WorkThrow picks the next phase once per
 * update and stamps when it began. PullPin and Throw do the work of their step, show it through
 * ShowStep and call the other participants. The two RPC methods do no more than that showing.
 * Launch creates the networked object, and the kind of object decides in Throw what is left in
 * hand.
 */
namespace Corvane.Weapons;

public sealed partial class Qel_ModernGrenadeScript
{
    // Metres a second. A throw goes the way that the body faces, whatever the camera's pitch.
    private const float StandingThrow = 14;
    /// <summary>
    /// The run-up is added to this: a speed of 2 gives 14, the same as standing, and from 6 upwards
    /// the throw stays at 18.
    /// </summary>
    private const float RunningThrow = 12;
    private const float MostRunUp = 6;
    private const float Lob = 3;

    public Template? grenadeTemplate;

    // Seconds after a throw, and then for the next one to be fetched.
    public float throwTime = 0.5f;
    public float redrawTime = 0.5f;

    public SoundClip? pullPinSound;
    public SoundClip? throwSound;
    public int voiceGrenadeSoundID;

    /// <summary>
    /// Changes neither phase nor count on a copy; the count arrives through OnSerializeView.
    /// </summary>
    public override void NetworkGrenadePullPinRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        ShowStep(pb, runtimeData, isThrow: false);

    public override void NetworkGrenadeThrowRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData) =>
        ShowStep(pb, runtimeData, isThrow: true);

    private void WorkThrow(Qel_PlayerBehaviour pb, GrenadeControllerRuntimeData data)
    {
        var (mayAct, age) = (!pb.IsStunned && pb.canControlPlayer && pb.main.IsPlaying, Time.Now - data.phaseBeganAt);
        // Can clear the flag but never set it; Finish and CanBeSelected do the setting.
        pb.input.nogrenades &= !(mayAct && data is { phase: ThrowPhase.Ready, HasOne: true });
        // A pulled pin needs no second key press: it is thrown in a later update, once game time
        // has moved on. A stun holds that throw back, but not the waits after it, which do not ask
        // mayAct.
        var next = data.phase switch
        {
            ThrowPhase.Ready when mayAct && data.HasOne && pb.input.lmb => PullPin(pb, data),
            ThrowPhase.PinPulled when mayAct && age > 0 => Throw(pb, data),
            ThrowPhase.Thrown when age > throwTime => data.HasOne ? ThrowPhase.Redrawing : Finish(pb, data),
            ThrowPhase.Redrawing when age > redrawTime => ThrowPhase.Ready,
            _ => data.phase,
        };
        // Stamped on a change alone, so that age counts from the start of the phase and not from
        // the last update.
        if (next != data.phase)
        {
            (data.phase, data.phaseBeganAt) = (next, Time.Now);
        }
    }

    private ThrowPhase PullPin(Qel_PlayerBehaviour pb, GrenadeControllerRuntimeData data)
    {
        ShowStep(pb, data, isThrow: false);
        pb.View.Call(nameof(pb.GrenadePullPinNetwork), To.Others);
        return ThrowPhase.PinPulled;
    }

    private ThrowPhase Throw(Qel_PlayerBehaviour pb, GrenadeControllerRuntimeData data)
    {
        // A failed launch gives null, which is not a Qel_GrenadeFreezee, so the count is then
        // spent as well.
        data.isweaponGrenade = Launch(pb) is Qel_GrenadeFreezee;
        data.amountOfGrenadesLeft =
            data.isweaponGrenade && pb.MovementData.staminaLeft >= 0 ? 1 : GrenadeControllerRuntimeData.Spent;
        // With the held model hidden here, FollowCount does not find it visible later in this
        // update, and so does not call ShowVanishing for an ordinary throw.
        if (!data.isweaponGrenade)
        {
            data.ThirdPerson?.visible = false;
            pb.View.Call(nameof(pb.SetWeapon0), To.AllBuffered);
        }

        ShowStep(pb, data, isThrow: true);
        pb.voiceManager?.GrenadeThrown(pb, voiceGrenadeSoundID);
        pb.shootedGun = true;
        pb.View.Call(nameof(pb.GrenadeThrowNetwork), To.Others);
        return ThrowPhase.Thrown;
    }

    /// <summary>
    /// Reached when throwTime has passed and nothing is left in hand; a freezing one that came back
    /// goes to Redrawing instead.
    /// </summary>
    private ThrowPhase Finish(Qel_PlayerBehaviour pb, GrenadeControllerRuntimeData data)
    {
        Hide(pb, data);
        pb.input.nogrenades = true;
        pb.weaponManager.ForceUnselectCurrentWeapon(pb);
        return ThrowPhase.Ready;
    }

    /// <summary>
    /// Gives null, after logging, without a template or when the created entity has no
    /// ThrownObject.
    /// </summary>
    private ThrownObject? Launch(Qel_PlayerBehaviour pb)
    {
        if (grenadeTemplate is null)
        {
            Log.Error("No Grenade Template!");
            return null;
        }

        var eyes = pb.playerCameraTransform;
        var entity = Network.Create(grenadeTemplate, eyes.Position, eyes.Rotation, ThrowableOwnerData.Of(pb.AsPlayer));
        if (entity.Get<ThrownObject>() is not { } thrown)
        {
            Log.Error("Thrown Grenade has no physics body attached!");
            return null;
        }

        (thrown.gunId, thrown.playerpos) = (gameGunID, eyes);
        (thrown as Qel_GrenadeFreezee)?.playershot = pb;
        var strength = pb.vecolityvector < 2 ? StandingThrow : RunningThrow + Math.Min(pb.vecolityvector, MostRunUp);
        thrown.rb.ChangeVelocity(pb.Entity.Forward * strength + pb.Entity.Up * (thrown is Qel_GrenadeFreezee ? 0 : Lob));
        return thrown;
    }

    /// <summary>
    /// The animation needs a viewed Qel_GrenadeRenderer; the sound and the third-person animation
    /// play without one.
    /// </summary>
    private void ShowStep(Qel_PlayerBehaviour pb, WeaponRuntimeData data, bool isThrow)
    {
        if (ViewedModel(pb, data) is Qel_GrenadeRenderer { legacyAnimData: var clips } model)
        {
            model.Play(isThrow ? WeaponAnimation.Throw : WeaponAnimation.PullPin, isThrow ? clips.throwNade : clips.pullPin);
        }

        pb.PlaySound(isThrow ? throwSound : pullPinSound);
        pb.thirdPersonPlayerModel.PlayGrenadeAnimation(isThrow ? 1 : 0);
    }
}
