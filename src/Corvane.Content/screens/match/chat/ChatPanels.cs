/*
 * Builds the chat under one holder: two lists of lines, the hidden window with its input bar and
 * people panel, and the friend request. The widgets come first, then the Qel_SimpleChat that takes
 * them, and last the handlers that need that component. Lists and request hang from the holder
 * rather than the window, so they can show while the window is hidden.
 */
namespace Corvane.Content;

/// <summary>
/// The chat: players' lines above the field at the left, the system's lines and the people to befriend at the right.
/// </summary>
internal static class ChatPanels
{
    private const float Margin = Theme.ScreenMargin;
    private const float FieldBottom = 96;

    /// <summary>On a phone the players' lines sit between the stick and the second fire button.</summary>
    private const float AboveStick = TouchControls.StickTop + 16;
    private const int LongestLine = 120;

    private static readonly Template PlayerLine = Line("Player line", isServer: false, widest: 450);
    private static readonly Template ServerLine = Line("Server line", isServer: true, widest: 290);

    public static Qel_SimpleChat Build(Widget canvas)
    {
        var holder = canvas.Group("Chat");
        var isPhone = canvas.Host.Device.IsPhone;
        // On a phone the list starts at 325 + 16 = 341 and is at most 150 high, so it ends by 491,
        // below the second fire button, whose lower edge is at 540 - 40 = 500. Elsewhere it runs
        // from 170 up to 470 at most.
        var playerLines = List(holder, PlayerLine, Align.Start, new Vector2(500, isPhone ? 150 : 300))
            .At(Anchor.BottomLeft, Margin, isPhone ? AboveStick : FieldBottom + 74);
        var serverLines = List(holder, ServerLine, Align.End, new Vector2(340, 300)).At(Anchor.TopRight, 16 - Margin, -Margin);
        var window = holder.Group("Chat window").Hidden();
        var bar = window.Plate(8).At(Anchor.BottomLeft, Margin, FieldBottom).Wide(640).Padded(8).Popping();
        var all = bar.Button(MatchWords.All, size: 17);
        // The team button gets a row of its own because the chat takes the two separately: the row
        // as buttonteam, the button as chatteambutton.
        var teamHolder = bar.Row();
        var team = teamHolder.Button(MatchWords.Team, size: 17);
        var request = new FriendRequestPanel(holder);
        var chat = holder.Entity.Add(new Qel_SimpleChat
        {
            playerLines = playerLines,
            serverLines = serverLines,
            serverMessageColor = Theme.Gold,
            teamOneColor = Theme.Snout,
            teamTwoColor = Theme.Paw,
            chatMenu = window.Entity,
            chatInput = bar.Field("", LongestLine).Named("Chat field").Grows(),
            buttonall = all.Entity,
            buttonteam = teamHolder.Entity,
            chatteambutton = team.Entity,
            chatteamButtonImage = team.Entity.Require<Image>(),
            disableFriendRequest = true,
            requestobj = request.Root.Entity,
            requestName = request.Name,
        });
        all.Clicked += chat.changeAllchat;
        team.Clicked += chat.changeTeamchat;
        bar.IconButton("Send", Icons.Play, chat.SendMessageButton, Theme.Accent);
        bar.IconButton("Close chat", Icons.Cross, chat.closechat, Theme.Danger);
        // The request panel had to exist before the chat, which takes its root and name, while its
        // answers need the chat; hence this second step.
        request.AddAnswers(chat);
        PeoplePanel.Build(window);
        return chat;
    }

    private static ChatList List(Widget holder, Template line, Align side, Vector2 room)
    {
        var view = holder.ScrollList(4, followsEnd: true).Wide(room.X).With(self => self.MaxSize = room).Hidden();
        view.Content.AsColumn(4, side);
        // The ChatList goes on this outer group, not on the view, so it does not sit on the entity
        // that starts hidden. Callers position the group, and the view moves with it.
        var anchor = holder.Group("Lines").AsColumn(0);
        view.Entity.SetParent(anchor.Entity, keepWorldPose: false);
        return anchor.Entity.Add(
            new ChatList { ContentAlpha = view.Entity, chatEntryGo = view.Content.Entity, entryTemplate = line });
    }

    private static Template Line(string name, bool isServer, float widest) => new(name, root =>
    {
        // Only the width is capped; the unbounded height lets a long line wrap and grow taller.
        var text = root.Widget.Backed(Theme.Glass.WithAlpha(0.85f), Theme.Flat).AsColumn(0).Padded(new Insets(12, 5))
            .Text("", isServer ? Theme.Small : 18).Coloured(Color.White).Wrapping()
            .With(self => self.MaxSize = new Vector2(widest, float.PositiveInfinity));
        text.Align = isServer ? Align.End : Align.Start;
        root.Add(new Qel_SimpleChatEntry { txt = text, server = isServer });
    });
}
