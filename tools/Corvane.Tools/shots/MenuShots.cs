/*
 * Photographs the menus by clicking through them as a visitor would. A Visit gets a fresh set of
 * visitors and the stage's preparation and returns the client to photograph; Visits holds the ones
 * that need special company or a special login, and turns the rows of _ways into the rest. In
 * repeats them for a language and adds two menus opened from within a match, which need a Party
 * instead. Take connects a visit to its shot.
 */
namespace Corvane.Tools;

/// <summary>Every screen of the menus, in English and in German.</summary>
public sealed class MenuShots : IShotList
{
    /// <summary>
    /// A row is the full path of clicks from the main menu, since every shot starts from a new
    /// login. The same words are used for English and German, so they must name controls by
    /// something that doesn't change with the language.
    /// </summary>
    private static readonly (string Name, string[] Clicks)[] _ways =
    [
        ("main", []),
        ("host", ["Play"]),
        ("quick-match", ["Quick match"]),
        ("lobby", ["Quick match", "Surprise me"]),
        ("singleplayer", ["Single player"]),
        ("sandbox", ["Single player", "Choice"]),
        ("coop", ["Co-op", "Choice"]),
        ("coop-room", ["Co-op", "Choice", "New match"]),
        ("exit", ["Exit"]),
        ("options", ["Options"]),
        ("options-keys", ["Options", "Keyboard"]),
        ("options-key-prompt", ["Options", "Keyboard", KeyBinding.Jump.PreferenceKey]),
        ("options-display", ["Options", "Windowed", "Borderless"]),
        ("options-account", ["Options", "Account"]),
        ("loadout-animals", ["My animal"]),
        ("loadout-style", ["My animal", "Card"]),
        ("loadout-hats", ["My animal", "Card", "Choice", "Choice"]),
        ("loadout-slots", ["My animal", "Weapons tab"]),
        ("loadout-main", ["My animal", "Weapons tab", "Select"]),
        ("loadout-weapons", ["My animal", "Weapons tab", "Primary"]),
        ("loadout-attachment-slots", ["My animal", "Weapons tab", "Primary", "Rifle"]),
        ("loadout-attachments", ["My animal", "Weapons tab", "Primary", "Rifle", "Choice", "Choice"]),
        ("loadout-slots-chosen", ["My animal", "Weapons tab", "Primary", "Rifle", "Select", "Select"]),
    ];

    /// <summary>
    /// The preparation has to be passed on to the client that is returned; the others in the visit
    /// go without it.
    /// </summary>
    private delegate TestHost Visit(Visitors visitors, Action<GameHost> prepare);

    public IEnumerable<Shot> Shots => [.. In("en"), .. In("de")];

    private static IEnumerable<(string Name, Visit Go)> Visits =>
    [
        ("region", (visitors, prepare) => visitors.Arrive(prepare: prepare)),
        ("login-new", (visitors, prepare) => visitors.AtLogin(prepare: prepare)),
        ("login-known", (visitors, prepare) =>
            Clicking(visitors, visitors.LoggedIn("Hazel", prepare: prepare), 2, "Options", "Account", "Switch account")),
        ("offline", (visitors, prepare) => Clicking(visitors, visitors.AtLogin(prepare: prepare), 8, "Play offline")),
        ("browser", (visitors, prepare) => Clicking(visitors, AmongOthers(visitors, prepare), 0, "Servers")),
        ("browser-password", (visitors, prepare) => Clicking(visitors, AmongOthers(visitors, prepare), 0, "Servers", "ON")),
        ("coop-list", (visitors, prepare) =>
        {
            // Somebody else opens a room first, so that the list the returned client sees isn't
            // empty.
            visitors.Click(visitors.LoggedIn("Bramble"), "Co-op", "Choice", "New match");
            return Clicking(visitors, visitors.LoggedIn("Hazel", prepare: prepare), 1, "Co-op", "Choice");
        }),
        ("friends-panel", AmongOthers),
        ("friends", (visitors, prepare) => Clicking(visitors, AmongOthers(visitors, prepare), 0, "Add friends")),
        .. _ways.Select(way => (way.Name,
            (Visit)((visitors, prepare) => Clicking(visitors, visitors.LoggedIn("Hazel", prepare: prepare), 0, way.Clicks)))),
    ];

    private static IEnumerable<Shot> In(string language) =>
    [
        .. Visits.Select(visit =>
            new Shot($"menu-{language}-{visit.Name}", stage => Take(stage, visit.Go)) { Language = language }),
        InMatch(language, "options", "Options"),
        InMatch(language, "loadout", "Choose animal"),
    ];

    /// <summary>
    /// The word match in the name keeps these apart from the screens of the same name in the main
    /// menu.
    /// </summary>
    private static Shot InMatch(string language, string name, string click) => new($"menu-{language}-match-{name}", stage =>
    {
        var party = stage.Keep(new Party(new MatchPlan(MatchPlan.TeamPoints, "Bathhouse") { Prepare = stage.Prepare })).Play();
        party[0].Tap(Key.Escape);
        party[0].Click(click);
        party.Net.Run(1);
        return party[0].Host;
    })
    {
        Language = language,
    };

    /// <summary>
    /// New visitors for every shot, so friends, rooms and settings from one can't show up in
    /// another. The stage keeps them, as they have to outlast this call until the picture is taken.
    /// </summary>
    private static GameHost Take(ShotStage stage, Visit visit) => visit(stage.Keep(new Visitors()), stage.Prepare).Host;

    private static TestHost Clicking(Visitors visitors, TestHost client, double thenSeconds, params string[] clicks)
    {
        // The notice about being online has come and gone by then.
        visitors.Net.Run(7);
        visitors.Click(client, clicks);
        // One second is added to whatever is asked, so a visit that passes 0 still gives the last
        // screen time to open, and the 8 for offline play makes 9.
        visitors.Net.Run(thenSeconds + 1);
        return client;
    }

    /// <summary>One friend hosts with a password, another waits in a lobby, and a stranger has asked to be friends.</summary>
    private static TestHost AmongOthers(Visitors visitors, Action<GameHost> prepare)
    {
        var (host, waiting, stranger) = (visitors.LoggedIn("Bramble"), visitors.LoggedIn("Pip"), visitors.LoggedIn("Clover"));
        // Hosting with a password gives the server browser a locked room to list.
        visitors.Host(host, "acorn");
        // Wraps the stage's preparation to save a profile as well. Its friend list, one id to a
        // line, holds the host, the one who waits and a third who isn't logged in here, so the
        // panel shows friends in different states. The stranger isn't on it, which leaves that
        // request open.
        var client = visitors.LoggedIn("Hazel", prepare: game =>
        {
            prepare(game);
            UserProfiles.Save(game, "HAZEL", "HAZEL2637", 123_450, "BRAMBLE2637\nPIP2637\nMOSS2611\n");
        });
        // Comes after the client's login, as the request is addressed to the id saved in its
        // profile.
        stranger.Scene.Find<Qel_MenuFriendsSettingStore>()!.AddFriend("HAZEL2637");
        visitors.Net.Run(1);
        visitors.Click(waiting, "Quick match", "Surprise me");
        // Lets the lobby and the request reach the client before it is returned, because the
        // friends-panel visit uses it without any further waiting.
        visitors.Net.Run(7);
        return client;
    }
}
