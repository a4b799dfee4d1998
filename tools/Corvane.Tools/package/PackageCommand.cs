using System.CommandLine;
using System.Diagnostics;
using System.Reflection;

namespace Corvane.Tools;

/// <summary>Makes the game's packages, one folder for each system, each of which runs without .NET installed.</summary>
public sealed class PackageCommand : Command
{
    private readonly Argument<string> _folder = new("DIR") { Description = "Where the packages go, one folder each" };

    private readonly Option<bool> _start = new("--start")
    {
        Description = "Then start the Linux package, and the Windows one under Wine, each up to its first picture",
    };

    public PackageCommand()
        : base("package", "Make self-contained packages of the game for Linux, Windows and macOS.")
    {
        Arguments.Add(_folder);
        Options.Add(_start);
        SetAction(Run);
    }

    private static string Version =>
        typeof(PackageCommand).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    private static string SourceFolder
    {
        get
        {
            for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            {
                if (File.Exists(Path.Combine(folder.FullName, "Torvana.slnx")))
                {
                    return folder.FullName;
                }
            }

            throw new InvalidOperationException("The tools are run from outside the game's source.");
        }
    }

    private int Run(ParseResult arguments)
    {
        var folder = Path.GetFullPath(arguments.GetRequiredValue(_folder));

        // Each system builds in folders of its own, so all can build at once.
        var made = PackedSystem.All.AsParallel().AsOrdered().Select(system => Make(system, folder)).ToList();
        foreach (var (package, _) in made)
        {
            Console.WriteLine(package);
        }

        var faults = made.SelectMany(result => result.Faults).ToList();
        foreach (var fault in faults)
        {
            Console.Error.WriteLine(fault);
        }

        if (faults.Count > 0)
        {
            return 1;
        }

        if (arguments.GetValue(_start))
        {
            PackageTrial.Start(folder);
        }

        return 0;
    }

    /// <returns>The package, and what is wrong with it.</returns>
    private static (string Package, List<string> Faults) Make(PackedSystem system, string folder)
    {
        var package = Path.Combine(folder, system.Runtime);
        if (Directory.Exists(package))
        {
            Directory.Delete(package, recursive: true);
        }

        var bundle = Path.Combine(package, MacBundle.Name);
        var programs = system.IsMac ? MacBundle.ProgramFolder(bundle) : package;
        Publish(system.Runtime, programs);
        DropNativeSymbols(programs);
        if (system.IsMac)
        {
            MacBundle.Complete(bundle, Version);
        }

        return (system.IsMac ? bundle : package, [.. system.Faults(package)]);
    }

    /// <summary>The symbols of native libraries, which only their own makers' tools read, are most of a package's size.</summary>
    private static void DropNativeSymbols(string folder)
    {
        foreach (var symbols in Directory.GetFiles(folder, "*.pdb"))
        {
            var library = Path.ChangeExtension(symbols, ".dll");
            if (File.Exists(library) && PackedSystem.IsNative(library))
            {
                File.Delete(symbols);
            }
        }
    }

    /// <summary>
    /// Each system's build goes apart from the others and from the usual one, in a folder of its own, so that what is
    /// compiled ahead of time is compiled for that system and the usual build is left as it was.
    /// </summary>
    private static void Publish(string runtime, string output)
    {
        var source = SourceFolder;
        string[] arguments =
        [
            "publish", Path.Combine(source, "src", "Corvane.Desktop"), "--configuration", "Release",
            "--runtime", runtime, "--self-contained", "--output", output, "--verbosity", "quiet", "--nologo",
            $"-p:ArtifactsPath={Path.Combine(source, "artifacts", "package", runtime)}",
        ];
        var start = new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        using var process = Process.Start(start)!;
        var said = process.StandardError.ReadToEndAsync();
        var printed = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
        {
            throw new InvalidOperationException($"Publishing for {runtime} failed:\n{printed}{said.Result}");
        }
    }
}
