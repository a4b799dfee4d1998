/*
 * Leans the body sideways and turns the lean into offsets for others to apply. Lean moves
 * leaningState between -1 and 1, and the getters scale the full-lean values by its size, with its
 * sign choosing the side. Nothing here moves the camera or weapon itself.
 */
namespace Corvane;

public sealed partial class Qel_BasicMouseLook
{
    public bool leaningEnabled;
    public float leaningSpeed = 2;

    /// <summary>The share of its speed that a fully leaning body keeps.</summary>
    public float leaningSpeedMultiplier = 0.7f;

    // Offsets and angles at full lean, of the camera and of the weapon.
    public Vector3 leftLeanPos;
    public Vector3 rightLeanPos;
    public Vector3 leftLeanWepPos;
    public Vector3 rightLeanWepPos;
    public Vector3 leftLeanWepRot;
    public Vector3 rightLeanWepRot;

    /// <summary>
    /// Half a lean to either side with a multiplier of 0.7 gives 0.85 of full speed.
    /// </summary>
    public override float GetSpeedMultiplier(Qel_PlayerBehaviour pb) =>
        Maths.Lerp(1, leaningSpeedMultiplier, MathF.Abs(LeanOf(pb)));

    public override Vector3 GetCameraOffset(Qel_PlayerBehaviour pb) => Offset(LeanOf(pb), leftLeanPos, rightLeanPos);

    public override Vector3 GetWeaponOffset(Qel_PlayerBehaviour pb) => Offset(WeaponLeanOf(pb), leftLeanWepPos, rightLeanWepPos);

    public override Quaternion GetWeaponRotationOffset(Qel_PlayerBehaviour pb) =>
        Tilt(WeaponLeanOf(pb), leftLeanWepRot, rightLeanWepRot);

    private static float LeanOf(Qel_PlayerBehaviour pb) => pb.customMouseLookData.leaningState;

    /// <summary>
    /// Aiming takes the lean from the weapon at once, while the camera offset and the slower speed
    /// remain.
    /// </summary>
    private static float WeaponLeanOf(Qel_PlayerBehaviour pb) => pb.weaponManager.IsAiming(pb) ? 0 : LeanOf(pb);

    private static Vector3 Offset(float lean, Vector3 left, Vector3 right) => (lean > 0 ? right : left) * MathF.Abs(lean);

    private static Quaternion Tilt(float lean, Vector3 left, Vector3 right) =>
        Quaternion.Blend(Quaternion.Identity, Quaternion.FromAngles(lean > 0 ? right : left), MathF.Abs(lean));

    private void Lean(Qel_PlayerBehaviour pb, BasicMouseLookRuntimeData data)
    {
        // Running cancels a lean, and left wins when both keys are held.
        var wanted = pb.movement.IsRunning(pb) ? 0 : pb.input.leanLeft ? -1 : pb.input.leanRight ? 1 : 0;
        // The state moves at an even pace, while switching leaning off drops it to 0 at once.
        data.leaningState = leaningEnabled ? Maths.MoveTowards(data.leaningState, wanted, leaningSpeed * pb.GlideTime) : 0;
    }
}
