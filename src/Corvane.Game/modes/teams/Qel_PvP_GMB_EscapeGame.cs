namespace Corvane;

/// <summary>The race: each unlocked door and the finish give a side one point, and the finish ends the round.</summary>
public sealed class Qel_PvP_GMB_EscapeGame : TeamMode<EscapeGameRuntimeData>
{
    /// <summary>Added to the team's number in the report of a finish.</summary>
    private const int FinishCode = 2;
    private const float SecondsAfterFinish = 3;

    public int killLimit = 75;

    protected override int Limit => killLimit;

    public override void GameModeUpdate(Qel_IngameMain main) => Score(main).gate.Tick(Host);

    public override void GameModeUpdateOthers(Qel_IngameMain main) => GameModeUpdate(main);

    public override void TeamGoal(Qel_IngameMain main, int team)
    {
        var finished = Teams.IsTeam(team - FinishCode);
        Score(main).Add(finished ? team - FinishCode : team, 1);
        if (finished && !main.IsRoundOver)
        {
            main.timer = SecondsAfterFinish;
        }

        CheckForWinner(main);
    }

    protected override void SetUp(Qel_IngameMain main, List<Qel_PlayerSpawn> markers)
    {
        base.SetUp(main, markers);
        Score(main).Doors = [.. Scene.FindAll<Qel_Door>().Select(door => new EscapeDoorData { numberDoor = door.numberDoor })];
    }
}
