namespace Corvane.Content;

/// <summary>A heart, the health bar and the player's own name.</summary>
internal sealed class HealthPlate
{
    private static readonly Color _healthy = Color.Hex(0x2fc24a);

    public HealthPlate(Widget root)
    {
        var plate = Plate = root.Group("Health").At(Anchor.BottomLeft, Theme.ScreenMargin, Theme.ScreenMargin).Sized(270, 56);
        var trough = plate.Group("Bar").At(Anchor.BottomLeft, 36, 3).Sized(236, 32)
            .Backed(Theme.Ink.WithAlpha(0.85f), Theme.Pill with { Border = 3, BorderColor = Theme.Ink })
            .Padded(new Insets(17, 5, 5, 5));
        (Own, Watched) = (trough.Shape(Color.Clear, Theme.Pill), trough.Shape(Color.Clear, Theme.Pill));
        var solid = trough.Shape(_healthy, Theme.Pill with { Gloss = 0.8f });
        trough.Entity.Add(new SolidAbove(solid, Own, Watched));
        plate.Icon(Icons.Heart, 56).Coloured(Theme.Danger).Outlined(0.07f).At(Anchor.BottomLeft, 0, -6);
        var panel = plate.Group(Qel_IngameMain.OwnNamePanelName).At(Anchor.BottomLeft, 62, 37).Sized(200, 24);
        Name = panel.Shout("", 18).Named(Qel_IngameMain.OwnNameTextName).Pinned(Anchor.Fill);
        Name.Align = Align.Start;
    }

    public Widget Plate { get; }

    public Image Own { get; }

    public Image Watched { get; }

    public Label Name { get; }

    /// <summary>
    /// The rules tint the bars half clear, which washes out over a bright ground; this lays a full colour over whichever of
    /// them is showing, with the same fill.
    /// </summary>
    private sealed class SolidAbove(Image solid, Image own, Image watched) : Component
    {
        protected override void OnLateFrame()
        {
            var bar = own.Enabled ? own : watched;
            (solid.Enabled, solid.Fill) = (bar.Enabled, bar.Fill);
            solid.Color = bar.Color switch
            {
                { A: > 0, G: 0 } => Theme.Danger,
                { A: > 0, B: 0 } => Palette.Orange,
                _ => _healthy,
            };
        }
    }
}
