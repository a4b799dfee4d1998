namespace Corvane;

/// <summary>The panel that shows a round's result from the local player's side.</summary>
public abstract class Qel_VictoryScreenUI : MatchComponent
{
    public abstract void DisplayPlayerWinner(Participant winner);

    public abstract void DisplayBotWinner(Qel_Bot winner);

    /// <param name="winner">A team, or a negative number for a draw.</param>
    public abstract void DisplayTeamWinner(int winner);

    public abstract void DisplayTeamWinnerWithScores(int winner, int[] scores);

    public abstract void CloseUI();
}
