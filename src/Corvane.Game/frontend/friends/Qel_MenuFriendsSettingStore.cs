/*
 * Keeps friends and requests both as id lines in the preferences and as lists in memory, and
 * changes have to reach both. AfterLogin fills the lists from the preferences. AddFriend and
 * AddFriendRequest share the checks in Befriend, but only AddFriend goes on to announce the player
 * through a room. Adding or removing a friend also rewrites the account's file.
 */
namespace Corvane.UI;

/// <summary>Friends kept on this device. There is no friend server: requests travel in the names of short-lived rooms.</summary>
public sealed partial class Qel_MenuFriendsSettingStore : Qel_MenuFriendsBase, IRoomListener
{
    private const int MostRequests = 150;
    private const float CoolDownSeconds = 30;

    public required Entity messagelimit;
    public required Entity messagelimitWait;
    public required Label messagelimitWaitText;
    public ClipPlayer? animUpdate;

    public List<string> myFriends { get; private set; } = [];

    public List<string> requestFriends { get; private set; } = [];

    private string OwnId => Host.Settings.useridpermanent;

    /// <summary>
    /// Counts the stored lines rather than myFriends, which LoadFriends cuts to the limit.
    /// </summary>
    private bool HasRoomForMore => Preferences.GetIdLines(PreferenceKeys.Friends).Count < UserProfile.MostFriends;

    public override void AfterLogin() => LoadFriends();

    /// <summary>Stores a friend, and lets that player know.</summary>
    public void AddFriend(string id)
    {
        if (Befriend(id))
        {
            animUpdate?.Play();
            Announce();
        }
    }

    /// <summary>Accepts a request.</summary>
    public void AddFriendRequest(string id) => Befriend(id);

    public void RemoveFriend(string id)
    {
        Preferences.RemoveIdLine(PreferenceKeys.Friends, id);
        myFriends.RemoveAll(friend => friend == id);
        Host.Syncer.myFriends.Remove(id);
        RemoveRequest(id);
        SaveProfile();
    }

    /// <summary>Declines a request.</summary>
    public void RemoveRequest(string id)
    {
        requestFriends.RemoveAll(request => request == id);
        Preferences.RemoveIdLine(PreferenceKeys.Requests, id);
        RefreshSoon();
    }

    /// <summary>Sends the requests again, for friends who were not watching.</summary>
    public void updateFriendsButton()
    {
        animUpdate?.Play();
        // The cool-down is shared with Befriend, so a press within 30 seconds of adding a friend
        // announces nothing.
        if (TakeCoolDown() && HasRoomForMore)
        {
            Announce();
        }
    }

    private void LoadFriends()
    {
        myFriends = [.. Compact(PreferenceKeys.Friends, PreferenceKeys.FriendsBackup).Take(UserProfile.MostFriends)];
        requestFriends = [.. Compact(PreferenceKeys.Requests, PreferenceKeys.RequestsBackup).Take(MostRequests)];
        Preferences.SetString(PreferenceKeys.FriendsList, Preferences.GetString(PreferenceKeys.Friends));
        // Needs both lists loaded. FindAll returns a new list, so RemoveRequest can shrink
        // requestFriends while the loop runs.
        requestFriends.FindAll(myFriends.Contains).ForEach(RemoveRequest);
        friendiduser.Text = OwnId;
    }

    /// <summary>
    /// Reading drops the lines that cannot be ids, and writing back makes that permanent. The
    /// backup gets the same filtered ids.
    /// </summary>
    private List<string> Compact(string key, string backupKey)
    {
        var ids = Preferences.GetIdLines(key);
        Preferences.SetIdLines(backupKey, ids);
        Preferences.SetIdLines(key, ids);
        return ids;
    }

    private bool Befriend(string id)
    {
        // Passing this check starts the next 30 seconds, even if a later check then refuses the
        // id.
        if (!TakeCoolDown())
        {
            // timeToAddfriends is the moment the next attempt is allowed: at 130, with the clock
            // at 118, the notice says 12s.
            messagelimitWaitText.Text = $"{FriendPhrases.Wait.For(Device)}{Host.Syncer.timeToAddfriends - Time.Now:0}s";
            this.Flash(messagelimitWait);
            return false;
        }

        if (myFriends.Contains(id))
        {
            return false;
        }

        if (!HasRoomForMore)
        {
            this.Flash(messagelimit);
            return false;
        }

        if (id == OwnId || !UserProfiles.IsValidId(id))
        {
            return false;
        }

        Preferences.AddIdLine(PreferenceKeys.Friends, id);
        myFriends.Add(id);
        // Adding someone whose request is pending settles that request too, and has the rows
        // redrawn soon.
        RemoveRequest(id);
        // Has to follow AddIdLine, because the profile takes its friends from the preferences.
        SaveProfile();
        return true;
    }

    private bool TakeCoolDown() => Time.Every(CoolDownSeconds, ref Host.Syncer.timeToAddfriends);

    private void SaveProfile() => UserProfiles.Save(
        Host, Host.Settings.userName, OwnId, menuManager.game.leveling?.GetLevelTotal() ?? 0,
        Preferences.GetString(PreferenceKeys.Friends));
}
