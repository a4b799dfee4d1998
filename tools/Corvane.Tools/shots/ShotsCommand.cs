/*
 * Lists, takes or compares pictures of named shots from the command line. Run handles the modes in
 * a fixed order: --list wins over everything, then a folder is required, then --compare, and only
 * then are pictures taken. TakeAll owns the one Studio that all shots of a run share, and Take
 * turns the failure of a single shot into an exit code so that the rest still get their turn. The
 * exit code is 0 for success and 1 for failure.
 */
using System.CommandLine;
using Corvane.Desktop;

namespace Corvane.Tools;

/// <summary>Renders named scenes of the real game to PNG files.</summary>
public sealed class ShotsCommand : Command
{
    /// <summary>
    /// Optional to the parser so that --list works alone; Run itself insists on a folder for the
    /// other modes.
    /// </summary>
    private readonly Argument<string?> _folder =
        new("DIR") { Description = "Where the pictures go", Arity = ArgumentArity.ZeroOrOne };
    private readonly Argument<string[]> _names =
        new("NAME") { Description = "Shots, or beginnings of their names; all if left out" };
    private readonly Option<bool> _list = new("--list") { Description = "Only name the shots" };
    private readonly Option<string?> _compare = new("--compare")
    {
        Description = "Take no pictures, but compare those in DIR pixel by pixel with those of the same names in this folder",
    };

    public ShotsCommand()
        : base("shots", "Render named scenes of the game to PNG files.")
    {
        Arguments.Add(_folder);
        Arguments.Add(_names);
        Options.Add(_list);
        Options.Add(_compare);
        SetAction(Run);
    }

    private static int Fail(string text)
    {
        Console.Error.WriteLine(text);
        return 1;
    }

    /// <summary>
    /// Differences count as a result, not a failure: the exit code is 0 even when pictures differ,
    /// so a script has to read the printed number.
    /// </summary>
    private static int Finish(int differing)
    {
        Console.WriteLine($"{differing} pictures differ.");
        return 0;
    }

    private static int TakeAll(IEnumerable<Shot> shots, string folder)
    {
        Directory.CreateDirectory(folder);
        using var studio = new Studio();
        // The query is lazy, and Max is what drives it, so the pictures are taken here, one by
        // one, while the studio is still open. The worst code wins: 0, 1, 0 gives 1.
        // DefaultIfEmpty supplies a 0 when there are no shots, where Max alone would throw.
        return shots.Select(shot => Take(shot, studio, Path.Combine(folder, $"{shot.Name}.png"))).DefaultIfEmpty().Max();
    }

    private static int Take(Shot shot, Studio studio, string path)
    {
        // Catches the failure of one shot only. Missing graphics would fail each shot alike, so
        // that exception passes on to Run and ends the whole run with one message.
        try
        {
            shot.Take(studio).Save(path);
            Console.WriteLine($"{path}  {studio.Painter.Gpu.DrawCalls} draws, {studio.Painter.Gpu.Triangles} triangles");
            return 0;
        }
        catch (Exception exception) when (exception is not GraphicsUnavailableException)
        {
            return Fail($"{shot.Name} failed: {exception}");
        }
    }

    private int Run(ParseResult arguments)
    {
        var (shots, names) = (Shot.FindAll(), arguments.GetValue(_names) ?? []);
        if (arguments.GetValue(_list))
        {
            Console.WriteLine(string.Join('\n', shots.Select(shot => shot.Name)));
            return 0;
        }

        if (arguments.GetValue(_folder) is not { Length: > 0 } folder)
        {
            return Fail("Name a folder for the pictures, or give --list.");
        }

        // The folder argument holds the later pictures and the option the earlier ones. Names play
        // no part in this mode.
        if (arguments.GetValue(_compare) is { } before)
        {
            return Directory.Exists(before) && Directory.Exists(folder)
                ? Finish(ShotComparison.Compare(before, folder))
                : Fail("Give two folders of pictures to compare.");
        }

        // Each name must begin at least one shot's name, and this is checked before any picture is
        // taken, so one mistyped name stops the run at once.
        if (names.FirstOrDefault(name => !shots.Any(shot => shot.Name.StartsWith(name))) is { } unknown)
        {
            return Fail($"No shot's name begins with \"{unknown}\"; --list names them.");
        }

        try
        {
            return TakeAll(shots.Where(shot => names.Length == 0 || names.Any(shot.Name.StartsWith)), folder);
        }
        catch (Exception exception) when (exception is GraphicsUnavailableException or IOException or UnauthorizedAccessException)
        {
            return Fail($"Cannot take pictures: {exception.Message}");
        }
    }
}
