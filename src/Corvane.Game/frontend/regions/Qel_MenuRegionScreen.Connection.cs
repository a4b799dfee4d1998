/*
 * Connects the menus to the network in the region the player uses. OnLoggedIn,
 * GameStartedNotConnected and ReconnectGoMenu end in Connect, which picks the server from
 * currentRegion and the defaults. OnReachedServer then enters the network's lobby and stores the
 * region reached, and OnDisconnected connects again if reconnectUponDisconnect is set. The flag
 * firsttime, shared with the region screen, sends the first login to the best region.
 */
namespace Corvane.UI;

public sealed partial class Qel_MenuRegionScreen
{
    public bool useBestRegionAsDefault = true;
    public string defaultRegion = "";
    public string currentRegion = "";
    public bool reconnectUponDisconnect;

    /// <summary>Neither a closed session nor offline play is undone by connecting again.</summary>
    private bool WantsConnection =>
        Host.Syncer is { enterfirst: true, setOffline: false } && Scene.Loading is null && !Host.IsQuitting;

    /// <summary>In menus that were entered again: logs in as before, and makes a fresh connection.</summary>
    public void ReconnectGoMenu(string region)
    {
        if (menuLogin.selectMode)
        {
            menuManager.LoggedInOffline(Host.Settings.useridpermanent);
        }
        else if (Host.Syncer.enterfirst)
        {
            currentRegion = region;
            DropConnection();

            // The service learns the id when connecting, so the login has to settle it first.
            LogInAgain();
            Connect();
        }
    }

    /// <summary>
    /// Gets to ReconnectGoMenu through Start2, which first rebuilds the region buttons and reads
    /// the stored region again.
    /// </summary>
    public void ReconnectGoMenuNew(string region)
    {
        currentRegion = region;
        if (menuLogin.selectMode)
        {
            Start2();
        }
        else
        {
            DropConnection();
            Begin();
        }
    }

    public void OnLoggedIn()
    {
        if (!menuLogin.selectMode)
        {
            logocanvasobj.SetActiveOptimized(firsttime);
            Connect(toBestRegion: firsttime);
            // Cleared only after Connect has used it; while it is set, OnReachedServer neither
            // enters the lobby nor stores a region.
            firsttime = false;
        }
    }

    public void GameStartedNotConnected()
    {
        if (!firsttime && WantsConnection)
        {
            Connect();
        }
    }

    public void OnReachedServer()
    {
        if (!firsttime && Network.Region is { } region)
        {
            Network.EnterLobby();
            UseRegion(region.Token);
        }

        logocanvasobj.SetActiveOptimized(false);
    }

    public void OnDisconnected(DisconnectCause cause)
    {
        if (reconnectUponDisconnect)
        {
            GameStartedNotConnected();
        }
    }

    private void DropConnection()
    {
        // Set before Disconnect, so that OnDisconnected finds it. If the client is already
        // disconnected, the earlier value stays.
        reconnectUponDisconnect |= Network.State != ClientState.Disconnected;
        Network.Disconnect();
    }

    private void LogInAgain()
    {
        if (Preferences.GetInt(PreferenceKeys.GuestMode) == 0 && Host.Settings.useridpermanent.Length > 0)
        {
            Host.ApplyPirateFallback();
            menuManager.LoggedIn(Host.Settings.useridpermanent);
        }
        else
        {
            var number = Preferences.GetInt(PreferenceKeys.GuestNumber);
            // A stored number below FirstGuestNumber cannot be used, so a new one is drawn;
            // otherwise the guest keeps the same number.
            Host.BecomeGuest(number < Identity.FirstGuestNumber ? Host.DrawGuestNumber() : number);
            menuManager.LoggedInGuest(Identity.Guest);
        }

        menuLogin.loginON = true;
    }

    private void Connect(bool toBestRegion = false)
    {
        Network.UserId = menuManager.login?.GetAuthenticationValues() ?? "";
        // A known region wins unless the best is asked for. With none known,
        // useBestRegionAsDefault chooses between the best region and defaultRegion.
        if (toBestRegion || (currentRegion.Length == 0 && useBestRegionAsDefault))
        {
            Network.ConnectToBestRegion();
        }
        else
        {
            Network.Connect(currentRegion.Length > 0 ? currentRegion : defaultRegion);
        }
    }
}
