namespace Corvane;

/// <summary>The master counts every second, and decides once everybody has answered or the time is up.</summary>
public sealed class Qel_VotingDefault : Qel_VotingBase, IStreamed, IRoomListener
{
    /// <summary>Seconds left.</summary>
    public float timer = 30;

    private float _nextCount = Timers.Never;
    private bool _isRunning;
    private bool _isDecided;

    public override int GetYesVotes() => Network.Participants.Count(participant => participant.Vote == Yes);

    public override int GetNoVotes() => Network.Participants.Count(participant => participant.Vote == No);

    public void OnSerializeView(ViewStream stream, MessageInfo info)
    {
        if (stream.IsWriting)
        {
            stream.Write((short)timer);
        }
        else
        {
            // A master that hands over its role still owns the vote, but its clock has stopped.
            var streamed = stream.ReadInt16();
            timer = Network.IsMaster ? timer : streamed;
        }
    }

    protected override void OnCreated()
    {
        if (!InMatch || main.timer <= 2 * timer || PlayerVoteData.Read(Entity.CreationData) is not { } data)
        {
            VoteFailed();
            return;
        }

        main.currentVoting = this;
        Answer(ParticipantProperties.NoVote);
        (votingOn, argument, voteStartedBy) = (data.Subject, data.Argument, Network.Room?.Find(data.Starter));
        if (voteStartedBy is null)
        {
            VoteFailed();
            return;
        }

        _isRunning = true;
        if (Preferences.GetBool(PreferenceKeys.VoteNo))
        {
            VoteNo();
        }
        else if (voteStartedBy.IsLocal)
        {
            VoteYes();
        }

        main.votingMenu?.RedrawVotingUI(this);
    }

    protected override void OnFrame()
    {
        if (!_isRunning)
        {
            return;
        }

        if (Network.IsMaster && timer > 0 && (timer -= Time.Delta) <= 0)
        {
            Decide(hasQuorum: GetYesVotes() + GetNoVotes() > Network.Participants.Count / 2);
        }

        if (Time.Every(1, ref _nextCount))
        {
            main.votingMenu?.RedrawVotingUI(this);
            if (Network.IsMaster && GetYesVotes() + GetNoVotes() >= Network.Participants.Count)
            {
                Decide(hasQuorum: true);
            }
        }

        ListenForAnswer();
    }

    public void OnParticipantLeft(Participant participant)
    {
        if (participant == voteStartedBy)
        {
            VoteFailed();
        }
        else if (votingOn == VotingOn.Kick && argument == participant.Number)
        {
            End();
        }
    }

    protected override void OnRemoved()
    {
        Answer(ParticipantProperties.NoVote);
        if (InMatch)
        {
            main.votingHands.SetActiveOptimized(false);
            main.votingMenu?.VoteEnded(this);
        }
    }

    private void ListenForAnswer()
    {
        var mayAnswer = myVote == ParticipantProperties.NoVote && !main.chat.chatOpened;
        if (mayAnswer && (Input.WentDown(Key.Y) || Input.WentDown(Buttons.VoteYes) || Input.Virtual.WentDown(Buttons.VoteYes)))
        {
            VoteYes();
        }
        else if (mayAnswer && (Input.WentDown(Key.N) || Input.WentDown(Buttons.VoteNo) || Input.Virtual.WentDown(Buttons.VoteNo)))
        {
            VoteNo();
        }

        main.votingHands.SetActiveOptimized(mayAnswer && myVote == ParticipantProperties.NoVote);
    }

    /// <remarks>A vote that passed stays until the switch removes it or the kicked player has gone.</remarks>
    private void Decide(bool hasQuorum)
    {
        if (_isDecided)
        {
            return;
        }

        _isDecided = true;
        switch (votingOn)
        {
            case var _ when !hasQuorum || GetYesVotes() <= GetNoVotes() || Data.NameOfChoice(main) is null: VoteFailed(); break;
            case VotingOn.Kick: Network.CloseConnection(Network.Room!.Find(argument)!); break;
            case VotingOn.Map: main.SwitchMap(argument); break;
            case VotingOn.GameMode: main.SwitchGameMode(argument); break;
        }
    }

    private void VoteFailed()
    {
        if (Network.IsMaster && InMatch && !Entity.IsBeingRemoved)
        {
            main.chat.PlayerAction($"\n{ChatAction.VoteFailed}\n");
        }

        End();
    }

    private void End()
    {
        if (Network.IsMaster && !Entity.IsBeingRemoved)
        {
            Network.Remove(Entity);
        }
    }
}
