namespace Corvane;

/// <summary>The stages of a round, in order. Only the master moves on; the others follow its stream.</summary>
public enum Stage
{
    PreGame,
    Playing,
    Victory,
    MapVote,
    Switching,
}
