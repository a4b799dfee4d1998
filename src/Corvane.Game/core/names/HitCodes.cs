namespace Corvane;

/// <summary>What goals, doors and the finish report to the assist manager in place of a weapon id.</summary>
public static class HitCodes
{
    public const int BallInSnoutGoal = -98;
    public const int SnoutOwnGoal = -97;
    public const int BallInPawGoal = -96;
    public const int PawOwnGoal = -95;
    public const int DoorByPaw = -89;
    public const int DoorBySnout = -88;
    public const int FinishByPaw = -79;
    public const int FinishBySnout = -78;
}
