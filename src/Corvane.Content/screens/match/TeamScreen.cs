/*
 * Builds the hidden team selection screen and the card template that its
 * Qel_IngameMenuTeamSelection is given. Build lays out the ribbon, an empty row for the cards and
 * the leave button, then returns the component. A card made from the template carries a CardLooks,
 * which finds out which team the card stands for and sets emblem and member count to match.
 */
namespace Corvane.Content;

/// <summary>Team selection: a large card for each choice, over the view of the map.</summary>
internal static class TeamScreen
{
    private static readonly Template Card = new("Team card", root =>
    {
        var card = root.Widget.Sized(270, 290).AsColumn(6, Align.Centre, Align.Centre).Padded(new Insets(14, 10, 14, 16));
        card.Pressable();
        var emblem = card.Group("Emblem").Sized(160, 160).Backed(Color.White.WithAlpha(0.25f), Theme.Pill)
            .Icon(Icons.Eye, 112).Outlined(0.05f).At(Anchor.Centre);
        card.Shout("", 30).Sized(240, 46);
        var members = card.Plate(6).Padded(new Insets(14, 4));
        members.Icon(Icons.Person, 18);
        root.Add(new CardLooks(emblem, members.Shout("", 18)));
    });

    public static Qel_IngameMenuTeamSelection Build(Widget canvas)
    {
        var screen = canvas.Group("Team selection")
            .Backed(Theme.Ink.WithAlpha(0.55f), new PanelStyle { Fade = Fade.Inward }).Hidden();
        var column = screen.Column(26, Align.Centre).At(Anchor.Centre, 0, -14).Popping();
        column.Ribbon(MatchWords.ChooseTeam);
        var selection = screen.Entity.Add(new Qel_IngameMenuTeamSelection
        {
            teamGo = column.Row(28, Align.Centre).Entity,
            teamTemplate = Card,
            afterSelection = AfterTeamSelection.AttemptSpawn,
        });
        // The click handler reads selection.main when pressed, so main need not be set yet while
        // the screen is being built.
        column.Button(MatchWords.Leave, () => selection.main.Disconnect(), Theme.Danger, Icons.Exit, 18);
        return selection;
    }

    /// <summary>Gives a card its team's emblem and keeps count of its members; the spectator's card has neither.</summary>
    private sealed class CardLooks(Image emblem, Label members) : MatchComponent
    {
        private float _nextCount = Timers.Never;

        protected override void OnLateFrame()
        {
            if (!Time.Every(0.5f, ref _nextCount))
            {
                return;
            }

            // The card is recognised by comparing its entity with the two team buttons, so the
            // template needs no team of its own. A card that matches neither counts as Teams.None
            // and gets the eye.
            var team = Entity == main.SnoutTeamButton ? Teams.Snout : Entity == main.PawTeamButton ? Teams.Paw : Teams.None;
            emblem.Icon = team == Teams.Snout ? Icons.Snout : team == Teams.Paw ? Icons.Paw : Icons.Eye;
            // The label's parent is the plate, so the person icon fades out together with the
            // number.
            members.Entity.Parent!.Widget.Opacity = team == Teams.None ? 0 : 1;
            members.Text = $"{main.allActivePlayers.Count(player => player.myTeam == team)}";
        }
    }
}
