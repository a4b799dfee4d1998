/*
 * Turns a typed name, a guest or offline play into the identity kept in Host.Settings. Each
 * successful route first resets the session through StartWith, then calls Host.Become, then runs
 * Complete, which announces the login after the logo. A refused name changes neither the session
 * nor the identity.
 */
namespace Corvane.UI;

/// <remarks>From a typed name to an identity.</remarks>
public sealed partial class Qel_MenuLoginUsername
{
    private const int ShortestName = 3;

    public void LoginButtonNormalFinish() => LogIn(usernameInput, returning: true);

    public void LoginButtonNewFinish() => LogIn(usernameInputNEW, returning: false);

    public void GuestInvitated()
    {
        var number = Host.DrawGuestNumber();
        Preferences.SetInt(PreferenceKeys.GuestNumber, number);
        StartWithoutAccount();
        Host.BecomeGuest(number);
        Run(Complete(() => menuManager.LoggedInGuest(Identity.Guest), watched: true));
    }

    private void OfflineMode()
    {
        StartWithoutAccount();
        Host.Become(Identity.Offline, Identity.Offline);
        // Unwatched, because the fallback for a missing lobby is offline play itself.
        Run(Complete(() => menuManager.LoggedInOffline(Identity.Offline), watched: false));
    }

    private void LogIn(TextField input, bool returning)
    {
        if (input.Text.IsNullOrWhiteSpace() || input.Text.Length < ShortestName)
        {
            Refuse(LoginPhrases.TooShort, returning);
            return;
        }

        var name = input.Text = input.Text.ToUpperInvariant();
        // An overlong name is replaced by the shared Pirate name, unless a returning player
        // already has a profile under it.
        if (name.Length > UserProfiles.LongestId && !(returning && UserProfiles.Exists(Host, name)))
        {
            name = Identity.Pirate;
        }

        if (UserProfiles.FileOf(name) is null)
        {
            Refuse(LoginPhrases.NotAllowed, returning);
        }
        else if (!UserProfiles.Exists(Host, name))
        {
            // Also reached from the returning panel, so an unknown name typed there creates an
            // account.
            SavenewchecknameFinish(name);
        }
        else if (UserProfiles.Load(Host, name) is { } profile)
        {
            Open(name, profile, watched: true);
        }
        else
        {
            // Refused rather than created anew, which keeps the existing file from being replaced
            // by an empty profile.
            Refuse(LoginPhrases.Damaged, returning);
        }
    }

    private void Refuse(Phrase reason, bool returning)
    {
        (returning ? Texterror1Login.GetInChildren<Label>(includeSwitchedOff: true) : Text1)?.Text = reason.For(Device);
        this.Flash(returning ? Texterror1Login : errorText1);
    }

    private void SavenewchecknameFinish(string name)
    {
        // The date adds three to six digits, so a name within LongestId can still give an id
        // beyond it. Later logins read the id from the profile instead of building it again.
        var id = Identity.IdOf(name, Device.Now);
        UserProfiles.Create(Host, name, id);
        Preferences.SetString(PreferenceKeys.PermanentUserId, id);
        createbutton.Active = false;
        Open(name, new UserProfile(id, 0, []), watched: false);
    }

    private void Open(string name, UserProfile profile, bool watched)
    {
        StartWith(profile.Experience, profile.Friends);
        Host.Become(profile.Id, name);
        Preferences.SetString(PreferenceKeys.PreviousUsername, name);
        // Has to follow both Become and the saved username, since it checks the id and may
        // overwrite the two. Complete's callback reads the id only when it runs, so it announces
        // the replacement.
        Host.ApplyPirateFallback();
        Run(Complete(() => menuManager.LoggedIn(Host.Settings.useridpermanent), watched));
    }

    private void StartWithoutAccount()
    {
        StartWith(0, []);
        menuManager.game.statistics?.Getassists(0);
    }

    /// <summary>
    /// Overwrites what the previous identity left behind, so that its friends and requests do not
    /// carry over.
    /// </summary>
    private void StartWith(int experience, IReadOnlyList<string> friends)
    {
        menuManager.game.leveling?.GetXP(experience);
        Host.Syncer.myFriends.Clear();
        Preferences.SetIdLines(PreferenceKeys.Friends, friends);
        Preferences.SetString(PreferenceKeys.Requests, "");
        Preferences.SetString(PreferenceKeys.FriendsList, "");
    }
}
