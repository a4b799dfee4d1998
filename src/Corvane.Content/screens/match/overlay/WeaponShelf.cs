namespace Corvane.Content;

/// <summary>The row of weapon buttons, with the ammunition warnings above it.</summary>
internal sealed class WeaponShelf(Widget root)
{
    private readonly Widget _warnings = root.Row(6).At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin + 100);

    public static Template Button { get; } = new("Weapon button", entity =>
    {
        var tile = entity.Widget.Sized(116, 72).Backed(Theme.Glass, new PanelStyle { Radius = 16 });
        var picture = tile.Picture(fit: PictureFit.Contain).At(Anchor.Centre, 0, 5).Sized(96, 58);
        TouchControls.Drive(entity, picture.Entity.Add(new ButtonHandler { Name = "Weapon", weaponbool = true }));
        tile.Shout("").RightAligned().At(Anchor.BottomRight, -9, 4).Sized(100, 26).VerticalAlign = Align.End;
    });

    public Widget Root { get; } =
        root.Row(0, across: Align.End).At(Anchor.BottomRight, -Theme.ScreenMargin, Theme.ScreenMargin).Named("Weapons");

    /// <summary>A place for the buttons of one kind of weapon, after those made before.</summary>
    public Entity Section() => Root.Row(8, across: Align.End).Spaced(new Insets(4, 0, 0, 0)).Entity;

    public Entity Warning(Phrase text, Color color) => _warnings.Chip(text, color, 18).Entity.Parent!.Widget.Hidden().Entity;
}
