/*
 * Builds the screen that sets up a new match and gives its labels, fields and notices to a
 * Qel_MenuHostScreen. The arrows only call that component's Previous and Next methods; the labels
 * between them start empty and are handed over to be filled. Build reads site.Status, so the main
 * screen must have been built before. The order of calls matters on the right: each Line appends
 * to the column, and the closing loop picks lines by position.
 */
namespace Corvane.Content;

/// <summary>The mode and map at the left, the room's rules at the right.</summary>
internal static class HostScreen
{
    /// <summary>
    /// Shared with the join dialog in MenuParts, so that a password which can be set here can also
    /// be typed there in full.
    /// </summary>
    public const int LongestPassword = 24;
    private const int LongestName = 24;

    public static void Build(MenuSite site, Qel_MenuLoginUsername login)
    {
        // The arrows are made before the component that they work.
        Qel_MenuHostScreen host = null!;
        var screen = site.AddScreen(MenuScreens.Host, "Host");
        var window = screen.Window(MenuWords.NewMatch, 1080).At(Anchor.Centre, 0, -36);
        var columns = window.Row(24, across: Align.Stretch);
        var (left, right, buttons) = (columns.Column(8).Wide(520), columns.Column(5).Grows(), window.Row());

        var mode = left.Stepper("mode", () => host.PreviousGameMode(), () => host.NextGameMode(), 56);
        var blurb = left.Group("Mode").Backed(Color.White, Theme.Flat).AsRow().Padded(8).Tall(80);
        var (modePicture, description) = (blurb.Picture().Sized(114, 64), blurb.Shout("", 18).Wrapping().Grows());
        // Its entries come from Cards.Map, which fill their parent, so the minimum height of 260
        // is what keeps room for the picture.
        var map = left.MapFrame().Grows().With(frame => frame.MinSize = new Vector2(0, 260));
        // Appends a captioned line to right and returns the label between its arrows. The English
        // phrase names the arrows, so "Next Bots" is found whatever language is shown.
        Label Rule(Phrase name, Action previous, Action next) => Line(right, name).Stepper(name.English, previous, next);
        // Kept apart from their fields because the component also takes the whole line: Line
        // returns the inner column, whose parent is the captioned line.
        var (nameLine, passwordLine) = (Line(right, MenuWords.Name), Line(right, MenuWords.Password));
        // Made ahead of the initialiser because its label is used twice there, the second time to
        // reach the value box, its parent, and put the robot icon into it.
        var bots = Rule("Bots", () => host.PreviousBotMode(), () => host.NextBotMode());
        var back = buttons.BackButton(site.GoHome);
        buttons.Spacer();

        host = site.Logic.Add(new Qel_MenuHostScreen
        {
            menuManager = site.Manager,
            login = login,
            curGameModeLabel = mode,
            GamemodeColor = blurb.Entity.Require<Image>(),
            curGameModeLabelImage = modePicture,
            curGameModeLabelDescription = description,
            mapVoteGo = map.Entity,
            mapVoteTemplate = Cards.Map,
            curMapLabel = left.Stepper("map", () => host.PreviousMap(), () => host.NextMap(), 50),
            roomNameObj = nameLine.Entity.Parent!,
            nameField = nameLine.Field(MenuWords.Name, LongestName).Tall(42).Named("Room name"),
            roomPasswordObj = passwordLine.Entity.Parent!,
            passwordField = passwordLine.Field(MenuWords.Optional, LongestPassword, masked: true).Tall(42).Named("New password"),
            curBotModeLabel = bots,
            LabelBotColor = bots.Entity.Parent!.Widget.Icon(Icons.Robot, 24).Outlined(0.08f).At(Anchor.Left, 4),
            curDurationLabel = Rule(MenuWords.Duration, () => host.PreviousDuration(), () => host.NextDuration()),
            curPlayerLimitLabel = Rule(MenuWords.Players, () => host.PreviousPlayerLimit(), () => host.NextPlayerLimit()),
            curPlayersNeededLabel = Rule(MenuWords.Needed, () => host.PreviousPlayerNeeded(), () => host.NextPlayerNeeded()),
            curPingLimitLabel = Rule(MenuWords.PingLimit, () => host.PreviousPingLimit(), () => host.NextPingLimit()),
            curAfkLimitLabel = Rule(MenuWords.IdleLimit, () => host.PreviousAFKLimit(), () => host.NextAFKLimit()),
            curOnlineModeLabel = Rule(MenuWords.Network, () => host.PreviousOnlineMode(), () => host.NextOnlineMode()),
            windowobj = window.Entity,
            backobj = back.Entity,
            buttonhost = buttons.Button(MenuWords.Start, () => host.StartSession(), Theme.Accent, Icons.Play, 28)
                .Wide(300).Entity,
            buttonhostrun = screen.Busy(MenuWords.Starting).Entity,
            errortext = screen.Toast(MenuWords.TryAgain, Icons.Warning, Theme.Danger).Entity,
            versionLabel = site.Status,
            onlinegameobj = site.Front.Toast(MenuWords.Online, Icons.Globe, Theme.Paw).Entity,
            offlinegameobj = site.Front.Toast(MenuWords.Offline, Icons.Warning, Theme.Danger).Entity,
        });

        // Offline, the last three lines have nothing to decide.
        foreach (var line in right.Entity.Children.TakeLast(3))
        {
            // With nine lines in the column, these are the ping limit, the idle limit and the
            // network. A rule added after them, or a new order in the initialiser above, would
            // change which lines vanish.
            line.Active = !site.IsOffline;
        }
    }

    /// <summary>A captioned line; the result holds its control.</summary>
    private static Widget Line(Widget column, Phrase caption) =>
        column.Labelled(caption).Padded(new Insets(14, 4, 4, 4)).Column().Wide(310);
}
