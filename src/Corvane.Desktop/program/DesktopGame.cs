using System.Runtime.InteropServices;
using Corvane.Content;

namespace Corvane.Desktop;

/// <summary>A host in a real window, with real devices.</summary>
public sealed class DesktopGame : IDisposable
{
    /// <summary>Logged once, when the window first shows the game.</summary>
    public const string FirstPictureLine = "The first picture is up.";

    /// <summary>Out of sight nothing is drawn, but the match and its connection go on.</summary>
    private const int UnseenFrameRate = 30;

    private readonly Window _window = new();
    private readonly SoundOutput? _sound;
    private readonly FramePainter _painter;
    private readonly WindowEvents _events;
    private bool _hasDrawn;

    /// <param name="options">Asked for once the window is open, so that what they wait for can be done meanwhile.</param>
    /// <exception cref="GraphicsUnavailableException">This machine cannot show the game.</exception>
    public DesktopGame(Func<HostOptions> options)
    {
        _painter = new FramePainter(_window);
        Host = new GameHost(options() with { Device = new DesktopDevice() });
        _window.Serve(Host.Display);
        _events = new WindowEvents(_window, Host);
        Host.Log.Info($"Drawing with {_painter.Gpu.Name} at {Host.Display.Width} x {Host.Display.Height}");
        _sound = SoundOutput.Open(Host);
    }

    public GameHost Host { get; }

    /// <summary>Opens the game's first scene and plays until the game or the player ends it.</summary>
    public void Run()
    {
        using var interrupt = QuitOn(PosixSignal.SIGINT);
        using var terminate = QuitOn(PosixSignal.SIGTERM);
        if (Host.Game.Scenes is [var first, ..])
        {
            Host.Scene.LoadNow(first);
        }

        _window.Show();
        var clock = new FrameClock();
        while (!Host.QuitRequested)
        {
            var seconds = clock.Tick(FrameRate(), Host.Display.VerticalSync);
            _events.Pump();
            Host.Step(seconds);
            _sound?.Update();
            if (_window.IsVisible && !Host.QuitRequested)
            {
                Draw();
            }
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        _sound?.Dispose();
        _painter.Dispose();
        _window.Dispose();
    }

    /// <summary>Takes a signal like the closing of the window, so that preferences are saved and the room is left.</summary>
    private PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = !Host.QuitRequested;
        Host.RequestQuit();
    });

    /// <summary>Not every driver honours vertical sync, so the clock holds to the display's rate as well.</summary>
    private double FrameRate() => Host.Display switch
    {
        _ when !_window.IsVisible => UnseenFrameRate,
        { TargetFrameRate: > 0 and var target } => target,
        { VerticalSync: true } => Host.Display.Current.RefreshRate,
        _ => 0,
    };

    private void Draw()
    {
        try
        {
            _painter.PaintWindow(Host);
        }
        catch (Exception exception) when (exception is not GraphicsUnavailableException)
        {
            Host.Log.Failure(_painter, exception);
        }

        _window.Present();
        if (!_hasDrawn)
        {
            _hasDrawn = true;
            Host.Log.Info(FirstPictureLine);

            // Sounds that are asked for sooner are made at once; the rest wait, so as not to slow the first picture.
            if (_sound is not null)
            {
                SoundLibrary.PrepareInBackground();
            }
        }
    }
}
