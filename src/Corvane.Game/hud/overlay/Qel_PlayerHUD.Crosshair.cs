/*
 * Opens and closes the gap between the four crosshair parts. Each call of DisplayCrosshair takes
 * at most one branch: reset, forced widening, a step inward, or a step outward. A forced gap that
 * is not applied at once waits in forceint, and WidenCrosshair grows toward it from OnFrame. Gap
 * changes go through SetGap, which keeps sizeNOW and the four offsets in agreement.
 */
namespace Corvane;

public sealed partial class Qel_PlayerHUD
{
    private const int RestingGap = 5;
    private const int GapStep = 2;

    /// <summary>The smoothed speeds above which the crosshair widens.</summary>
    private const float FastSwimming = 100;
    private const float FastOnLand = 600;

    public bool disablecrosshair;
    public required Image crosshairLeft;
    public required Image crosshairRight;
    public required Image crosshairUp;
    public required Image crosshairDown;

    /// <summary>The gap from the middle to each part, in canvas units.</summary>
    public int sizeNOW;

    /// <summary>The gap is growing by itself, up to <see cref="forceint"/>.</summary>
    private bool forceprogress;
    private int forceint;

    public override void DisplayCrosshair(float size, bool overrideShow, Qel_PlayerBehaviour pb, bool force)
    {
        if (size < 0)
        {
            SetGap(RestingGap);
        }
        else if (force)
        {
            ForceGap((int)size, atOnce: pb.isBeingSpectated);
        }
        else if (!IsUnsteady(pb))
        {
            // Steps inward only while above 5, so 9 goes to 7 and 5, and 8 goes to 6 and 4.
            SetGap(sizeNOW > RestingGap ? sizeNOW - GapStep : sizeNOW);
        }
        else if (sizeNOW < size && pb.movement.GetVelocity(pb) != Vector3.Zero && !pb.weaponManager.IsAiming(pb))
        {
            SetGap(sizeNOW + GapStep);
        }

        // With the flag set and the pause menu open, the parts keep the active state they have;
        // otherwise they follow the flag.
        if (!disablecrosshair || !main.pauseOpen)
        {
            crosshairLeft.Entity.Active = crosshairRight.Entity.Active = disablecrosshair;
            crosshairUp.Entity.Active = crosshairDown.Entity.Active = disablecrosshair;
        }
    }

    /// <summary>
    /// Aiming steadies a fast swimmer, but not a player who runs fast or is off the ground.
    /// </summary>
    private static bool IsUnsteady(Qel_PlayerBehaviour pb) => pb.isSwimming
        ? pb.vecolityvector > FastSwimming && !pb.weaponManager.IsAiming(pb)
        : pb.vecolityvector > FastOnLand || !pb.MovementData.isGrounded;

    /// <summary>
    /// Only ever widens: a request at or below the present gap is ignored.
    /// </summary>
    private void ForceGap(int gap, bool atOnce)
    {
        if (sizeNOW < gap && atOnce)
        {
            SetGap(gap);
        }
        else if (sizeNOW < gap)
        {
            (forceint, forceprogress) = (gap, true);
        }
    }

    private void WidenCrosshair()
    {
        // The force ends once the gap reaches its target, which a step may pass: from 5 toward 10
        // it goes 7, 9, 11.
        forceprogress &= sizeNOW < forceint;
        if (forceprogress)
        {
            SetGap(sizeNOW + GapStep);
        }
    }

    private void SetGap(int gap)
    {
        sizeNOW = gap;
        crosshairLeft.Widget.Offset = new Vector2(gap, 0);
        crosshairRight.Widget.Offset = new Vector2(-gap, 0);
        crosshairUp.Widget.Offset = new Vector2(0, gap);
        crosshairDown.Widget.Offset = new Vector2(0, -gap);
    }
}
