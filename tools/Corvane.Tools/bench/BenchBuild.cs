/*
 * Measures a build of the tools by starting it as a separate process, so that different builds can
 * be run the same way. This and Checkout settle a name and a program path, and Measure runs that
 * program's bench command and parses the figures it prints last. Builds, git and benches all go
 * through RunToEnd, and a failed build or bench is raised as BenchFailed with its output.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Corvane.Tools;

/// <summary>A build of the tools whose bench runs in a process of its own and answers with its last line.</summary>
internal sealed class BenchBuild(string name, string program)
{
    private const string ToolsFolder = "tools/Corvane.Tools";
    private static readonly TimeSpan _patience = TimeSpan.FromMinutes(15);

    public string Name => name;

    /// <summary>
    /// Uses the running assembly as it stands, without building.
    /// </summary>
    public static BenchBuild This() => new("this build", typeof(BenchBuild).Assembly.Location);

    /// <summary>Builds a checkout's tools in Release, as the tool script would.</summary>
    public static BenchBuild Checkout(string folder)
    {
        var root = Path.GetFullPath(folder);
        if (!Directory.Exists(Path.Combine(root, ToolsFolder)))
        {
            throw new BenchFailed($"{root} holds no {ToolsFolder}, so it is no checkout of the game.");
        }

        Console.WriteLine($"Building {root} in Release.");
        var (code, output, errors) = RunToEnd(new ProcessStartInfo(
            "dotnet", ["build", Path.Combine(root, ToolsFolder), "--configuration", "Release", "--verbosity", "quiet"]));
        if (code != 0)
        {
            throw new BenchFailed($"The build of {root} failed:\n{output}{errors}");
        }

        var program = Path.Combine(root, "artifacts", "bin", "Corvane.Tools", "release", "Corvane.Tools.dll");
        // The short commit hash names the build; where git reports failure, as outside a
        // repository, the folder's name does.
        var revision = RunToEnd(new ProcessStartInfo("git", ["-C", root, "rev-parse", "--short", "HEAD"])) is (0, var head, _)
            ? head.Trim()
            : Path.GetFileName(root);
        // A successful exit code does not prove that the program landed at this path.
        return File.Exists(program) ? new(revision, program) : throw new BenchFailed($"The build of {root} made no {program}.");
    }

    /// <summary>One bench of the build, alone in its process; the worse map's figures.</summary>
    public Dictionary<string, double> Measure()
    {
        var (code, output, errors) = RunToEnd(new ProcessStartInfo("dotnet", [program, "bench"]));
        if (code != 0)
        {
            throw new BenchFailed($"The bench of {name} ended with {code}:\n{output}{errors}");
        }

        try
        {
            // Trimmed first, because a closing line break would make the last piece empty.
            // Anything printed before the figures is ignored.
            var last = output.TrimEnd().Split('\n')[^1];
            // The JSON text null parses without an error, so it is thrown into the same catch as
            // malformed text.
            return JsonSerializer.Deserialize<Dictionary<string, double>>(last) ?? throw new JsonException();
        }
        catch (JsonException)
        {
            throw new BenchFailed($"The bench of {name} ended with no figures:\n{output}{errors}");
        }
    }

    private static (int Code, string Output, string Errors) RunToEnd(ProcessStartInfo start)
    {
        start.RedirectStandardOutput = start.RedirectStandardError = true;
        using var process = Process.Start(start) ?? throw new BenchFailed($"{start.FileName} did not start.");
        // Errors are read alongside the output: a child that fills the error pipe while nobody
        // reads it would stall, and its output would never end.
        var errors = process.StandardError.ReadToEndAsync();
        var output = process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(_patience))
        {
            process.Kill(entireProcessTree: true);
            throw new BenchFailed($"{start.FileName} {string.Join(' ', start.ArgumentList)} did not end.");
        }

        return (process.ExitCode, output, errors.Result);
    }
}
