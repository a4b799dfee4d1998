namespace Corvane.Engine;

/// <summary>The screen as the game sees it. A window follows what is asked here and reports what it really got.</summary>
public sealed class Display
{
    private const float UsualRefreshRate = 60;

    /// <summary>Raised when the game has asked for another resolution or mode.</summary>
    public event Action? Switched;

    /// <summary>The width of the picture in pixels.</summary>
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    /// <summary>What the display supports, smallest first; never empty.</summary>
    public IReadOnlyList<Resolution> Resolutions { get; set; } =
        [new(1024, 768, UsualRefreshRate), new(1280, 720, UsualRefreshRate), new(1920, 1080, UsualRefreshRate)];

    /// <summary>The resolution last switched to. Dragging the window's edge changes only <see cref="Size"/>.</summary>
    public Resolution Current { get; private set; } = new(1280, 720, UsualRefreshRate);

    public DisplayMode Mode { get; private set; } = DisplayMode.Windowed;

    public bool IsFullScreen => Mode != DisplayMode.Windowed;

    public bool VerticalSync { get; set; } = true;

    /// <summary>The most frames drawn in a second; 0 sets no limit.</summary>
    public int TargetFrameRate { get; set; }

    /// <summary>Asking again for what is already in force does nothing, so a window resized by hand stays as it is.</summary>
    public void Switch(Resolution resolution, DisplayMode mode)
    {
        if (resolution == Current && mode == Mode)
        {
            return;
        }

        (Current, Mode) = (resolution, mode);
        Resize(resolution.Width, resolution.Height);
        Switched?.Invoke();
    }

    /// <summary>Tells the game how large its picture now is.</summary>
    public void Resize(int width, int height) => (Width, Height) = (Math.Max(width, 1), Math.Max(height, 1));
}
