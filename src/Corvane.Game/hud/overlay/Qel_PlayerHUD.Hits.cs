/*
 * Shows markers for hits dealt and an indicator that turns toward the source of a hit taken.
 * DisplayShot only stores the position and full alpha; FadeIndicator, called from PlayerUpdate,
 * then ages and turns the indicator. ShowIndicator derives visibility from indicatorAlpha alone,
 * so ResetEffects hides it by zeroing that field first.
 */
namespace Corvane;

/// <remarks>Hits dealt, and the direction of hits taken.</remarks>
public sealed partial class Qel_PlayerHUD
{
    /// <summary>Hits that follow each other closer than this many seconds sound only once.</summary>
    private const float HitSoundPause = 0.1f;

    public bool disablehitmarker;
    public required HitMarker hitmarker;
    public required HitMarker hitmarkerSpawnProtection;

    public required Image indicatorImage;
    public required Entity indicatorobj;
    public required Entity indicatorRotate;
    public float indicatorAlpha;
    public Vector3 indicatorLastPos;

    private float delayhitsound = Timers.Never;

    public override void DisplayHitmarker()
    {
        if (disablehitmarker)
        {
            // Compared before it is renewed. Silent hits renew the pause too, so hits at 0, 0.08
            // and 0.16 seconds sound once.
            hitmarker.Show(withSound: delayhitsound < Time.Now);
            delayhitsound = Time.Now + HitSoundPause;
        }
    }

    public override void DisplayHitmarkerSpawnProtected()
    {
        if (disablehitmarker)
        {
            hitmarkerSpawnProtection.Show(withSound: true);
        }
    }

    public override void DisplayShot(Vector3 from) => (indicatorLastPos, indicatorAlpha) = (from, 1);

    private void FadeIndicator(Qel_PlayerBehaviour pb)
    {
        if (indicatorAlpha > 0)
        {
            indicatorAlpha -= Time.Delta;
            // Converted anew each frame, so the indicator keeps pointing at the same place while
            // the player turns. A local offset of (1, 0, 1) gives a yaw of 45 degrees.
            var towardsShot = pb.Entity.ToLocal(indicatorLastPos);
            var yaw = MathF.Atan2(towardsShot.X, towardsShot.Z) * Maths.RadiansToDegrees;
            indicatorRotate.LocalRotation =
                Quaternion.Blend(
                    indicatorRotate.LocalRotation, Quaternion.FromAngles(0, 0, -yaw), Time.Delta * Qel_IngameMain.fps);
        }

        ShowIndicator();
    }

    private void ShowIndicator()
    {
        // The last subtraction can take the alpha below zero, hence the test for more than zero
        // and the clamp.
        indicatorobj.Active = indicatorImage.Enabled = indicatorAlpha > 0;
        indicatorImage.Color = Color.White.WithAlpha(Maths.Clamp01(indicatorAlpha));
    }
}
