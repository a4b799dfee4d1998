namespace Corvane.Content;

/// <summary>Templates for entries that show a picture over a name.</summary>
internal static class Cards
{
    /// <summary>Only a map's picture and name, filling its parent.</summary>
    public static Template Map { get; } = new("Map", root =>
        root.Add(new Qel_LobbyButton { img = root.Widget.Picture(), txt = root.Widget.Shout("", 28).At(Anchor.Bottom, 0, 10) }));

    public static Template Mode { get; } = new("Card", root => Fill(root, height: 216, PictureFit.Cover, Theme.Paw));

    public static Qel_LobbyButton Fill(Entity root, float height, PictureFit fit, Color color)
    {
        var card = root.Widget.AsColumn(4).Padded(new Insets(8, 8, 8, 13)).Tall(height);
        return root.Add(new Qel_LobbyButton
        {
            btn = card.Pressable(color: color),
            img = card.Group("Frame").Grows().Picture(fit: fit),
            txt = card.Shout("", 20).Wrapping().Tall(30),
        });
    }
}
