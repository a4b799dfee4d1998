/*
 * Drives the health bars, the stamina bar and the reload ring. The Display methods take a value
 * from outside and apply it at once, while OnFrame runs TurnReloadRing to advance the ring and
 * reads HasStaminaToShow to show or hide the stamina bar. Two images serve for health, and
 * isBeingSpectatedbool decides which of them may be filled.
 */
namespace Corvane;

/// <remarks>Health, stamina and the reload ring.</remarks>
public sealed partial class Qel_PlayerHUD
{
    private const float Healthy = 65;
    private const float Wounded = 35;
    private const float BarAlpha = 0.5f;

    public required Image healthimage;

    /// <summary>Stands in for <see cref="healthimage"/> while somebody else is watched.</summary>
    public required Image healthspecimage;

    public required Entity staminaobj;
    public required Image staminaProgress;
    public float staminavalue;

    public required Entity reloadingobj;
    public required Image reloadingimg;
    public bool playreloading;
    public float timereload;

    private bool HasStaminaToShow => InMatch && main.gameModeStage == Stage.Playing && !main.PlayerSpectating.Exists()
        && staminavalue > 0.1f && staminaProgress.Fill > 0.01f;

    public override void DisplayHealth(float hp)
    {
        if (isBeingSpectatedbool)
        {
            Empty(healthimage);
            return;
        }

        Empty(healthspecimage);
        ShowHealth(healthimage, hp);
    }

    public override void DisplayHealthEspectate(float hp)
    {
        if (!isBeingSpectatedbool)
        {
            Empty(healthspecimage);
            return;
        }

        Empty(healthimage);
        ShowHealth(healthspecimage, hp);
    }

    public override void DisplayStamina(float stamina) =>
        (staminavalue, staminaProgress.Fill) = (stamina, stamina / MovementRuntimeData.Full);

    public override void DisplayReloading(bool active, float time) =>
        (reloadingobj.Active, reloadingimg.Fill, timereload, playreloading) = (active, 0, time, active);

    private static void Empty(Image bar) => (bar.Fill, bar.Enabled) = (0, false);

    private static void ShowHealth(Image bar, float hp)
    {
        // Zero passes this check and leaves an enabled bar with no fill; only a negative value
        // disables the image.
        if (hp < 0)
        {
            Empty(bar);
            return;
        }

        (bar.Enabled, bar.Fill) = (true, hp / HitPoints.Full);
        // Green drops out below 35 and blue below 65, so 80 is white, 50 yellow and 20 red.
        bar.Color = new Color(1, hp >= Wounded ? 1 : 0, hp >= Healthy ? 1 : 0, BarAlpha);
    }

    private void ResetStamina() => (staminaProgress.Fill, staminaobj.Active) = (1, false);

    private void TurnReloadRing()
    {
        if (!playreloading)
        {
            return;
        }

        // With timereload at 2, one second adds 0.25. A time of zero or less fills the ring at
        // once and avoids the division.
        reloadingimg.Fill = timereload > 0 ? reloadingimg.Fill + Time.Delta / timereload / 2 : 1;
        if (reloadingimg.Fill >= 1)
        {
            // Ending goes through the method that starts a reload, which hides the ring, empties
            // it and clears playreloading.
            DisplayReloading(false, timereload);
        }
    }
}
