/*
 * Builds the login screen with its two panels, a picker of users and the account page in the
 * options, all tied to one Qel_MenuLoginUsername. Build makes most buttons without actions,
 * creates the component from them and only then connects clicks and submitted names.
 * AddAccountPanel completes the same component later, since it needs the options and the main
 * screen, which are built after the login.
 */
namespace Corvane.Content;

/// <summary>The panels for a new and for a returning player, low on the screen so that the title shows.</summary>
internal static class LoginScreen
{
    /// <summary>With the date after it, such a name still makes a whole id.</summary>
    private const int LongestName = 10;

    public static Qel_MenuLoginUsername Build(MenuSite site)
    {
        var screen = site.AddScreen(MenuScreens.Login, "Login");
        // Both panels start hidden and share one place at the bottom, so showing both would lay
        // one over the other.
        var (fresh, known) = (Panel(screen, MenuWords.Welcome), Panel(screen, MenuWords.WelcomeBack));
        // Made before the name row of known, which puts the picker above it.
        var users = UserPicker(known);
        var (freshName, create) = NameRow(fresh, MenuWords.Create);
        var (knownName, logIn) = NameRow(known, MenuWords.LogIn);
        var (freshWays, knownWays) = (fresh.Row(), known.Row());
        var toKnown = freshWays.Button(MenuWords.HaveAccount, size: 18).Grows();
        var toFresh = knownWays.Button(MenuWords.NewAccount, size: 18).Grows();
        var corner = screen.Row(8).At(Anchor.TopRight, -Theme.ScreenMargin, -Theme.ScreenMargin);
        var (offline, quit) = (corner.Button(MenuWords.PlayOffline, icon: Icons.Robot, size: 18),
            corner.IconButton("Quit", Icons.Exit, color: Theme.Danger));
        // Kept because the component takes the notice and its label separately; the notice is
        // hidden, hence the search that includes what is switched off.
        var freshError = screen.Toast("", Icons.Warning, Theme.Danger);

        var login = site.Logic.Add(new Qel_MenuLoginUsername
        {
            menuManager = site.Manager,
            selectMode = site.IsOffline,
            logincanvas = screen.Entity,
            loginNormal = known.Entity,
            usernameInput = knownName.Named(Qel_MenuLoginUsername.NameInputName),
            Texterror1Login = screen.Toast("", Icons.Warning, Theme.Danger).Entity,
            menuUsers = users.Entity,
            usernewobjbutton = toFresh.Entity,
            loginNewobj = fresh.Entity,
            usernameInputNEW = freshName,
            errorText1 = freshError.Entity,
            Text1 = freshError.Entity.GetInChildren<Label>(includeSwitchedOff: true)!,
            createbutton = create.Entity,
            ihavebuttonnew = toKnown.Entity,
            logoobj = screen.Busy(MenuWords.Connecting).Entity,
            ExitButon = offline.Entity,
            ExitButonOffline = quit.Entity,
        });
        // The component exists now, so its methods can be bound directly. Submitting a name and
        // clicking the button beside it end in the same method; the submitted text is dropped
        // because that method takes none.
        create.Clicked += login.LoginButtonNewFinish;
        freshName.Submitted += _ => login.LoginButtonNewFinish();
        logIn.Clicked += login.LoginButtonNormalFinish;
        knownName.Submitted += _ => login.LoginButtonNormalFinish();
        toKnown.Clicked += login.buttonchangeihave;
        toFresh.Clicked += login.buttonnormal;
        offline.Clicked += login.AExitGameLogin;
        quit.Clicked += login.AExitGame;
        // Added this late because it needs login; in each row the guest button thus follows the
        // one that changes panels.
        freshWays.Button(MenuWords.Guest, login.GuestInvitated, size: 18).Grows();
        knownWays.Button(MenuWords.Guest, login.GuestInvitated, size: 18).Grows();
        return login;
    }

    /// <summary>A page of the options that shows the player's id, and leads back to the login.</summary>
    public static void AddAccountPanel(Qel_MenuLoginUsername login, OptionsScreen options, Qel_MenuMainScreen main)
    {
        // Made as a sibling of the options window, not inside it, so one can be hidden while the
        // other shows; the component gets both.
        var window = options.Window.Entity.Parent!.Widget.Window(MenuWords.Account, 520).Hidden();
        window.Hint(MenuWords.YourId).Centred();
        login.usertextchangepassword = window.Text("", Theme.Large).Centred();
        var buttons = window.Row();
        buttons.BackButton(login.changepassback);
        buttons.Button(MenuWords.SwitchAccount, main.CloseSession, icon: Icons.Swap).Grows();
        (login.changepassobj, login.windowsoptions) = (window.Entity, options.Window.Entity);
        login.changebuttonnow = options.Buttons.Button(MenuWords.Account, login.changepass, icon: Icons.Person, size: 18).Entity;
    }

    private static Widget Panel(Widget screen, Phrase title) => screen.Window(title, 520).At(Anchor.Bottom, 0, 28).Hidden();

    /// <summary>
    /// The field is made first and so stands before the button. Neither is connected yet: the
    /// caller does that once the component exists.
    /// </summary>
    private static (TextField, Button) NameRow(Widget panel, Phrase action)
    {
        var row = panel.Row();
        return (row.Field(MenuWords.YourName, LongestName).Tall(54).Grows(),
            row.Button(action, color: Theme.Accent, icon: Icons.Play));
    }

    /// <summary>
    /// Reuses the option rows to list users. There is a single category, and the group for category
    /// entries is made hidden, so it takes no place beside the rows.
    /// </summary>
    private static Qel_MenuUsers UserPicker(Widget panel)
    {
        var holder = panel.Column(0).Named("User picker");
        var rows = holder.Column();
        return holder.Entity.Add(new Qel_MenuUsers
        {
            categories = [new OptionsCategory("Users", new Qel_OptionsUsers { Host = panel.Host })],
            categoryGo = holder.Group("Categories").Hidden().Entity,
            categoryTemplate = OptionRows.Category,
            optionsListGo = rows.Entity,
            optionSlider = OptionRows.Slider,
            optionDropdown = OptionRows.Dropdown,
            optionToggle = OptionRows.Toggle,
            canvasoptions = rows.Entity,
        });
    }
}
