/*
 * Sets vertical sync and the frame rate to aim at, by device and, on phones, by the player's
 * choice.
 */
namespace Corvane.UI;

/// <summary>How many frames a second the game aims at.</summary>
public static class FrameRate
{
    private const int Lowest = 30;

    public static int RefreshRate(GameHost host) => Maths.Round(host.Display.Current.RefreshRate);

    public static bool IsFull(GameHost host) => !host.Device.IsPhone || host.Preferences.GetBool(PreferenceKeys.VerticalSync);

    public static void Apply(GameHost host)
    {
        host.Display.VerticalSync = !host.Device.IsPhone;
        // The reduced rate is half the display's: 120 gives 60, but 50 gives 25 and is raised to
        // 30.
        host.Display.TargetFrameRate = IsFull(host) ? RefreshRate(host) : Math.Max(Lowest, RefreshRate(host) / 2);
    }
}
