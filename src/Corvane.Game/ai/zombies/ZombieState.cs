namespace Corvane;

/// <summary>What a zombie is doing. The numbers travel in its stream.</summary>
public enum ZombieState
{
    /// <summary>Rising from the ground.</summary>
    GiveUp = -1,
    Idle = 0,
    Walk = 1,
    Run = 2,
    Attack = 3,
    Dead = 4,
    Burning = 5,
}

/// <summary>The names of a zombie's clips.</summary>
public static class ZombieClips
{
    public const string Idle = "idle";
    public const string Walk = "walk";
    public const string Run = "run";
    public const string Attack = "attack";
    public const string GiveUp = "giveup";
    public const string Fire = "fire";
}
