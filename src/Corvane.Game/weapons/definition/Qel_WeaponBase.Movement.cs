/*
 * Turns the carrier's gait into motion of the first-person model. AnimateWeapon sets the speed of
 * the swaying node, poses the model, lets it idle if nothing else is going on, and passes the gait
 * to FollowGait. FollowGait compares it with lastWeaponAnimationID and startedRunAnimation in the
 * runtime data, so fades and run animations begin only on a change.
 */
namespace Corvane.Weapons;

/// <remarks>How the first-person model follows its carrier's gait.</remarks>
public abstract partial class Qel_WeaponBase
{
    private const float RunSwaySpeed = 1.5f;

    public bool useGenericWalkAnim = true;

    /// <summary>A run is shown as a fast walk, and not by the model's own run animation.</summary>
    public bool useGenericRunAnim = true;

    /// <param name="id">Standing, walking or running.</param>
    public void AnimateWeapon(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int id, float speed)
    {
        // Reads Active before the next line overwrites it. On the first frame back in view the
        // gait counts as standing, so a walk on the following frame is a change again and restarts
        // the sway.
        id = pb.weaponsGo.Active ? id : WeaponAnimation.Standing;
        pb.weaponsGo.Active = IsSeenInFirstPerson(pb);
        if (!pb.weaponsGo.Active || runtimeData.FirstPerson is not { } model)
        {
            return;
        }

        runtimeData.genericAnimation?.Values.Set(
            WeaponAnimation.Speed,
                id switch { WeaponAnimation.Walking => speed, WeaponAnimation.Running => RunSwaySpeed, _ => 1 });
        PoseFirstPerson(runtimeData, model, id);
        if (runtimeData is { isSelectedAndReady: true, IsBusy: false })
        {
            model.IdleIfStill(runtimeData.IsEmpty);
        }

        var isAiming = IsWeaponAiming(pb, runtimeData);
        // While aiming, -1 matches neither walking nor running, so the sway fades to idle and a
        // started run ends.
        FollowGait(runtimeData, model, isAiming ? -1 : id);
    }

    protected virtual void PoseFirstPerson(WeaponRuntimeData runtimeData, FirstPersonModel model, int id) =>
        model.EasePose(isRunning: id == WeaponAnimation.Running);

    protected virtual bool CanStartRun(WeaponRuntimeData runtimeData) => runtimeData.isSelectedAndReady;

    private void FollowGait(WeaponRuntimeData runtimeData, FirstPersonModel model, int id)
    {
        if (id != runtimeData.lastWeaponAnimationID)
        {
            var sways = id == WeaponAnimation.Running ? useGenericRunAnim : id == WeaponAnimation.Walking && useGenericWalkAnim;
            runtimeData.genericAnimation?.FadeTo(sways ? WeaponAnimation.Walk : WeaponAnimation.Idle, sways ? 0.2f : 0.3f);
            runtimeData.lastWeaponAnimationID = id;
        }

        var runs = id == WeaponAnimation.Running && !useGenericRunAnim;
        // Checked on every call, not just on a change of gait, because CanStartRun may refuse at
        // first and allow the run later. Ending a run needs no permission.
        if (runs != runtimeData.startedRunAnimation && (!runs || CanStartRun(runtimeData)))
        {
            runtimeData.startedRunAnimation = runs;
            model.ShowRun(runs, runtimeData.IsEmpty);
        }
    }
}
