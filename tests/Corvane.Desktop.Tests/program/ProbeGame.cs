/*
 * Serves as both program and test helper: Start launches this very assembly as a separate process,
 * whose Main plays the one scene that Build lays out. There the component turns what it sees each
 * frame into log lines, and the text field and button add theirs. Tests wait for those lines, so a
 * change of wording here breaks them.
 */
using Corvane.Tools;

namespace Corvane.Desktop.Tests;

/// <summary>The real program round a tiny game that logs whatever reaches it.</summary>
public sealed class ProbeGame : Component
{
    private Vector2 _size;
    private bool _wasEditing;

    public static int Main(string[] arguments) =>
        new PlayCommand(new GameDefinition { Scenes = [new SceneDefinition("Probe", Build)] }).Parse(arguments).Invoke();

    public static RunningGame Start()
    {
        var game = new RunningGame(program: typeof(ProbeGame).Assembly.Location);
        try
        {
            game.Focus();
            // The size starts at zero, so the first frame logs it; by then the scene is running.
            game.WaitFor("size 1280 x 720");
            return game;
        }
        catch
        {
            // The caller gets no game to dispose of when this fails.
            game.Dispose();
            throw;
        }
    }

    protected override void OnFrame()
    {
        var (input, display) = (Host.Input, Host.Display);
        if (_size != display.Size)
        {
            _size = display.Size;
            Log.Info($"size {display.Width} x {display.Height}");
        }

        // Logs from the second frame in a row that wants text, so the field is already taking keys
        // when a test starts to type.
        if (input.WantsText && _wasEditing)
        {
            Log.WarnRarely("editing");
        }

        _wasEditing = input.WantsText;
        // Both axes must be positive in the same frame, with the cursor locked, which a click on
        // the button sees to.
        if (input.CursorLocked && input.Axis(Axes.MouseX) > 0 && input.Axis(Axes.MouseY) > 0)
        {
            Log.Info("looked right and up");
        }

        if (input.WentDown(Key.F1))
        {
            display.Switch(display.Resolutions[0], DisplayMode.Windowed);
        }
    }

    private static void Build(Scene scene)
    {
        var host = scene.Host;
        RendererSample.Build(scene, Atmosphere.Day);
        scene.Add("Camera", new(0, 3, -9)).Add(new Camera());
        var screen = scene.Add("Screen");
        screen.Add(new Canvas());
        screen.Add(new ProbeGame());

        // The full stop after the text lets a test see a trailing space.
        AddTextField(AddPanel(screen, Anchor.TopLeft)).Submitted += text =>
        {
            host.Preferences.SetString("name", text);
            host.Log.Info($"submitted {text}.");
        };
        AddPanel(screen, Anchor.BottomRight).Add(new Button()).Clicked += () =>
        {
            host.Input.CursorLocked = true;
            host.Log.Info("clicked");
        };
    }

    private static Entity AddPanel(Entity screen, Anchor anchor)
    {
        var panel = screen.AddChild("Panel");
        panel.Add(new Widget { Anchor = anchor, Width = 300, Height = 100 });
        panel.Add(new Image { Color = Color.Grey });
        return panel;
    }

    private static TextField AddTextField(Entity panel)
    {
        var window = panel.AddChild("Window");
        return panel.Add(new TextField
        {
            Window = window.Widget,
            Line = window.AddChild("Line").Add(new Label()),
            Placeholder = window.AddChild("Placeholder").Add(new Label()),
            Caret = window.AddChild("Caret").Widget,
            Highlight = window.AddChild("Highlight").Widget,
        });
    }
}
