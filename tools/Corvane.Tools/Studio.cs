using Corvane.Desktop;
using SDL;

namespace Corvane.Tools;

/// <summary>The real renderer behind a hidden window, on a virtual display where the machine has none. One at a time.</summary>
public sealed class Studio : IDisposable
{
    private const string DisplayVariable = "DISPLAY";

    private readonly VirtualDisplay? _display;

    /// <param name="fine">True draws as graphics hardware would, anti-aliased; null as the game does on this machine.</param>
    public Studio(bool? fine = true)
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable(DisplayVariable)))
        {
            // The runtime's own copy of the environment is not the one that native libraries read.
            _display = new VirtualDisplay();
            SDL3.SDL_setenv_unsafe(DisplayVariable, _display.Name, overwrite: 1);
        }

        try
        {
            Window = new Window();
            Painter = new FramePainter(Window, fine);
        }
        catch
        {
            _display?.Dispose();
            throw;
        }
    }

    public Window Window { get; }

    public FramePainter Painter { get; }

    public void Dispose()
    {
        Painter.Dispose();
        Window.Dispose();
        _display?.Dispose();
    }
}
