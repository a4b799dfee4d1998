using System.CommandLine;
using Microsoft.Extensions.Logging;

namespace Corvane.Desktop;

/// <summary>The game's command line.</summary>
public sealed class PlayCommand : RootCommand
{
    private readonly GameDefinition _game;

    private readonly Option<string> _data = new("--data")
    {
        Description = "The folder for preferences, profiles and the log",
        HelpName = "DIR",
        DefaultValueFactory = _ => Path.Combine(
            Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
            Window.Title),
    };

    public PlayCommand(GameDefinition game)
        : base("Torvana: animals, bombs and hammers.")
    {
        _game = game;
        _data.Validators.Add(given =>
        {
            if (string.IsNullOrWhiteSpace(given.GetValueOrDefault<string>()))
            {
                given.AddError("--data needs the name of a folder.");
            }
        });
        Options.Add(_data);
        SetAction(Play);
    }

    private int Play(ParseResult arguments)
    {
        var folder = Path.GetFullPath(arguments.GetRequiredValue(_data));
        using var log = new ProgramLog(folder);
        try
        {
            using var game = new DesktopGame(new HostOptions { Game = _game, DataFolder = folder, Log = log });
            game.Run();
            return 0;
        }
        catch (GraphicsUnavailableException exception)
        {
            Console.Error.WriteLine($"{Window.Title} cannot start: {exception.Message}.");
            return 1;
        }
        catch (Exception exception)
        {
            log.LogCritical(exception, "The game has stopped");
            return 1;
        }
    }
}
