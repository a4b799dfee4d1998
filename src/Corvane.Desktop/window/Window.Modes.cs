/*
 * Keeps the native window and the game's Display in step. Serve fills the Display with
 * resolutions, picks a first one and subscribes Apply, which carries each later switch to SDL.
 * Refresh goes the other way and reports the size that the window really has; Apply ends with it,
 * and WindowEvents calls it on every pump. Resolutions are in pixels, whereas SDL sizes windows in
 * points, so sizes are converted by the pixel density.
 */
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop;

public sealed unsafe partial class Window
{
    private const int UsualWidth = 1280, UsualHeight = 720;
    private const float UsualRefreshRate = 60;

    /// <summary>
    /// The last setting passed to SDL; null at first, so that the first Refresh sets the swap
    /// interval whatever the wish is.
    /// </summary>
    private bool? _synced;

    /// <summary>Tells the game what the screen offers, starts it in a window, and from then on does what it asks.</summary>
    public void Serve(Display display)
    {
        var offered = ListResolutions();
        display.Resolutions = offered;
        display.Switch(FirstResolution(offered), DisplayMode.Windowed);
        // Subscribed only after the first Switch, which is why Apply is called once by hand below.
        display.Switched += () => Apply(display);
        Apply(display);
    }

    /// <summary>Reports the picture's real size, and takes up the wish for vertical sync.</summary>
    public void Refresh(Display display)
    {
        int width, height;
        SDL_GetWindowSizeInPixels(_handle, &width, &height);
        display.Resize(width, height);
        if (_synced != display.VerticalSync)
        {
            _synced = display.VerticalSync;
            SDL_GL_SetSwapInterval(display.VerticalSync ? 1 : 0);
        }
    }

    /// <summary>
    /// A mode of 1440 by 900 points at density 2 gives 2880 by 1800 pixels. SDL gives a rate of 0
    /// where it knows none.
    /// </summary>
    private static Resolution InPixels(in SDL_DisplayMode mode) => new(
        (int)(mode.w * mode.pixel_density),
        (int)(mode.h * mode.pixel_density),
        mode.refresh_rate > 0 ? mode.refresh_rate : UsualRefreshRate);

    /// <summary>The display's own modes and, since some know only one, the common window sizes that fit on it.</summary>
    private List<Resolution> ListResolutions()
    {
        var desktop = DesktopResolution();
        (int Width, int Height)[] common =
            [(800, 600), (1024, 768), (UsualWidth, UsualHeight), (1600, 900), (1920, 1080), (2560, 1440)];
        // Appending the desktop's own size keeps the list from ever being empty, which
        // FirstResolution relies on.
        var offered = common.Select(size => desktop with { Width = size.Width, Height = size.Height })
            .Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height)
            .Append(desktop)
            .ToList();
        using var modes = SDL_GetFullscreenDisplayModes(SDL_GetDisplayForWindow(_handle));
        // Without a mode list the comparison with null is false, and the loop is skipped.
        for (var index = 0; index < modes?.Count; index++)
        {
            offered.Add(InPixels(modes[index]));
        }

        // Sorting first makes the lowest rate survive: of 59.94 and 60 Hz at one size, both round
        // to 60 and 59.94 stays.
        return [.. offered.Select(size => (size.Width, size.Height, size.RefreshRate)).Order()
            .DistinctBy(size => (size.Width, size.Height, MathF.Round(size.RefreshRate)))
            .Select(size => new Resolution(size.Width, size.Height, size.RefreshRate))];
    }

    private Resolution DesktopResolution()
    {
        var mode = SDL_GetDesktopDisplayMode(SDL_GetDisplayForWindow(_handle));
        return mode is null ? new Resolution(UsualWidth, UsualHeight, UsualRefreshRate) : InPixels(*mode);
    }

    /// <summary>The listed size nearest to the one that the interface is laid out for, at the desktop's scale and rate.</summary>
    private Resolution FirstResolution(List<Resolution> offered)
    {
        // At scale 1.5 the aim is 1920 by 1080; the rate only decides between entries equally far
        // from it.
        var (scale, rate) = (Math.Max(SDL_GetWindowDisplayScale(_handle), 1), DesktopResolution().RefreshRate);
        return offered.MinBy(size => (
            Math.Abs(size.Width - UsualWidth * scale) + Math.Abs(size.Height - UsualHeight * scale),
            Math.Abs(size.RefreshRate - rate)));
    }

    private void Apply(Display display)
    {
        var (width, height, rate) = display.Current;
        SDL_DisplayMode mode;
        // If no mode matches, null is set instead, which SDL takes as borderless full screen at
        // the desktop's mode.
        var exclusive = display.Mode == DisplayMode.FullScreen
            && SDL_GetClosestFullscreenDisplayMode(SDL_GetDisplayForWindow(_handle), width, height, rate, true, &mode);
        SDL_SetWindowFullscreenMode(_handle, exclusive ? &mode : null);
        SDL_SetWindowFullscreen(_handle, display.IsFullScreen);
        if (!display.IsFullScreen)
        {
            var density = Math.Max(SDL_GetWindowPixelDensity(_handle), 1);
            var centred = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)SDL_GetDisplayForWindow(_handle));
            // A maximised or minimised window has to be restored before a new size can take hold.
            SDL_RestoreWindow(_handle);
            SDL_SetWindowSize(_handle, (int)(width / density), (int)(height / density));
            SDL_SetWindowPosition(_handle, centred, centred);
        }

        // SDL may carry out window changes later; waiting lets Refresh read the new size and not
        // the old.
        SDL_SyncWindow(_handle);
        Refresh(display);
    }
}
