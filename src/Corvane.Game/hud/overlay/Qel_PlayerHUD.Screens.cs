/*
 * Runs the effects that cover the whole view. Flash and blood are countdowns: a call from outside
 * sets the seconds left, and PlayerUpdate lowers them through FadeFlash and FadeBlood. Fire
 * instead follows the firenow flag, which AnimateFire reads from OnFrame, and water stays as the
 * last call left it.
 */
namespace Corvane;

/// <remarks>Effects over the whole screen: blinding, blood, fire and water.</remarks>
public sealed partial class Qel_PlayerHUD
{
    private const float FlashSeconds = 3;
    private const float BloodSeconds = 1;
    private const float AlphaPerSecondLeft = 0.5f;
    private const float FireFrameSeconds = 0.25f;

    public required Image flashbangScreenshot;
    public required Entity flashbangobj;

    /// <summary>Rings for as long as it is enabled.</summary>
    public required SoundSource flashbangSource;
    public float flashbangTimeLeft;

    public required Image bloodyScreen;
    public required Entity bloodyScreenobj;

    /// <summary>Seconds of blood left.</summary>
    public float stateblood;

    public bool disablefireeffect;
    public required Entity FireScreen1;
    public required Entity FireScreen2;
    public required Entity FireScreen3;
    public required Entity WaterScreen;

    private int firesprite;
    private float firenowtime = Timers.Never;

    public override void updateFlash() => flashbangTimeLeft = FlashSeconds;

    /// <summary>
    /// Only starts the ringing. FadeFlash stops it when no flash time is left, so updateFlash has
    /// to be called before the next fade.
    /// </summary>
    public override void DisplayBlind(float time) => flashbangSource.Enabled = true;

    /// <summary>
    /// The state passed in is not used; each call restores the full second.
    /// </summary>
    public override void DisplayHurtState(float state) => stateblood = BloodSeconds;

    public override void updateWater(Color WaterColor)
    {
        WaterScreenImg.Color = WaterColor;
        ShowWater(true);
    }

    public override void updateWaterno() => ShowWater(false);

    private void ShowWater(bool shown)
    {
        WaterScreen.Active = shown;
        // Outside a match only the overlay is switched, and main is not touched.
        if (InMatch)
        {
            main.MainCameraLowPass?.Enabled = shown;
            main.MainCameraUnderwater?.Enabled = shown;
        }
    }

    private void FadeFlash()
    {
        flashbangTimeLeft = Math.Max(0, flashbangTimeLeft - Time.Delta);
        flashbangobj.Active = flashbangTimeLeft > 0;
        // Three seconds give 1.5, clamped to 1, so the screen stays fully white for one second and
        // fades over the last two.
        flashbangScreenshot.Color = Color.White.WithAlpha(Maths.Clamp01(flashbangTimeLeft * AlphaPerSecondLeft));
        // The combined assignment can only switch the sound off, never on.
        flashbangSource.Enabled &= flashbangobj.Active;
    }

    private void FadeBlood()
    {
        stateblood = Math.Max(0, stateblood - Time.Delta);
        // A fresh hit starts at an alpha of 0.5, since one second is left.
        ShowBlood(stateblood * AlphaPerSecondLeft);
    }

    private void ShowBlood(float alpha) => (bloodyScreenobj.Active, bloodyScreen.Color) = (alpha > 0, new Color(1, 0, 0, alpha));

    private void AnimateFire()
    {
        if (!disablefireeffect)
        {
            return;
        }

        if (firenow && Time.Every(FireFrameSeconds, ref firenowtime))
        {
            // Cycles through 0, 1 and 2, one number for each fire screen.
            firesprite = (firesprite + 1) % 3;
        }

        ShowFire();
    }

    private void PutOutFire()
    {
        // Clearing the flag matters as well as hiding the screens, since AnimateFire would light
        // them again on the next frame.
        firenow = false;
        ShowFire();
    }

    private void ShowFire()
    {
        FireScreen1.Active = firenow && firesprite == 0;
        FireScreen2.Active = firenow && firesprite == 1;
        FireScreen3.Active = firenow && firesprite == 2;
    }
}
