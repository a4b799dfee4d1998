using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using Corvane.Desktop;

namespace Corvane.Tools;

/// <summary>Starts packages the way a player would, each from an empty data folder, up to its first picture.</summary>
internal static class PackageTrial
{
    private const string Program = "Corvane.Desktop";

    public static void Start(string folder)
    {
        StartLinux(Path.Combine(folder, "linux-x64", Program));
        StartWindows(Path.Combine(folder, "win-x64", $"{Program}.exe"));
    }

    /// <summary>
    /// Pointed at a server that is not there, so that it opens no server of its own on the usual port, which whatever else
    /// runs on this machine may hold. The first picture needs none.
    /// </summary>
    private static string[] Alone
    {
        get
        {
            using var socket = new UdpClient(new IPEndPoint(IPAddress.Loopback, 0));
            return ["--server", socket.Client.LocalEndPoint!.ToString()!];
        }
    }

    /// <summary>With no dotnet on the path and no DOTNET_ROOT, so that only what the package carries can run it.</summary>
    private static void StartLinux(string program)
    {
        var path = Environment.GetEnvironmentVariable("PATH")!.Split(':').Where(part => !File.Exists(Path.Combine(part, "dotnet")));
        using var game = new RunningGame(
            Alone,
            command: [program],
            environment: new() { ["PATH"] = string.Join(':', path), ["DOTNET_ROOT"] = null });
        Await(game, "Linux");
    }

    /// <summary>
    /// Under Wine, in a Wine folder of its own. The runtime's usual way of keeping the code that it writes apart from the
    /// code that it runs, two views of the same memory, fails under Wine, though not on Windows itself.
    /// </summary>
    private static void StartWindows(string program)
    {
        using var wineFolder = new TemporaryFolder();
        Dictionary<string, string?> wine = new()
        {
            ["WINEPREFIX"] = wineFolder.Path,
            ["WINEDEBUG"] = "-all",
            ["DOTNET_EnableWriteXorExecute"] = "0",
            ["SDL_VIDEO_DRIVER"] = null,
        };

        // Made without Wine's own stand-ins for .NET and a browser, which it would otherwise offer to download.
        RunWine(new(wine) { ["WINEDLLOVERRIDES"] = "mscoree,mshtml=" }, "wineboot", "--init");
        try
        {
            using var game = new RunningGame(Alone, command: ["wine", program], environment: wine);
            Await(game, "Windows under Wine");
        }
        finally
        {
            // Ends what Wine started beside the game; it says that it failed when there was nothing left to end.
            RunWine(wine, "wineserver", "--kill", mustSucceed: false);
        }
    }

    private static void Await(RunningGame game, string system)
    {
        game.WaitFor(DesktopGame.FirstPictureLine);
        Console.WriteLine($"{system}: the first picture was up after {game.Age.TotalSeconds:F1} s.");
    }

    private static void RunWine(
        Dictionary<string, string?> environment, string program, string argument, bool mustSucceed = true)
    {
        var start = new ProcessStartInfo(program, [argument]) { RedirectStandardOutput = true, RedirectStandardError = true };
        foreach (var (name, value) in environment)
        {
            start.Environment[name] = value;
        }

        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (mustSucceed && process.ExitCode != 0)
        {
            throw new InvalidOperationException($"{program} {argument} failed:\n{printed}{said.Result}");
        }
    }
}
