/*
 * Names the keys under which the login and menu code keeps its preferences. The strings are the
 * stored names, so changing one leaves values already saved under it unread.
 */
namespace Corvane;

public static partial class PreferenceKeys
{
    public const string PreviousUsername = "previousUsername";
    public const string PermanentUserId = "useridpermanent";
    public const string GuestNumber = "guestnumber";
    public const string Region = "region";
    public const string Requests = "request";
    public const string FriendsList = "friendslist";
    public const string FriendsBackup = "friendsBackup";
    public const string RequestsBackup = "requestBackup";
    public const string FriendsCollapsed = "closebutton";
    public const string ScrollValue = "scrollvalue";
}
