namespace Corvane;

/// <summary>The panel of the end-of-round vote, which also announces what is played next.</summary>
public abstract class Qel_MapVotingUIBase : MatchComponent
{
    public abstract void SetupVotes(IReadOnlyList<MapGameModeCombo> combos);

    /// <summary>Shows the winning pair alone.</summary>
    public abstract void SetupVotesNewFinsih(int gameMode, int map);

    public abstract void RedrawVotes(Qel_MapVotingBehaviour behaviour);

    /// <summary>Takes away what belongs only to the running vote.</summary>
    public abstract void Hide();
}
