using System.Diagnostics;

namespace Corvane.Harness;

/// <summary>
/// The real program in a process of its own, on a virtual display of its own, worked with real mouse and key events.
/// </summary>
public sealed class RunningGame : IDisposable
{
    private const string GameProgram = "Corvane.Desktop.dll";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly VirtualDisplay _display = new();
    private readonly TemporaryFolder _data = new();
    private readonly List<string> _output = [];
    private readonly Process _process;

    /// <param name="program">The assembly to run; the game itself if left out.</param>
    /// <param name="environment">Variables to change; null removes one.</param>
    /// <param name="command">What starts the program, in place of dotnet with the assembly: a package's own, say.</param>
    public RunningGame(
        string[]? arguments = null,
        string? program = null,
        Dictionary<string, string?>? environment = null,
        string[]? command = null)
    {
        string[] starter = command ?? ["dotnet", program ?? Path.Combine(AppContext.BaseDirectory, GameProgram)];
        var start = OnDisplay(starter[0], [.. starter[1..], "--data", DataFolder, .. arguments ?? []]);
        start.Environment["LANG"] = start.Environment["LC_ALL"] = "en_US.UTF-8";
        foreach (var (name, value) in environment ?? [])
        {
            start.Environment[name] = value;
        }

        _process = Process.Start(start)!;
        _process.OutputDataReceived += Record;
        _process.ErrorDataReceived += Record;
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public string DataFolder => _data.Path;

    public TimeSpan Age => DateTime.Now - _process.StartTime;

    /// <summary>Everything that it has printed so far, which includes its log.</summary>
    public string[] Output
    {
        get
        {
            lock (_output)
            {
                return [.. _output];
            }
        }
    }

    private string WindowId => field ??= FindWindow();

    public void WaitFor(string text) => WaitUntil(() => Output.Any(line => line.Contains(text)), $"printing \"{text}\"");

    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var waited = Stopwatch.StartNew(); !condition(); Thread.Sleep(25))
        {
            if (waited.Elapsed > Patience)
            {
                throw new TimeoutException($"The game never got to {what}. It printed:\n{string.Join('\n', Output)}");
            }
        }
    }

    /// <summary>Pixels from the window's top left corner, as in a picture of it.</summary>
    public void Click(int x, int y) => Send($"mousemove --window {WindowId} {x} {y} sleep 0.1 click 1");

    /// <summary>Keys as xdotool names them: "Return", "ctrl+a".</summary>
    public void Press(string keys) => Send($"key {keys}");

    /// <summary>Holds a key, or with "1" the left mouse button, until the condition holds.</summary>
    public void HoldUntil(string key, Func<bool> condition, string what)
    {
        var device = char.IsDigit(key[0]) ? "mouse" : "key";
        Send($"{device}down {key}");
        WaitUntil(condition, what);
        Send($"{device}up {key}");
    }

    public void Type(string text) => Run("xdotool", "type", text);

    public void MoveMouse(int right, int down) => Send($"sleep 0.3 mousemove_relative -- {right} {down}");

    public void Resize(int width, int height) => Send($"windowsize {WindowId} {width} {height}");

    public void SetShown(bool shown) => Send($"{(shown ? "windowmap" : "windowunmap")} --sync {WindowId}");

    /// <summary>Waits for the window and gives it the keyboard, as a window manager would.</summary>
    public void Focus() => Send($"windowfocus --sync {WindowId}");

    /// <summary>Asks it to end, which the program takes like the closing of its window, and tells its exit code.</summary>
    public int Close()
    {
        _process.AskToEnd();
        return WaitForExit();
    }

    public int WaitForExit()
    {
        WaitUntil(() => _process.HasExited, "its end");
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        _process.Kill();
        _process.WaitForExit();
        _process.Dispose();
        _display.Dispose();
        _data.Dispose();
    }

    private string FindWindow()
    {
        var found = "";
        WaitUntil(() => (found = Send("search --onlyvisible --name ^Torvana$")).Length > 0, "showing its window");
        return found;
    }

    private string Send(string commands) => Run("xdotool", commands.Split(' '));

    private string Run(string program, params string[] arguments)
    {
        using var process = Process.Start(OnDisplay(program, arguments))!;
        if (!process.WaitForExit(Patience))
        {
            process.Kill();
            throw new TimeoutException($"{program} {string.Join(' ', arguments)} did not end.");
        }

        return process.StandardOutput.ReadToEnd().Trim();
    }

    private ProcessStartInfo OnDisplay(string program, string[] arguments) => new(program, arguments)
    {
        RedirectStandardOutput = true,
        RedirectStandardError = true,
        Environment = { ["DISPLAY"] = _display.Name, ["SDL_VIDEO_DRIVER"] = "x11", ["ALSOFT_DRIVERS"] = "null" },
    };

    private void Record(object sender, DataReceivedEventArgs line)
    {
        lock (_output)
        {
            _output.AddRange(line.Data is null ? [] : [line.Data]);
        }
    }
}
