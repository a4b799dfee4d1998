/*
 * Builds the list of people inside the chat window and puts a ChatPeopleList on the window's
 * entity, which receives the panel, the list's content and the button template for its entries.
 */
namespace Corvane.Content;

/// <summary>The other humans in the match, each a button that asks for friendship.</summary>
internal static class PeoplePanel
{
    private static readonly Template Person = new("Befriend", root => root.Widget.AsButton("", icon: Icons.Plus, size: 16));

    public static void Build(Widget window)
    {
        var panel = window.Group("People").At(Anchor.BottomRight, -Theme.ScreenMargin, 130).Wide(260)
            .Backed(Theme.Glass, new PanelStyle { Radius = 16 }).AsColumn(6).Padded(new Insets(14, 8, 2, 12));
        panel.Shout(MatchWords.AddFriend, Theme.Small).Spaced(new Insets(0, 0, 12, 0));
        // Only the height is capped, at 190; longer lists scroll.
        var list = panel.ScrollList(4).With(view => view.MaxSize = new Vector2(float.PositiveInfinity, 190));
        window.Entity.Add(new ChatPeopleList { panel = panel.Entity, listGo = list.Content.Entity, entryTemplate = Person });
    }
}
