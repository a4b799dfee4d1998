namespace Corvane;

/// <summary>Team points: whatever a player scores also counts for its side.</summary>
public sealed class Qel_PvP_GMB_TeamDeathmatch : TeamMode<TeamDeathmatchRuntimeData>
{
    public int killLimit = 75;

    protected override int Limit => killLimit;

    public override void PlayerPoints(Qel_IngameMain main, bool botassist, int idassist, int pointsAssist)
    {
        Score(main).Add(SideOf(main, botassist, idassist), pointsAssist);
        CheckForWinner(main);
    }
}
