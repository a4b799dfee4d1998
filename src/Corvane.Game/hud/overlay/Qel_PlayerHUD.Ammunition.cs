/*
 * DisplayAmmo takes the magazine and reserve counts and brings the text and both warnings up to
 * date. Its checks run in order: the first call clears everything, then a display that is switched
 * off or a spectator ends the call early, and only then are the label and its holder enabled. Each
 * warning keeps its own blink timer.
 */
namespace Corvane;

public sealed partial class Qel_PlayerHUD
{
    private const float BlinkSeconds = 0.1f;

    /// <summary>
    /// Works against its name: DisplayAmmo goes past its first clearing only while this is true.
    /// </summary>
    public bool disableammo;

    /// <summary>The display has had its first call, which clears it.</summary>
    public bool disableweapondisplay;

    /// <summary>The live ammunition text: the label of the selected weapon's button, once there is one.</summary>
    public required Label bulletsLeft;
    public Label? bulletsLeftToReload;
    public required Entity weaponDisplayObj;

    /// <summary>Warns of a nearly empty magazine.</summary>
    public required Entity LowAmmoObj;

    /// <summary>Warns of a nearly empty reserve.</summary>
    public required Entity lowBulletsObj;

    private float timeammo = Timers.Never;
    private float timebullets = Timers.Never;
    private (int Magazine, int Reserve, string Text)? _ammunition;

    public override Entity LowAmmoPublicObj => LowAmmoObj;

    public override Entity LowBulletsPublicObj => lowBulletsObj;

    public override void DisplayAmmo(int bl, int bltr, bool show, bool lowammo, bool lowbullets)
    {
        if (!disableweapondisplay)
        {
            disableweapondisplay = true;
            ClearAmmunition();
            Clear(bulletsLeftToReload);
        }

        if (!disableammo)
        {
            return;
        }

        if (main.isSpectatingnow)
        {
            ClearAmmunition();
            return;
        }

        // Undoes ClearAmmunition, which disables both.
        weaponDisplayObj.Active = bulletsLeft.Enabled = true;
        // Only the warnings go; the text keeps its last numbers.
        if (!show)
        {
            HideAmmoWarnings();
            return;
        }

        // Assigned even when the numbers are unchanged, since bulletsLeft may have been cleared or
        // become another button's label.
        bulletsLeft.Text = AmmunitionText(bl, bltr);
        // An empty magazine with 30 in reserve blinks this warning; with nothing in reserve
        // either, the other one blinks instead. A warning that is due but not blinking stays lit.
        Warn(LowAmmoObj, lowammo, blinks: bl <= 0 && bltr >= 1, ref timeammo);
        Warn(lowBulletsObj, lowbullets, blinks: bl <= 0 && bltr <= 0, ref timebullets);
    }

    private static void Clear(Label? label)
    {
        label?.Enabled = false;
        label?.Text = "";
    }

    /// <remarks>It is asked for every frame, so the text is kept until a number changes.</remarks>
    private string AmmunitionText(int magazine, int reserve)
    {
        if (_ammunition is not { } last || last.Magazine != magazine || last.Reserve != reserve)
        {
            // 12 and 30 give "12/30"; a negative magazine count leaves only the reserve, "30".
            _ammunition = last = (magazine, reserve, magazine >= 0 ? $"{magazine}/{reserve}" : $"{reserve}");
        }

        return last.Text;
    }

    private void Warn(Entity warning, bool isDue, bool blinks, ref float nextBlink)
    {
        if (!isDue || !blinks)
        {
            warning.Active = isDue;
        }
        else if (Time.Every(BlinkSeconds, ref nextBlink))
        {
            // Flips once each time the interval has passed, so the warning is lit for about 0.1
            // seconds and dark for as long.
            warning.Active = !warning.Active;
        }
    }

    private void HideAmmoWarnings() => LowAmmoObj.Active = lowBulletsObj.Active = false;

    private void ClearAmmunition()
    {
        HideAmmoWarnings();
        Clear(bulletsLeft);
        weaponDisplayObj.Active = false;
    }
}
