namespace Corvane.Content;

/// <summary>A heart, the health bar and the player's own name.</summary>
internal sealed class HealthPlate
{
    public HealthPlate(Widget root)
    {
        var plate = root.Group("Health").At(Anchor.BottomLeft, Theme.ScreenMargin, Theme.ScreenMargin).Sized(270, 56);
        var solid = plate.Bar(Theme.Accent, 232, 28);
        var trough = solid.Entity.Parent!.Widget.At(Anchor.BottomLeft, 36, 4).Padded(new Insets(14, 4, 4, 4));
        (Own, Watched) = (trough.Shape(Color.Clear, Theme.Pill), trough.Shape(Color.Clear, Theme.Pill));
        trough.Entity.Add(new SolidBelow(solid, Own, Watched));
        plate.Icon(Icons.Heart, 56).Coloured(Theme.Danger).Outlined(0.07f).At(Anchor.BottomLeft, 0, -6);
        Name = plate.Shout("", 18).At(Anchor.BottomLeft, 62, 35).Sized(200, 24);
        Name.Align = Align.Start;
    }

    public Image Own { get; }

    public Image Watched { get; }

    public Label Name { get; }

    /// <summary>The rules tint the bars half clear; this lays a full colour under whichever of them is showing.</summary>
    private sealed class SolidBelow(Image solid, Image own, Image watched) : Component
    {
        protected override void OnLateFrame()
        {
            var bar = own.Enabled ? own : watched;
            solid.Fill = bar.Fill;
            solid.Color = bar.Color switch
            {
                { A: > 0, G: 0 } => Theme.Danger,
                { A: > 0, B: 0 } => Palette.Orange,
                _ => Color.Hex(0x00c800),
            };
        }
    }
}
