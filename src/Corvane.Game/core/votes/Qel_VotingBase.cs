namespace Corvane;

/// <summary>A vote that a player has started. Each participant answers in its own "vote" property.</summary>
public abstract class Qel_VotingBase : NetworkMatchComponent
{
    public const int No = 0;
    public const int Yes = 1;

    public enum VotingOn
    {
        Kick,
        Map,
        GameMode,
    }

    public VotingOn votingOn;
    public int argument;
    public int myVote = ParticipantProperties.NoVote;
    public Participant? voteStartedBy;

    public PlayerVoteData Data => new(votingOn, argument, voteStartedBy?.Number ?? 0);

    public void VoteYes() => Answer(Yes);

    public void VoteNo() => Answer(No);

    public abstract int GetYesVotes();

    public abstract int GetNoVotes();

    protected void Answer(int vote)
    {
        myVote = vote;
        if (Network.InRoom && Network.Local.Properties.Has(PlayerKeys.Vote))
        {
            Network.SetOwnProperty(PlayerKeys.Vote, vote);
        }
    }
}
