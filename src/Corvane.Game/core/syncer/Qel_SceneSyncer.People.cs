namespace Corvane;

/// <remarks>Friends made during this run, and the local player's nickname.</remarks>
public sealed partial class Qel_SceneSyncer
{
    public const int MostFriends = 50;

    private const int NicknameChecks = 5;

    public readonly List<string> myFriends = [];

    /// <summary>The game time at which the friends menu may send requests again.</summary>
    public float timeToAddfriends = Timers.Never;

    private float _nextNicknameCheck = Timers.Never;
    private int _nicknameChecksDone;

    /// <summary>Stores a friend, unless that is offline play, oneself, a known friend or one too many.</summary>
    public void AddFriend2(string userId)
    {
        if (!IsNewFriend(userId))
        {
            return;
        }

        if (myFriends.Count >= MostFriends)
        {
            Log.Info("limit friends");
            return;
        }

        StoreFriend(userId);
    }

    /// <summary>Stores a friend and asks that player, through the chat, to do the same.</summary>
    public void AddFriend(string userId)
    {
        if (!IsNewFriend(userId))
        {
            return;
        }

        if (myFriends.Count >= MostFriends)
        {
            Log.Info("limit friends");
        }

        StoreFriend(userId);
        if (InMatch)
        {
            main.chat.sendfriendrequest(userId);
        }
    }

    /// <remarks>An id is a peer's word, and is stored as one line of a file.</remarks>
    private bool IsNewFriend(string userId) =>
        !setOffline && !myFriends.Contains(userId) && userId != Network.UserId && UserProfiles.IsValidId(userId);

    private void StoreFriend(string userId)
    {
        myFriends.Add(userId);
        var stored = Preferences.GetString(PreferenceKeys.Friends);
        if (!stored.Split('\n').Contains(userId))
        {
            Preferences.SetString(PreferenceKeys.Friends, stored += userId + "\n");
        }

        Log.Info(stored);
    }

    /// <summary>For five seconds after joining by name: a nickname that somebody else has gets a number.</summary>
    private void KeepNicknameUnique()
    {
        if (Preferences.GetInt(PreferenceKeys.JoinRoom) <= 0 || !Time.Every(1, ref _nextNicknameCheck))
        {
            return;
        }

        foreach (var other in Network.Participants)
        {
            if (!other.IsLocal && other.Nickname == Network.Nickname)
            {
                Network.Nickname += $"({Network.Participants.Count})";
            }
        }

        if (++_nicknameChecksDone >= NicknameChecks)
        {
            _nicknameChecksDone = 0;
            Preferences.SetInt(PreferenceKeys.JoinRoom, 0);
        }
    }
}
