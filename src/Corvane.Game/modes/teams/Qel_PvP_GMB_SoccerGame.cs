namespace Corvane;

/// <summary>Soccer: only goals count for a side.</summary>
public sealed class Qel_PvP_GMB_SoccerGame : TeamMode<TeamDeathmatchRuntimeData>
{
    /// <summary>Goals.</summary>
    public int killLimit = 75;

    protected override int Limit => killLimit;

    public override void TeamGoal(Qel_IngameMain main, int team)
    {
        Score(main).Add(team, 1);
        CheckForWinner(main);
    }
}
