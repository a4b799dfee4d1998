namespace Corvane;

/// <summary>One pair of mode and map on the vote panel. The winner's entry has no bar, percentage or mark.</summary>
public sealed class Qel_MapVotingEntry : MatchComponent
{
    public required Image mapImage;
    public required Label mapName;
    public required Label gameModeName;
    public Image? votePercentageImage;
    public Label? votePercentageText;

    /// <summary>Marks the local player's own choice.</summary>
    public Entity? selected;

    /// <summary>The index of this entry's pair.</summary>
    public int myVote;

    public void VoteForThis()
    {
        Log.Info($"vote for {myVote}");
        Network.SetOwnProperty(PlayerKeys.Vote, myVote);
        main.myVote = myVote;
    }
}
