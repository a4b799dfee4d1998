/*
 * Moves a bodiless player's view through the active players and bots, one at a time. Setup makes
 * the panel and gives main a fresh record, without which BeginSpectating returns at once; that
 * record holds the session, while this asset keeps the panel and the place in the list.
 * BeginSpectating and the two step buttons lead to Step, which chooses a player, and
 * SetSpectatingPlayer then switches the view and the label. Session returns the record only while
 * isSpectating is set, so the calls that go through it do nothing at other times.
 */
namespace Corvane.Spectating;

/// <summary>Steps through all players and bots in the order in which they appeared.</summary>
public sealed class Qel_SpectatorManagerDefault : Qel_SpectatorManagerBase
{
    private static readonly Phrase Watching =
        new("Spectating", "Spectateur", "Spettatori", "Zuschauen", "Espectador", "Espectador");
    private static readonly Phrase Nobody = new("nobody", "personne", "nessuno", "niemand", "nadie", "ninguém");

    public Template? spectatingUi;

    private Qel_SpectatorUI? go;

    /// <summary>The watched player's place among those who can be watched.</summary>
    private int setint;

    public override void Setup(Qel_IngameMain main)
    {
        // The buttons get their handlers only when a panel is made, so a second Setup with the
        // panel still alive does not make one click step twice.
        if (spectatingUi is not null && !go.Exists())
        {
            go = Scene.Create(spectatingUi, main.ui_root).Require<Qel_SpectatorUI>();
            go.previousPlayer.Clicked += () => PreviousPlayer(main);
            go.nextPlayer.Clicked += () => NextPlayer(main);
            go.closePlayer.Clicked += () => EndSpectating(main);
        }

        go?.Entity.Active = false;
        main.spectatorManagerRuntimeData = new SpectatorManagerRuntimeData { ui = go };
    }

    public override void BeginSpectating(Qel_IngameMain main, bool leaveTeam)
    {
        if (main.spectatorManagerRuntimeData is not { } data)
        {
            return;
        }

        if (!data.isSpectating && main.myPlayer.Exists())
        {
            Network.Remove(main.myPlayer.Entity);
        }

        main.SwitchMenu(main.ingameFadeId);
        main.pauseMenuState = PauseMenuState.main;
        if (!data.isSpectating)
        {
            data.ui?.currentPlayer.Text = $"{Watching.For(Device)}\n{Nobody.For(Device)}";
            // Both flags come before the next two calls: Step and OpenUi find no session until
            // isSpectating is set, and the panel, on being enabled, hides the weapon display only
            // if isSpectatingnow is set.
            data.isSpectating = main.isSpectatingnow = true;
            Step(main, 0);
            OpenUi(main);
        }
    }

    public override void EndSpectating(Qel_IngameMain main)
    {
        if (Session(main) is not { } data)
        {
            return;
        }

        StopWatching(data);
        // Comes before isSpectating is cleared, since CloseUi reaches the panel through Session
        // and would find nothing afterwards.
        CloseUi(main);
        (data.currentSpectator, data.namecurrentSpectator) = (null, null);
        data.isSpectating = main.isSpectatingnow = false;
        main.SwitchMenu(main.ts.teamSelectionId);
        main.pauseMenuState = PauseMenuState.teamSelection;
    }

    public void NextPlayer(Qel_IngameMain main) => Step(main, 1);

    public void PreviousPlayer(Qel_IngameMain main) => Step(main, -1);

    public override void CloseUi(Qel_IngameMain main) => Session(main)?.ui?.Entity.SetActiveOptimized(false);

    public override void OpenUi(Qel_IngameMain main) => Session(main)?.ui?.Entity.SetActiveOptimized(true);

    public override void PlayerWasSpawned(Qel_IngameMain main, Qel_PlayerBehaviour pb)
    {
        if (Session(main) is { } data && pb.Entity.Name == data.namecurrentSpectator)
        {
            SetSpectatingPlayer(main, data, pb);
        }
    }

    /// <summary>
    /// Ends the view but keeps the player and the name in the record, so that PlayerWasSpawned can
    /// take up the new body.
    /// </summary>
    public override void PlayerWasKilled(Qel_IngameMain main, Qel_PlayerBehaviour pb)
    {
        if (Session(main)?.currentSpectator == pb)
        {
            pb.OnSpectatingEnd();
        }
    }

    public override bool IsCurrentlySpectating(Qel_IngameMain main) => Session(main) is not null;

    private static SpectatorManagerRuntimeData? Session(Qel_IngameMain main) =>
        main.spectatorManagerRuntimeData is { isSpectating: true } data ? data : null;

    private static void StopWatching(SpectatorManagerRuntimeData data)
    {
        if (data.currentSpectator.Exists())
        {
            data.currentSpectator.OnSpectatingEnd();
        }
    }

    private void Step(Qel_IngameMain main, int places)
    {
        var players = main.allActivePlayers.FindAll(player => player.Exists() && !player.Entity.IsBeingRemoved);
        if (Session(main) is { } data && players.Count > 0)
        {
            // With three players, 2 + 1 gives 3 and wraps to 0, and 0 - 1 gives -1 and wraps to 2.
            // If the watched player is gone, either button starts again at 0.
            var wanted = data.currentSpectator.Exists() ? setint + places : 0;
            setint = wanted < 0 ? players.Count - 1 : wanted < players.Count ? wanted : 0;
            SetSpectatingPlayer(main, data, players[setint]);
        }
    }

    private void SetSpectatingPlayer(Qel_IngameMain main, SpectatorManagerRuntimeData data, Qel_PlayerBehaviour pb)
    {
        // The old view must end before the record is overwritten, as StopWatching finds the player
        // there.
        StopWatching(data);
        (data.currentSpectator, data.namecurrentSpectator) = (pb, pb.Entity.Name);
        pb.OnSpectatingStart();
        data.ui?.currentPlayer.Color = main.gameInformation.LookOf(pb.myTeam).teamColor;
        data.ui?.currentPlayer.Text = $"{Watching.For(Device)}\n{RichText.Literal(pb.Entity.Name)}";
    }
}
