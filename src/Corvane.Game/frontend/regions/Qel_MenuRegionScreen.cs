namespace Corvane.UI;

/// <summary>Lets the player choose a region, and keeps the menus connected to it. It stands on a top-level entity.</summary>
public sealed partial class Qel_MenuRegionScreen : Component, IRoomListener
{
    private const float OfflineBannerSeconds = 5;

    public required Qel_MenuManager menuManager;
    public required Qel_MenuLoginUsername menuLogin;

    /// <summary>The id of this screen.</summary>
    public int hostScreenId = MenuScreens.Region;

    public required Entity regionButtonGo;
    public required Template regionButtonTemplate;
    public required Entity buttonback;

    /// <summary>Shown while the first connection is made.</summary>
    public Entity? logocanvasobj;

    /// <summary>The banner of offline play.</summary>
    public required Entity offlinemode;

    /// <summary>The screen was opened before any region was stored.</summary>
    public bool firsttime;

    private bool _hasBegun;

    /// <summary>On a first start: the screen stays until a region is chosen.</summary>
    public void ShowFirstChoice()
    {
        firsttime = Entity.Active = true;
        logocanvasobj.SetActiveOptimized(false);
        menuManager.SwitchMenu(hostScreenId);
    }

    public void Start2()
    {
        regionButtonGo.ClearRows();
        foreach (var (index, region) in menuManager.game.allRegions.Index())
        {
            regionButtonGo.AddButtonRow(regionButtonTemplate, region.regionName, () => ChangeRegion(index));
        }

        buttonback.Active = Preferences.Has(PreferenceKeys.Region);
        if (buttonback.Active)
        {
            ReconnectGoMenu(currentRegion = Preferences.GetString(PreferenceKeys.Region));
        }
    }

    public void ChangeRegion(int index)
    {
        UseRegion(menuManager.game.allRegions[index].token);
        if (firsttime)
        {
            firsttime = false;
            menuLogin.ChangetoLogin();
        }
        else
        {
            // The player stays logged in: the new menus count as entered again.
            CloseSession();
            Host.Syncer.enterfirst = true;
        }

        Entity.Root.Active = false;
    }

    public void SinglePlayer() => menuManager.SinglePlayer();

    public void CloseSession() => Host.CloseSession(SceneNames.MainMenu, disconnect: true);

    protected override void OnStarted()
    {
        if (!_hasBegun)
        {
            Begin();
        }
    }

    private void Begin()
    {
        _hasBegun = true;
        Host.Sounds.PlayIntroMusic();
        if (menuLogin.selectMode)
        {
            this.Flash(offlinemode, OfflineBannerSeconds);
        }
        else
        {
            Start2();
        }
    }

    private void UseRegion(string token)
    {
        currentRegion = Host.Settings.selectedRegion = token;
        Preferences.SetString(PreferenceKeys.Region, token);
    }
}
