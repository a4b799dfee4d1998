namespace Corvane;

/// <summary>The menu from which a vote is started, and the panel of a running one.</summary>
public abstract class Qel_VotingUIBase : MatchComponent
{
    public abstract void OpenVotingMenu();

    public abstract void RedrawVotingUI(Qel_VotingBase voting);

    public abstract void VoteEnded(Qel_VotingBase voting);
}
