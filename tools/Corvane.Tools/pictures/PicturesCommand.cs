/*
 * Command that renders the shots of GamePictures into a folder as WebP files, printing each path
 * once it is saved. The constructor wires the option and the argument to Run, which picks shots by
 * the start of their names.
 */
using System.CommandLine;
using Corvane.Desktop;

namespace Corvane.Tools;

/// <summary>Renders the pictures that ship inside the game.</summary>
public sealed class PicturesCommand : Command
{
    private readonly Option<string> _folder =
        new("--into")
        {
            Description = "Where they go",
            DefaultValueFactory = _ =>
            Path.Combine("src", "Corvane.Content", "pictures")
        };

    private readonly Argument<string[]> _names =
        new("NAME") { Description = "Beginnings of their names, such as maps/; all if left out" };

    public PicturesCommand()
        : base("pictures", "Render the portraits, weapon icons and map pictures. Run it from the repository's root.")
    {
        Options.Add(_folder);
        Arguments.Add(_names);
        SetAction(arguments => Run(arguments.GetRequiredValue(_folder), arguments.GetValue(_names) ?? []));
    }

    private static int Run(string folder, string[] names)
    {
        // A missing folder ends the run with code 1, because CreateDirectory below would otherwise
        // build the whole tree under a wrong working directory.
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no folder {folder}.");
            return 1;
        }

        using var studio = new Studio();
        // Filtering comes before Take, so unwanted shots aren't rendered. Names that match nothing
        // write nothing and still return 0.
        foreach (var shot in GamePictures.All.Where(shot => names is [] || names.Any(shot.Name.StartsWith)))
        {
            var path = Path.Combine(folder, $"{shot.Name}.webp");
            // Names such as weapons/3 contain a folder, which may not exist yet.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            shot.Take(studio).Save(path);
            Console.WriteLine(path);
        }

        return 0;
    }
}
