namespace Corvane.UI;

/// <summary>The login screen: a name without a password, a guest, or the fixed identity of offline play.</summary>
public sealed partial class Qel_MenuLoginUsername : Qel_MenuLoginBase
{
    /// <summary>The name of the entity that carries <see cref="usernameInput"/>.</summary>
    public const string NameInputName = "TextLoginButtonNormal";

    private const float ScreenDelay = 1;

    public required Qel_MenuManager menuManager;

    /// <summary>These are the menus of offline play.</summary>
    public bool selectMode;

    /// <summary>The panel for a returning user.</summary>
    public required Entity loginNormal;

    public required TextField usernameInput;
    public required Entity Texterror1Login;
    public required Entity menuUsers;
    public required Entity usernewobjbutton;

    /// <summary>The panel for a new account.</summary>
    public required Entity loginNewobj;

    public required TextField usernameInputNEW;
    public required Entity errorText1;
    public required Label Text1;
    public required Entity createbutton;
    public required Entity ihavebuttonnew;
    public Entity? loginobjbutton;
    public required Entity logoobj;
    public required Entity logincanvas;
    public required Entity ExitButon;
    public required Entity ExitButonOffline;

    // The account panel of the options screen.
    public Entity? windowsoptions;
    public Entity? changepassobj;
    public Entity? changebuttonnow;
    public Label? usertextchangepassword;

    public override void Initialize(Qel_MenuManager menu)
    {
        menuManager = menu;
        menu.SwitchMenu(loginScreen);
    }

    public override string GetAuthenticationValues() => Host.Settings.useridpermanent;

    /// <summary>Shows the panel that fits, unless the menus were entered again and the region screen logs in.</summary>
    public void Start2()
    {
        if (Host.Syncer.enterfirst)
        {
            return;
        }

        var isKnown = Preferences.Has(PreferenceKeys.PreviousUsername);
        usernameInput.Text = Preferences.GetString(PreferenceKeys.PreviousUsername);
        ShowPanel(returning: isKnown);
    }

    public void ChangetoLogin() => CallLater(ScreenDelay, () =>
    {
        menuManager.SwitchMenu(loginScreen);
        Start2();
    });

    public void buttonchangeihave() => ShowPanel(returning: true);

    public void buttonnormal() => ShowPanel(returning: false);

    public void AExitGame()
    {
        if (!Device.IsPhone)
        {
            Host.RequestQuit();
        }
    }

    public void AExitGameLogin() => SinglePlayer();

    public void SinglePlayer() => menuManager.SinglePlayer();

    public void changepass()
    {
        usertextchangepassword?.Text = RichText.Literal(Host.Settings.useridpermanent);
        ShowAccountPanel(true);
    }

    public void changepassback() => ShowAccountPanel(false);

    public override void changebackpassword() => ShowAccountPanel(false);

    /// <remarks>Before anything else in the scene looks at the connection; it also drops a room left from offline play.</remarks>
    protected override void OnCreated()
    {
        Network.SetOffline(selectMode);
        Host.Syncer.setOffline = Host.Syncer.offlinemodeSet = selectMode;
        if (selectMode)
        {
            Preferences.Delete(PreferenceKeys.Region);
        }

        Host.Syncer.enterfirst &= selectMode || Preferences.Has(PreferenceKeys.Region);
    }

    protected override void OnStarted()
    {
        ihavebuttonnew.Active = Preferences.Has(PreferenceKeys.PreviousUsername);
        ExitButonOffline.Active = !Device.IsPhone;
        ExitButon.Active = true;
        if (selectMode)
        {
            Host.Syncer.loadOffline();
            OfflineMode();
            return;
        }

        Host.Syncer.checking();
        if (Preferences.Has(PreferenceKeys.Region))
        {
            Start2();
        }
        else
        {
            CallLater(ScreenDelay, () => menuManager.regionScreen?.ShowFirstChoice());
        }
    }

    protected override void OnFrame()
    {
        if (!selectMode)
        {
            WatchConnection();
            menuUsers.Active &= logincanvas.Active;
        }
    }

    private void ShowPanel(bool returning)
    {
        loginNormal.Active = menuUsers.Active = returning;
        loginNewobj.Active = !returning;
        usernameInputNEW.Text = "";
        if (returning)
        {
            // Only now can the picker find the name input, and only before a login may it change the user.
            menuUsers.Get<Qel_MenuUsers>()?.resetoptionsandOpen();
        }
    }

    private void ShowAccountPanel(bool shown)
    {
        changepassobj.SetActiveOptimized(shown);
        Menus.SetAllActive(!shown, windowsoptions, changebuttonnow);
    }
}
