using System.CommandLine;
using Corvane.Rooms;
using Corvane.Server;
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

    private readonly Option<string> _listen = new("--listen")
    {
        Description = "Open the game's own server to other computers; 0.0.0.0 means every network",
        HelpName = "ADDRESS",
    };

    private readonly Option<string> _server = new("--server")
    {
        Description = "Use another computer's server",
        HelpName = "HOST[:PORT]",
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
        Options.Add(_listen);
        Options.Add(_server);
        SetAction(Play);
    }

    /// <summary>
    /// Done on another core while the window opens. The host never runs, so its folder is never made; it is kept while the
    /// game runs, so that the models it made stay for the real scene.
    /// </summary>
    private GameHost? RehearseFirstScene(string folder)
    {
        if (_game.Scenes is not [var first, ..])
        {
            return null;
        }

        // Its models are made on other cores meanwhile, since making the host takes about as long.
        var prepared = first.Prepare is { } prepare ? Task.Run(prepare) : null;
        var host = new GameHost(new HostOptions { Game = _game, DataFolder = Path.Combine(folder, "unused") });
        host.Scene.Rehearse(first);
        GC.KeepAlive(prepared?.Result);
        return host;
    }

    private int Play(ParseResult arguments)
    {
        var folder = Path.GetFullPath(arguments.GetRequiredValue(_data));
        using var log = new ProgramLog(folder);
        var (listen, remote) = (arguments.GetValue(_listen), arguments.GetValue(_server));
        var rehearsal = Task.Run(() => RehearseFirstScene(folder));
        // Skia reads every font on the computer when it makes its first typeface, and the interface's painter waited for that
        // on the thread that opens the window.
        _ = Task.Run(() => TextPainter.Face);

        // Read and started on another core while the window opens. The game is made with the settings, and the server's start
        // is waited for before the first scene is loaded, which is before the window shows: what is wrong with the settings
        // still keeps the game from starting.
        var serving = Task.Run(() => LocalServer.Begin(OnlineSettings.Load(OnlineSettings.DefaultPath), listen, remote, log));
        try
        {
            using var game = new DesktopGame(() => new HostOptions
            {
                Game = _game,
                DataFolder = folder,
                Log = log,
                Online = serving.GetAwaiter().GetResult().Settings,
                Transport = new UdpTransport(),
            });
            var rehearsed = rehearsal.Result;
            serving.Result.Started.GetAwaiter().GetResult();
            game.Run();
            GC.KeepAlive(rehearsed);
            return 0;
        }
        catch (SettingsException exception)
        {
            return CannotStart(exception);
        }
        catch (GraphicsUnavailableException exception)
        {
            // What is wrong with the settings is told first, as the window is opened only for settings that hold.
            if (Outcome(serving) is SettingsException settings)
            {
                return CannotStart(settings);
            }

            Console.Error.WriteLine($"{Window.Title} cannot start: {exception.Message}.");
            return 1;
        }
        catch (Exception exception)
        {
            log.LogCritical(exception, "The game has stopped");
            return 1;
        }
        finally
        {
            if (Outcome(serving) is null)
            {
                serving.Result.Dispose();
            }
        }
    }

    private static int CannotStart(SettingsException exception)
    {
        Console.Error.WriteLine($"{Window.Title} cannot start. {exception.Message}");
        return 1;
    }

    /// <summary>Waits for the server to be started, or to fail to, and tells what it failed with.</summary>
    private static Exception? Outcome(Task<LocalServer> serving)
    {
        ((Task)serving).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        if (serving.Exception?.InnerException is { } failure)
        {
            return failure;
        }

        var started = serving.Result.Started;
        started.ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing).GetAwaiter().GetResult();
        return started.Exception?.InnerException;
    }
}
