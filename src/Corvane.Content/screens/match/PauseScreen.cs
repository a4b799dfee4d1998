/*
 * Builds the pause window on a hidden veil and connects its buttons to the match controller.
 * Captions that change are handed to the menu component as labels, while the fixed ones come from
 * MatchWords.
 */
namespace Corvane.Content;

/// <summary>The pause menu. The rules write the captions that depend on the moment.</summary>
internal static class PauseScreen
{
    private static readonly Template _addOn = new("Add-on", root => root.Widget.AsButton("", icon: Icons.Star));

    public static Qel_IngameMenuPauseMenu Build(Widget canvas)
    {
        var veil = canvas.Veil("Pause").Hidden();
        var window = veil.Window(MatchWords.Pause, 400);
        var buttons = window.Column(10);
        // An empty caption still has to yield a label, as the menu component below takes it to
        // write into; the name identifies the button meanwhile.
        var play = buttons.Button("", color: Theme.Accent, icon: Icons.Play, size: 30).Named("Play");
        var loadout = buttons.Button("", icon: Icons.Shirt).Named("Choose animal");
        var team = buttons.Button("", icon: Icons.Swap).Named("Switch team");
        var vote = buttons.Button(MatchWords.Vote, icon: Icons.ThumbUp);
        var menu = veil.Entity.Add(new Qel_IngameMenuPauseMenu
        {
            spawnButtonText = play.Caption!,
            loadoutText = loadout.Caption!,
            changeTeamButton = team,
            changeTeamButtonText = team.Caption!,
            voteButton = vote,
            addOnButtonTemplate = _addOn,
            addOnButtonParent = buttons.Entity,
        });
        // The handlers read menu.main at each click, not now, so the controller may be set after
        // Build but must be there before the first click.
        play.Clicked += () => menu.main.ResumeButton();
        loadout.Clicked += () => menu.main.OpenLoadoutMenu();
        team.Clicked += () => menu.main.ChangeTeam();
        vote.Clicked += () => menu.main.StartVote();
        buttons.Button(MatchWords.Options, () => menu.main.OptionsButton(), icon: Icons.Gear);
        buttons.Button(MatchWords.Leave, () => menu.main.Disconnect(), Theme.Danger, Icons.Exit);
        return menu;
    }
}
