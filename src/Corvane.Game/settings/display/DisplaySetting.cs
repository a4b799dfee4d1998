/*
 * Carries a resolution index and a mode code between the preferences and the display. The same
 * pair lives under three sets of keys: committed, previous for undoing, and pending while a change
 * is being tried.
 */
namespace Corvane.UI;

/// <summary>A resolution and a display mode as the preferences hold them: a position in the display's list, and a code.</summary>
public readonly record struct DisplaySetting(int Index, int Mode)
{
    public static DisplaySetting Read(Preferences store, (string Index, string Mode) keys) =>
        new(store.GetInt(keys.Index), store.GetInt(keys.Mode));

    public static (string, string) Committed => (PreferenceKeys.Resolution, PreferenceKeys.FullScreen);

    public static (string, string) Previous => (PreferenceKeys.ResolutionPrevious, PreferenceKeys.FullScreenPrevious);

    public static (string, string) Pending => (PreferenceKeys.ResolutionPending, PreferenceKeys.FullScreenPending);

    public static string LabelOf(Resolution resolution) =>
        $"{resolution.Width}x{resolution.Height}@{(int)resolution.RefreshRate}Hz";

    /// <summary>
    /// An index saved with a longer list falls to the last entry: 12 with 8 resolutions becomes 7.
    /// The list must not be empty, or Math.Clamp gets a maximum of -1 and throws.
    /// </summary>
    public DisplaySetting Within(Display display) => this with { Index = Math.Clamp(Index, 0, display.Resolutions.Count - 1) };

    public void Write(Preferences store, (string Index, string Mode) keys)
    {
        store.SetInt(keys.Index, Index);
        store.SetInt(keys.Mode, Mode);
    }

    /// <summary>An unknown mode changes nothing.</summary>
    public void ApplyTo(Display display)
    {
        if (Enum.IsDefined((DisplayMode)Mode))
        {
            display.Switch(display.Resolutions[Within(display).Index], (DisplayMode)Mode);
        }
    }
}
