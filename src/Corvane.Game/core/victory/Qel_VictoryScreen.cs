namespace Corvane;

/// <summary>The room object that says who won. While it exists, every participant shows the result.</summary>
public sealed class Qel_VictoryScreen : NetworkMatchComponent
{
    protected override void OnStarted()
    {
        Enabled = InMatch && View.IsRoomObject;
        if (Enabled)
        {
            main.currentVictoryScreen = this;
            ClearTheView();
            ShowResult(main.victoryScreenUI, [.. Entity.CreationData]);
        }
    }

    protected override void OnRemoved()
    {
        if (Enabled && InMatch)
        {
            main.victoryScreenUI.CloseUI();
        }
    }

    private void ClearTheView()
    {
        main.VictoryScreenOpened();
        main.SetPauseMenuState(open: false, canLockCursor: true);
        main.scoreboard.Disable();
        main.chat.PauseMenuOpened();
        main.spectatorManagerRuntimeData?.ui?.Entity.SetActiveOptimized(false);
        main.touchoverlay.SetActiveOptimized(false);
    }

    private void ShowResult(Qel_VictoryScreenUI panel, object?[] data)
    {
        switch (data)
        {
            case [VictoryData.TeamResult, int team, .. var rest]:
                Log.Info(team < 0 ? "Victory Screen: Draw" : $"Victory Screen: Team {team} won");
                if (rest is [int, int snout, int paw, ..])
                {
                    panel.DisplayTeamWinnerWithScores(team, [snout, paw]);
                }
                else
                {
                    panel.DisplayTeamWinner(team);
                }

                break;
            case [VictoryData.SingleWinner, true, int id] when main.FindBot(id) is { } bot:
                panel.DisplayBotWinner(bot);
                break;
            case [VictoryData.SingleWinner, false, int number] when Network.Room?.Find(number) is { } winner:
                Log.Info(winner.IsLocal ? "Victory Screen: We won" : "Victory Screen: A different player won");
                panel.DisplayPlayerWinner(winner);
                break;
        }
    }
}
