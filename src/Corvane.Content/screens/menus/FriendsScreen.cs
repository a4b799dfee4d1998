/*
 * Builds the friends screen and the folding side panel, then hands their parts to one
 * Qel_MenuFriendsSettingStore. Build needs the main screen finished, since it looks up that
 * screen's animal tile by name. Offline it registers an empty screen and stops. Widgets stack in
 * the order they are made, and some are made only inside the component's initialiser, so moving a
 * line there also moves something on the screen.
 */
namespace Corvane.Content;

/// <summary>The main screen's side panel of friends, and the screen on which they are added and removed.</summary>
internal static class FriendsScreen
{
    private const int LongestTyped = 24;

    /// <summary>
    /// Both templates come from RowWith and hold the same component, so one row layout serves
    /// friends and requests; only the first button's icon and the names differ.
    /// </summary>
    private static readonly Template _friend = RowWith(Icons.Play, "Join friend", "Remove friend");
    private static readonly Template _request = RowWith(Icons.Check, "Accept", "Decline");

    public static Qel_MenuFriendsSettingStore? Build(MenuSite site, Qel_MenuMainScreen main)
    {
        // Registered before the offline check, so the slot in menuScreens is filled in both
        // scenes.
        var screen = site.AddScreen(MenuScreens.Friends, "Friends");
        if (site.IsOffline)
        {
            // The caller stores this null in the manager, and friendsStay and friendsstaypassword
            // are not assigned here.
            return null;
        }

        // The lambdas below capture this variable, not its value, and read it when clicked, by
        // which time it is set. A method group such as friends.closebutton would need the object
        // at once.
        Qel_MenuFriendsSettingStore friends = null!;
        var side = site.Canvas.Group("Friends panel").At(Anchor.TopRight, -Theme.ScreenMargin, -88).Wide(232).Hidden()
            .AsColumn(0, Align.End);
        var panel = side.Panel().Wide(232).AsColumn(6).Padded(12);
        // A child of side and not of panel, so it stays when panel, handed over as windowfriends,
        // is switched off.
        var fold = side.Button("", () => friends.closebutton(), size: 14).Pinned(Anchor.TopRight, -8, -8).Named("Fold friends");
        panel.Text(FriendPhrases.Friends, 22).Padded(new Insets(4, 2));
        var list = panel.ScrollList(0).With(view => view.MaxSize = new Vector2(float.PositiveInfinity, 130)).Content.Padded(0);
        var (playing, online, offline) = (list.Column(3).Entity, list.Column(3).Entity, list.Column(3).Entity);
        // Watches the three columns, because list itself holds them from the start and so never
        // counts as empty.
        panel.Entity.Add(new EmptyHint(panel.Hint(MenuWords.NoFriends), playing, online, offline));
        var open = panel.Button(MenuWords.AddFriends, main.Friends, icon: Icons.Plus, size: 16);

        var window = screen.Window(FriendPhrases.Friends, 940).Tall(590);
        var columns = window.Row(24, across: Align.Stretch).Grows();
        var (left, right, buttons) = (columns.Column(8).Wide(434), columns.Column(8).Grows(), window.Row());
        var (adding, own) = (left.Row(8), right.Row(8));
        var typed = adding.Field(MenuWords.FriendId, LongestTyped).Grows();
        adding.IconButton("Add friend", Icons.Plus, () => friends.AddFriendMenu(), Theme.Accent);
        own.Text(MenuWords.YourId);
        // Must stay the second row of left, after adding: the initialiser finds it as Children[1]
        // to put a faint label beside the heading.
        left.Row().With(row => row.Text(FriendPhrases.Friends, 24).Grows());
        right.Text(MenuWords.Requests, 24);
        buttons.BackButton(site.GoHome);
        buttons.Spacer();
        var again = buttons.Button(MenuWords.AskAgain, () => friends.updateFriendsButton(), icon: Icons.Refresh);
        var wait = site.Front.Toast("", Icons.Clock, Theme.Plain);

        friends = site.Logic.Add(new Qel_MenuFriendsSettingStore
        {
            menuManager = site.Manager,
            windowfriends = panel.Entity,
            buttonclose = fold.Caption!,
            friendGo = offline,
            friendGo2 = online,
            friendGo3 = playing,
            warningfriends = open.Widget.Group("Badge").Pinned(Anchor.TopRight, 12, 12).Sized(34, 26).Hidden()
                .With(badge => badge.Chip("!", Theme.Danger)).Entity,
            addFriendInputMenu = typed,
            friendiduser = own.Field("").Grows().Named("Own id"),
            QuestionFriendsNumber = left.Entity.Children[1].Widget.Text("").Coloured(Theme.FaintInk),
            friendGoMenu = left.ListOr(MenuWords.NoFriends).Entity,
            requestGoMenu = right.ListOr(MenuWords.NoRequests).Entity,
            friendTemplate = _friend,
            requestTemplate = _request,
            animUpdate = Playing(again.Entity.Children[0], pose => pose.Turn(Pose.Self, roll: -360 * pose.Ramp())),
            animfriends = Playing(open.Entity, Bounce),
            animchooseanimal = Playing(main.Entity.FindChild(MenuWords.MyAnimal.English)!, Bounce),
            password = site.Front.PasswordDialog(() => friends.PasswordJoin(), () => friends.PasswordAbort()),
            messagecopied = site.Front.Toast(MenuWords.Copied, Icons.Check, Theme.Plain).Entity,
            messagelimit = site.Front.Toast(MenuWords.ListFull, Icons.Warning, Theme.Danger).Entity,
            message7characters = site.Front.Toast(MenuWords.IdLength, Icons.Warning, Theme.Danger).Entity,
            messagefull = site.Front.Toast(MenuWords.RoomFull, Icons.Warning, Theme.Danger).Entity,
            messagerun = site.Front.Busy(MenuWords.Joining).Entity,
            messagelimitWait = wait.Entity,
            messagelimitWaitText = wait.Entity.GetInChildren<Label>(includeSwitchedOff: true)!,
        });
        (site.Manager.friendsStay, site.Manager.friendsstaypassword) = (side.Entity, friends.password.passwordUi);
        return friends;
    }

    /// <summary>
    /// Swings about the normal shape and dies away: the wave is scaled by 0.15 at phase 0, by 0.075
    /// at 0.5 and by 0 at 1, so the last pose has no squash left.
    /// </summary>
    private static void Bounce(Pose pose) => pose.Squash(Pose.Self, 0.15f * pose.Wave(2) * (1 - pose.Phase));

    private static ClipPlayer Playing(Entity entity, Action<Pose> shape) =>
        entity.Add(new ClipPlayer { Clips = [Motion.Once("Nudge", 0.7f, shape)] });

    private static Template RowWith(Icon yes, string yesName, string noName) => new("Friend", root =>
    {
        var row = root.Widget.AsListRow().AsRow(6).Padded(new Insets(10, 0, 4, 0)).Tall(42);
        root.Add(new Qel_MenuFriendsButton
        {
            onlineState = row.Shape(Color.White, Theme.Inset with { Radius = PanelStyle.Round, Border = 2.5f }).Sized(16, 16),
            playerName = row.Text("", 18).Grows(),
            joinButton = row.IconButton(yesName, yes, color: Theme.Accent, size: 36),
            removeButton = row.IconButton(noName, Icons.Cross, color: Theme.Danger, size: 36),
        });
    });
}
