namespace Corvane;

/// <summary>Moves both teams' starting places further along the train once the blue door is open.</summary>
public sealed class SecondSpawnMover : MatchComponent
{
    public required Qel_Door BlueDoorDynamic;
    public required Entity PositionSpawnSnout;
    public required Entity PositionPlaneSnout;
    public required Entity PositionSpawnPaw;
    public required Entity PositionPlanePaw;

    protected override void OnFrame()
    {
        if (BlueDoorDynamic.isOpen)
        {
            (PositionSpawnSnout.Position, PositionSpawnPaw.Position) = (PositionPlaneSnout.Position, PositionPlanePaw.Position);
            (main.secondSpawnTrain, Enabled) = (true, false);
        }
    }
}
