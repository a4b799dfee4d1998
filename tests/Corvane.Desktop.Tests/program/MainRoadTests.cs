using System.Diagnostics;
using System.Net;
using Corvane.Content;
using Corvane.Rooms;
using Corvane.Server;
using Microsoft.Extensions.Logging.Abstractions;

namespace Corvane.Desktop.Tests;

/// <summary>
/// Two copies of the real program meet over UDP, worked by real clicks and keys. A windowless twin goes through the same menus,
/// to tell where the buttons are, and a windowless third client watches the match.
/// </summary>
public sealed class MainRoadTests : IDisposable
{
    private readonly RegionServer _server = RegionServer.Start(IPAddress.Loopback, 0, new OnlineSettings(), NullLogger.Instance);
    private readonly Visitors _twins = new();
    private readonly Stopwatch _frame = Stopwatch.StartNew();
    private readonly TestHost _watcher;

    public MainRoadTests()
    {
        var online = new OnlineSettings().WithServer(_server.Address, "Here");
        _watcher = new TestHost(TorvanaGame.Definition, options =>
            options with { Online = online, Transport = new UdpTransport(), Fetch = HttpFetch.Get });
        _watcher.Scene.LoadNow(new SceneDefinition("Waiting room", PersistentRig.Add));
        _watcher.Hold(Party.AwakeKey);
    }

    public void Dispose()
    {
        _watcher.Dispose();
        _twins.Dispose();
        _server.Dispose();
    }

    [Fact]
    public void A_new_player_gets_from_an_empty_folder_to_throwing_and_a_second_one_joins()
    {
        using var first = new RunningGame(["--server", $"{_server.Address}"]);
        var twin = LogIn(first, "ann");
        Click(first, twin, "Play", $"Menu screen {MenuScreens.Host}");
        Click(first, twin, "Start", "Sending scene load event");
        _twins.WaitForMatch(twin);
        Watch(first, "ANN");

        var player = JoinTeam(first, twin, "ANN");
        first.WaitUntil(Seen(() => _watcher.Main is { gameModeStage: Stage.Playing }), "the start of play");
        var start = player.Entity.Position;
        first.HoldUntil("w", Seen(() => Vector3.Distance(player.Entity.Position, start) > 2), "running");
        PickUpAndThrow(first, player);

        using var second = new RunningGame(["--server", $"{_server.Address}"]);
        twin = LogIn(second, "bob");
        Click(second, twin, "Servers", $"Menu screen {MenuScreens.Browser}");
        Click(second, twin, "Farm", "Deactivating network queue");
        _twins.WaitForMatch(twin);
        JoinTeam(second, twin, "BOB");

        Assert.Equal("Farm", _watcher.Scene.Name);
        Assert.DoesNotContain(first.Output.Concat(second.Output), line => line.Split(' ') is [_, "error", ..]);
    }

    private TestHost LogIn(RunningGame game, string name)
    {
        var twin = _twins.Arrive();
        game.Focus();
        game.WaitUntil(Seen(() => game.Output.Any(line => line.Contains("GOOD"))), "its version check");
        Click(game, twin, "This computer", $"Menu screen {MenuScreens.Login}");

        // Keys that reach the program in the same frame as the click on the field come before it takes text, so each try
        // gives a slow frame a moment and types the whole name over again.
        var (field, create, before) = (PlaceOf(twin, "Your name"), PlaceOf(twin, "Create"), game.Output.Length);
        Repeat(
            game,
            () =>
            {
                ClickAt(game, field);
                Thread.Sleep(500);
                game.Press("ctrl+a");
                game.Type(name);
                ClickAt(game, create);
            },
            () => game.Output.Skip(before).Any(line => line.Contains($"Menu screen {MenuScreens.Main}")),
            "its main screen");
        twin.Type("Your name", name);
        twin.Click("Create");
        _twins.Net.Run(2);
        return twin;
    }

    private void Watch(RunningGame game, string host)
    {
        _watcher.Network.ConnectToBestRegion();
        game.WaitUntil(Seen(() => _watcher.Network.IsReady), "being watched");
        var lobby = _watcher.Scene.Add("Lobby").Add(new RoomFinder(host));
        _watcher.Network.EnterLobby();
        game.WaitUntil(Seen(() => lobby.Found is not null), "being listed");
        _watcher.Host.JoinByName(lobby.Found!);
        game.WaitUntil(Seen(() => _watcher.IsInMatch), "letting the watcher in");
    }

    private Qel_PlayerBehaviour JoinTeam(RunningGame game, TestHost twin, string name)
    {
        var button = PlaceOf(twin, Teams.SnoutName.English);
        Repeat(game, () => ClickAt(game, button), () => Find() is not null, "joining a team");
        return Find()!;

        Qel_PlayerBehaviour? Find() => _watcher.Main.allActivePlayers.Find(player => player.Entity.Name.StartsWith(name));
    }

    /// <summary>
    /// The watcher drops a bomb just ahead of the player, and the player reaches for it until it is gone. A new drop takes the
    /// place of any that it touches and only becomes a pick-up a moment after it lands, so a fresh one is dropped only when
    /// the last has been taken by a bot, has timed out or has been left behind. One dropped straight above would come to rest
    /// on the player's head, out of reach of the use key.
    /// </summary>
    private void PickUpAndThrow(RunningGame game, Qel_PlayerBehaviour player)
    {
        Entity? bomb = null;
        Repeat(
            game,
            () =>
            {
                if (bomb.Exists() && Vector3.Distance(bomb.Position, player.syncPos2) < 1.8f)
                {
                    game.Press("e");
                    return;
                }

                if (bomb.Exists())
                {
                    _watcher.Network.Remove(bomb);
                }

                var data = new WeaponDropData(WeaponIds.Bomb, 1, 0).ToCreationData();
                var ahead = player.syncPos2 + player.Entity.Forward * 0.8f + Vector3.Up * 0.3f;
                bomb = _watcher.Network.Create(Arsenal.Drop, ahead, Quaternion.Identity, data);
            },
            () => player.myWeapon != 0,
            "picking a weapon up");
        game.HoldUntil("1", Seen(() => player.myWeapon != WeaponIds.Bomb), "throwing");
    }

    /// <summary>Clicks in both, and in the real program again until it logs what should follow.</summary>
    private void Click(RunningGame game, TestHost twin, string target, string expected)
    {
        var (place, before) = (PlaceOf(twin, target), game.Output.Length);
        Repeat(game, () => ClickAt(game, place), () => game.Output.Skip(before).Any(line => line.Contains(expected)), expected);
        twin.Click(target);
        _twins.Net.Run(2);
    }

    private void Repeat(RunningGame game, Action attempt, Func<bool> succeeded, string what)
    {
        Stopwatch? since = null;
        game.WaitUntil(
            Seen(() =>
            {
                if (!succeeded() && since is null or { Elapsed.TotalSeconds: > 2 })
                {
                    attempt();
                    since = Stopwatch.StartNew();
                }

                return succeeded();
            }),
            what);
    }

    /// <summary>Lets the watcher play on in real time whenever the condition is looked at.</summary>
    private Func<bool> Seen(Func<bool> condition) => () =>
    {
        _watcher.FrameSeconds = Math.Min(0.1, _frame.Elapsed.TotalSeconds);
        _frame.Restart();
        _watcher.Step();
        return condition();
    };

    private static Vector2 PlaceOf(TestHost twin, string target)
    {
        var centre = twin.FindWidget(target).ScreenArea.Centre;
        return centre with { Y = twin.Host.Display.Height - centre.Y };
    }

    private static void ClickAt(RunningGame game, Vector2 pixel) => game.Click((int)pixel.X, (int)pixel.Y);

    private sealed class RoomFinder(string host) : Component, IRoomListener
    {
        public string? Found { get; private set; }

        public void OnRoomList(IReadOnlyList<RoomListing> rooms) =>
            Found ??= rooms.FirstOrDefault(room => room.Name.StartsWith("Server") && room.Name.Contains(host))?.Name;
    }
}
