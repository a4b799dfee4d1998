/*
 * Takes over the player's name after a login and tells the menu's parts about it. The three kinds
 * of login differ only in the guest mode they pass to AnnounceLogin, which ignores further calls
 * until LoggedOut clears wasLoggedIn. The parts come first, then the subscribers of onLogin, and
 * at last the main screen opens, unless the player is in a lobby.
 */
namespace Corvane.UI;

/// <remarks>A login is passed on once a scene.</remarks>
public sealed partial class Qel_MenuManager
{
    public bool wasLoggedIn;

    public event Action? onLogin;

    public void LoggedIn(string username) => AnnounceLogin(username, guestMode: 0);

    public void LoggedInGuest(string username) => AnnounceLogin(username, guestMode: 1);

    public void LoggedInOffline(string username) => AnnounceLogin(username, guestMode: null);

    public void LoggedOut()
    {
        Network.Nickname = "Unassigned";
        wasLoggedIn = false;
    }

    /// <param name="guestMode">Null for offline play.</param>
    private void AnnounceLogin(string username, int? guestMode)
    {
        if (wasLoggedIn)
        {
            return;
        }

        // OnStarted reads enterfirst to open the main screen without waiting for a login;
        // CloseSession clears it.
        wasLoggedIn = Host.Syncer.enterfirst = true;
        // Offline play leaves the stored guest mode and setOffline untouched.
        if (guestMode is { } mode)
        {
            Preferences.SetInt(PreferenceKeys.GuestMode, mode);
            Host.Syncer.setOffline = false;
        }

        Network.Nickname = username;
        login?.AfterLogin(this);
        regionScreen?.Entity.Active = true;
        regionScreen?.OnLoggedIn();
        friends?.AfterLogin();
        game.statistics?.OnStart(this);
        InitializeLevelingOnce();
        playerState?.Initialize(this);
        loadout?.Initialize();
        onLogin?.Invoke();
        if (lobbyManager is not { isInLobby: true })
        {
            SwitchMenu(mainScreen);
        }
    }

    private void InitializeLevelingOnce()
    {
        // The flag is held through the host and LoggedOut does not reset it, so a second login
        // skips the leveling set-up.
        var memory = Host.Shared<Memory>();
        if (!memory.wasLevelingInizialized)
        {
            memory.wasLevelingInizialized = true;
            game.leveling?.Initialize(this);
        }
    }

    private sealed class Memory
    {
        public bool wasLevelingInizialized;
    }
}
