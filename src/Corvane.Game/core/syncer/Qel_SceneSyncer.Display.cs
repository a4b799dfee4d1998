/*
 * Keeps the display on the resolution and mode held in the preferences, except on phones.
 * ApplyStoredResolution runs when the surviving syncer is created and whenever focus returns; with
 * no resolution stored, it records the present one instead of switching. Losing focus in full
 * screen during online play also disconnects.
 */
namespace Corvane;

/// <remarks>The stored resolution, on desktop computers.</remarks>
public sealed partial class Qel_SceneSyncer
{
    protected override void OnFocusChanged(bool focused)
    {
        if (focused)
        {
            ApplyStoredResolution();
        }
        else if (!Device.IsPhone && !setOffline && Host.Display.Mode == DisplayMode.FullScreen)
        {
            Network.Disconnect();
        }
    }

    private void ApplyStoredResolution()
    {
        if (Device.IsPhone)
        {
            return;
        }

        var display = Host.Display;
        if (!Preferences.Has(PreferenceKeys.Resolution))
        {
            StorePresentResolution(display);
        }
        else if ((DisplayMode)Preferences.GetInt(PreferenceKeys.FullScreen) is var mode && Enum.IsDefined(mode))
        {
            // The stored index may stem from a longer list: with 10 resolutions, 14 becomes 9.
            var index = Math.Clamp(Preferences.GetInt(PreferenceKeys.Resolution), 0, display.Resolutions.Count - 1);
            display.Switch(display.Resolutions[index], mode);
        }
    }

    private void StorePresentResolution(Display display)
    {
        var present = display.Current;
        // Refresh rates are compared without their fractions, so 59.94 matches 59.95, and the last
        // match wins. Without a match nothing is stored, and the next call tries again.
        var index = display.Resolutions.ToList().FindLastIndex(listed =>
            (listed.Width, listed.Height, (int)listed.RefreshRate) == (present.Width, present.Height, (int)present.RefreshRate));
        if (index >= 0)
        {
            Preferences.SetInt(PreferenceKeys.Resolution, index);
            Preferences.SetInt(PreferenceKeys.FullScreen, (int)display.Mode);
        }
    }
}
