namespace Corvane;

/// <remarks>
/// One bar with two uses: the timer of the special weapons and, if switched on, stamina for running and jumping.
/// </remarks>
public sealed partial class Qel_Movement_BootsOnGround
{
    public bool staminaSystemEnabled = true;

    /// <summary>What a second of running, or of holding a timed weapon, costs.</summary>
    public float staminaDecreaseRate = 5;
    public float staminaDepletedSprintBlockTime = 7;

    public override void PlayElectricGunTime(Qel_PlayerBehaviour pb) => StartTimer(pb, staminaDecreaseRate);

    public override void PlayElectricGunTimeLow(Qel_PlayerBehaviour pb) => StartTimer(pb, 2 * staminaDecreaseRate);

    public override void PlayBombGunTime(Qel_PlayerBehaviour pb) => pb.MovementData.staminaLeft = 0.1f;

    private static void StartTimer(Qel_PlayerBehaviour pb, float drain)
    {
        if (pb.MovementData is BootsOnGroundRuntimeData data)
        {
            (data.staminaLeft, data.staminaDecreaseValuePublic) = (MovementRuntimeData.Full, drain);
        }
    }

    private void Sprint(Qel_PlayerBehaviour pb, BootsOnGroundRuntimeData data, float forward)
    {
        if (!airControlSprintControl && !data.isGrounded)
        {
            data.isSprinting &= pb.input.sprint && pb.enableInput;
            return;
        }

        data.isSprinting =
            pb.input.sprint && forward > 0.3f && data.state == MovementState.Standing && !pb.weaponManager.IsAiming(pb)
            && (!staminaSystemEnabled || (data.staminaLeft >= 0 && Time.Now > data.staminaDepletedSprintingBlock));
        if (data.isSprinting)
        {
            Spend(data, Time.Delta * staminaDecreaseRate);
        }
    }

    private void Spend(BootsOnGroundRuntimeData data, float stamina)
    {
        if (staminaSystemEnabled && (data.staminaLeft -= stamina) < 0)
        {
            data.staminaDepletedSprintingBlock = Time.Now + staminaDepletedSprintBlockTime;
        }
    }
}
