/*
 * Runs a bullet-by-bullet reload as a chain of timed phases. StartBulletReload enters Start, and
 * ContinueBulletReload moves on whenever reloadNextEnd has passed: through Inserting and Inserted
 * for each bullet, then End, which clears reloadInProgress. Steps with an animation go through
 * TakeReloadStep, which also tells the other copies; they replay the step through ShowReloadStep
 * without moving bullets.
 */
namespace Corvane.Weapons;

/// <remarks>The procedural reloads, which insert one bullet at a time. Times are seconds.</remarks>
public sealed partial class Qel_ModernWeaponScript
{
    private const int InsertAnimation = 3;

    public float reloadProceduralStartTime;
    public float reloadProceduralEmptyStartTime;

    /// <summary>Starting from empty puts a bullet in already, between the two times that follow.</summary>
    public bool reloadProceduralAddBulletDuringStartEmpty;
    public float reloadProceduralEmptyInsertStartTimeOne;
    public float reloadProceduralEmptyInsertStartTimeTwo;

    // Before and after each bullet.
    public float reloadProceduralInsertTimeOne;
    public float reloadProceduralInsertTimeTwo;
    public float reloadProceduralEndTime;
    public SoundClip? reloadProceduralInsertSound;

    /// <summary>The steps that the others are told of, by these numbers.</summary>
    private enum ReloadStep
    {
        /// <summary>
        /// These numbers are sent to other machines, so changing one breaks the match between
        /// sender and receiver.
        /// </summary>
        Start = 0,
        StartEmpty = 1,
        Insert = 2,
        /// <summary>
        /// There is no step 3, so a received 3 fails Enum.IsDefined and is ignored.
        /// </summary>
        End = 4,
    }

    public override void NetworkProceduralReloadRPCReceived(Qel_PlayerBehaviour pb, WeaponRuntimeData runtimeData, int stage)
    {
        if (Enum.IsDefined((ReloadStep)stage) && Replayed(pb, runtimeData) is { } data)
        {
            ShowReloadStep(pb, data, (ReloadStep)stage);
        }
    }

    /// <summary>
    /// Asked when the reload starts and again when Start ends. No bullet is moved in between, so
    /// both answers agree and the matching time was used.
    /// </summary>
    private bool LoadsDuringStart(WeaponControllerRuntimeData data) => reloadProceduralAddBulletDuringStartEmpty && data.IsEmpty;

    /// <summary>
    /// Copying the trigger into lastLmb keeps one that is already held from counting as a new
    /// press.
    /// </summary>
    private void StartBulletReload(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        (data.cancelProceduralReload, data.lastLmb) = (false, pb.input.lmb);
        var seconds = LoadsDuringStart(data) ? reloadProceduralEmptyInsertStartTimeOne
            : data.IsEmpty ? reloadProceduralEmptyStartTime
            : reloadProceduralStartTime;
        TakeReloadStep(pb, data, data.IsEmpty ? ReloadStep.StartEmpty : ReloadStep.Start, ReloadPhase.Start, seconds);
        if (!LoadsDuringStart(data))
        {
            ShowReloadProgress(pb, reloadProceduralInsertTimeTwo);
        }
    }

    private void ContinueBulletReload(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data)
    {
        // A new press cancels in any phase, a held trigger only during Inserting or Inserted. The
        // request is kept until the next reload starts. A trigger held from the start therefore
        // still lets a bullet in before the reload ends.
        data.cancelProceduralReload |= KeyEdge.WentDown(pb.input.lmb, ref data.lastLmb)
            || (pb.input.lmb && data.reloadPhase is ReloadPhase.Inserting or ReloadPhase.Inserted);
        if (Time.Now < data.reloadNextEnd)
        {
            return;
        }

        // With bulletsPerMag 5, 3 loaded and enough in reserve, the check after the first insert
        // sees 4 and goes on; after the second it sees 5 and the reload ends.
        var goesOn = data is { bulletsLeftToReload: >= 1, cancelProceduralReload: false } && data.bulletsLeft < bulletsPerMag;
        switch (data.reloadPhase)
        {
            // Must stand before the unguarded Start case, which would otherwise take this one too.
            // The bullet loaded here belongs to the start animation, so no Insert step is shown or
            // sent.
            case ReloadPhase.Start when LoadsDuringStart(data):
                TransferBullets(pb, data, 1);
                EnterPhase(data, ReloadPhase.Loaded, reloadProceduralEmptyInsertStartTimeTwo);
                break;
            case ReloadPhase.Inserted when goesOn:
                ShowReloadProgress(pb, reloadProceduralInsertTimeTwo);
                // Jumps to the unguarded Start label below, which begins the next insert. That
                // label does not test goesOn, so a cancel during Start still lets the first bullet
                // in.
                goto case ReloadPhase.Start;
            case ReloadPhase.Start:
            case ReloadPhase.Loaded when goesOn:
                TakeReloadStep(pb, data, ReloadStep.Insert, ReloadPhase.Inserting, reloadProceduralInsertTimeOne);
                break;
            case ReloadPhase.Inserting:
                TransferBullets(pb, data, 1);
                EnterPhase(data, ReloadPhase.Inserted, reloadProceduralInsertTimeTwo);
                break;
            case ReloadPhase.End:
                data.reloadInProgress = false;
                break;
            // Inserted and Loaded arrive here once goesOn is false, because the magazine is full,
            // the reserve is empty or the player cancelled.
            default:
                TakeReloadStep(pb, data, ReloadStep.End, ReloadPhase.End, reloadProceduralEndTime);
                break;
        }
    }

    private void TakeReloadStep(
        Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, ReloadStep step, ReloadPhase phase, float seconds)
    {
        EnterPhase(data, phase, seconds);
        ShowReloadStep(pb, data, step);
        // Goes to the others only, since the line above has already shown the step here.
        pb.View.Call(nameof(pb.WeaponProceduralReloadNetwork), To.Others, (int)step);
    }

    private void ShowReloadStep(Qel_PlayerBehaviour pb, WeaponControllerRuntimeData data, ReloadStep step)
    {
        var clips = data.weaponRenderer?.legacyAnimData;
        var (state, clip) = step switch
        {
            ReloadStep.Start => (WeaponAnimation.ReloadStart, clips?.reloadProceduralStart),
            ReloadStep.StartEmpty => (WeaponAnimation.ReloadStartEmpty, clips?.reloadProceduralStartEmpty),
            ReloadStep.Insert => (WeaponAnimation.ReloadInsert, clips?.reloadProceduralInsert),
            _ => (WeaponAnimation.ReloadEnd, clips?.reloadProceduralEnd),
        };
        // An insert starts without a fade, so that each repeat begins sharply; the other steps
        // blend in.
        ViewedModel(pb, data)?.Play(state, clip, step == ReloadStep.Insert ? 0 : ReloadFadeSeconds);
        if (step == ReloadStep.Insert)
        {
            pb.PlaySound(reloadProceduralInsertSound);
            pb.thirdPersonPlayerModel.PlayWeaponReloadAnimation(thirdPersonAnimType, InsertAnimation);
        }
    }
}
