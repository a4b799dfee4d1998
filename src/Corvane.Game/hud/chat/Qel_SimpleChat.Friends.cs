namespace Corvane;

/// <remarks>A friend request is an ordinary line that holds the asked player's user id; the same line back accepts it.</remarks>
public sealed partial class Qel_SimpleChat
{
    public const int NoAnswer = -1;
    public const int Decline = 0;
    public const int Accept = 1;

    private const float AnswerCheckSeconds = 0.1f;

    /// <summary>Friend requests are recognised only while this is set.</summary>
    public bool disableFriendRequest;

    /// <summary>The panel that asks, and on it the name of whoever wants to be a friend.</summary>
    public required Entity requestobj;
    public required Label requestName;

    /// <summary>The answer to the request on the panel.</summary>
    public int VoteYesFriend = NoAnswer;

    /// <summary>The first is on the panel; the others wait their turn.</summary>
    private readonly Queue<Participant> _requesters = [];

    /// <summary>The id that this player asked last.</summary>
    private string nameforfriendLIKE = "";

    public bool requestfriendON => _requesters.Count > 0;

    public override void sendfriendrequest(string userId)
    {
        nameforfriendLIKE = userId;
        SendChatMessage(userId, ToEveryone);
        lastMessageSended = Timers.Never;
        playerLines.AddQuietly("send friend request");
    }

    private static string AddedLine(Participant friend) => ChatText.Literal(friend.UserId) + " added as friend";

    private void ReceiveFriendRequest(Participant sender, Qel_SimpleChatEntry line)
    {
        if (sender.UserId == nameforfriendLIKE)
        {
            if (Befriend(sender))
            {
                line.Setup(AddedLine(sender));
            }
        }
        else if (!_requesters.Contains(sender))
        {
            _requesters.Enqueue(sender);
            if (_requesters.Count == 1)
            {
                Run(delaywaitfriend());
            }
        }
    }

    private bool Befriend(Participant other)
    {
        Host.Syncer.AddFriend2(other.UserId);
        return Host.Syncer.myFriends.Contains(other.UserId);
    }

    private IEnumerator<Wait> delaywaitfriend()
    {
        while (_requesters.TryPeek(out var requester))
        {
            (requestobj.Active, requestName.Text, VoteYesFriend) = (true, ChatText.Literal(requester.Nickname), NoAnswer);
            while (VoteYesFriend is not (Accept or Decline))
            {
                yield return Wait.Seconds(AnswerCheckSeconds);
            }

            if (VoteYesFriend == Accept && Befriend(requester))
            {
                playerLines.AddQuietly(AddedLine(requester));
                sendfriendrequest(requester.UserId);
            }

            _requesters.Dequeue();
        }

        (requestobj.Active, VoteYesFriend) = (false, NoAnswer);
    }
}
