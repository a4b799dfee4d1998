namespace Corvane.Content;

/// <summary>The special weapon in hand with the time it has left, and the carried key.</summary>
internal sealed class HeldThings
{
    private const float BadgeSize = 68;

    /// <summary>Beside the health bar, and clear of the player's animal in the middle.</summary>
    private const float Left = 308;

    private readonly Widget _badges;

    public HeldThings(Widget root)
    {
        Timer = root.Bar(Theme.Gold, 130, 22);
        Timer.Entity.Parent!.Widget.At(Anchor.BottomLeft, Left + BadgeSize - 10, Theme.ScreenMargin + 7).Hidden();
        _badges = root.Group("Special weapon").At(Anchor.BottomLeft, Left, Theme.ScreenMargin - 8).Sized(BadgeSize, BadgeSize);
        Key = Disc(Theme.Paper).At(Anchor.Centre, 0, BadgeSize + 6).Icon(Icons.Key, BadgeSize * 0.62f).Outlined(0.07f)
            .At(Anchor.Centre, 0, 2);
    }

    public static Icon Racket { get; } = new()
    {
        Solid = "M14.5 1.5a7.5 7.5 0 1 0 .01 0Z",
        Lines = "M9.5 14.5 3 21",
        Holes = "M15.8 3.8 11 9.8h3l-.8 4.4L18 8.2h-3Z",
    };

    public Image Timer { get; }

    public Image Key { get; }

    /// <summary>The badges and the key, each shown only while it is held.</summary>
    public List<Widget> Discs { get; } = [];

    public Entity Badge(Icon icon, Color color)
    {
        var disc = Disc(color);
        disc.Icon(icon, BadgeSize * 0.58f).Outlined(0.08f).At(Anchor.Centre, 0, 2);
        return disc.Entity;
    }

    private Widget Disc(Color color)
    {
        var disc = _badges.Group("Badge").Sized(BadgeSize, BadgeSize)
            .Backed(color, Theme.Chunky with { Radius = PanelStyle.Round }).Popping().Hidden();
        Discs.Add(disc);
        return disc;
    }
}
