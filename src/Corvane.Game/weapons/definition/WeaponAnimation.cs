/*
 * Names the animation states and values that the weapon code passes to the animation players, so
 * each string must match the one in the animation assets. The gait numbers are what AnimateWeapon
 * switches on.
 */
namespace Corvane.Weapons;

/// <summary>The states, triggers and values of first-person animations.</summary>
public static class WeaponAnimation
{
    // What the movement module says that the carrier does.
    public const int Standing = 0;
    /// <summary>
    /// A fresh lastWeaponAnimationID is 0, which equals Standing, so a new weapon starts without a
    /// fade. Aiming is passed as -1, which no gait may use.
    /// </summary>
    public const int Walking = 1;
    public const int Running = 2;

    public const string Idle = "Idle";
    /// <summary>
    /// Also the swaying node's state for a run when useGenericRunAnim is on.
    /// </summary>
    public const string Walk = "Walk";
    public const string Speed = "speed";
    public const string StartRun = "Start Run";
    public const string EndRun = "End Run";
    public const string Draw = "Draw";
    public const string Putaway = "Putaway";
    public const string PullPin = "PullPin";
    public const string Throw = "Throw";
    public const string Fire = "Fire";
    public const string FireAim = "Fire Aim";
    public const string FireLast = "Fire Last";
    public const string DryFire = "Dry Fire";
    public const string Empty = "empty";
    public const string ReloadFull = "Reload Full";
    public const string ReloadEmpty = "Reload Empty";
    public const string ReloadStart = "Reload Procedural Start";
    public const string ReloadStartEmpty = "Reload Procedural Start Empty";
    public const string ReloadInsert = "Reload Procedural Insert";
    public const string ReloadEnd = "Reload Procedural End";
    public const string MoveX = "moveX";
    public const string MoveZ = "moveZ";
}
