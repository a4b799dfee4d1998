namespace Corvane;

/// <remarks>The panel of a running vote.</remarks>
public sealed partial class Qel_VotingUIDefault
{
    public required Entity mrvRoot;
    public required Label voteStartedBy;
    public required Label voteDescription;
    public required Label voteOwn;
    public required Label yesVotes;
    public required Label noVotes;

    /// <summary>The hint that an answer is awaited, and in it the names of the two keys.</summary>
    public required Entity votingHands;
    public required Entity yeshandtext;
    public required Entity nohandtext;

    public override void RedrawVotingUI(Qel_VotingBase voting)
    {
        if (Preferences.GetBool(PreferenceKeys.VoteNo))
        {
            return;
        }

        votingHands.Active = voting.myVote == ParticipantProperties.NoVote;
        yeshandtext.Active = nohandtext.Active = !Device.IsPhone;
        mrvRoot.Active = main.mrvRootVoting = true;
        voteStartedBy.Text = $"Vote by: {InWhite(voting.voteStartedBy?.Nickname ?? "")}";
        var choice = voting.Data.NameOfChoice(main);
        voteDescription.Text = VotePhrases.Subject(voting.votingOn, isKnown: choice is not null).For(Device)
            + (choice is null ? "" : InWhite(choice));
        (yesVotes.Text, noVotes.Text) = ($"{voting.GetYesVotes()}", $"{voting.GetNoVotes()}");
        voteOwn.Text = voting.myVote switch
        {
            Qel_VotingBase.Yes => "You voted <color=#00ff00ff>YES</color>",
            Qel_VotingBase.No => "You voted <color=#ff0000ff>NO</color>",
            _ => "",
        };
    }

    public override void VoteEnded(Qel_VotingBase voting) => mrvRoot.Active = main.mrvRootVoting = votingHands.Active = false;

    private static string InWhite(string name) => $"<color=#ffffffff>{RichText.Literal(name)}</color>";
}
