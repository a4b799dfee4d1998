/*
 * Builds the card once, with empty texts, and gives its parts to the component that fills them in.
 * That component sits on the holder, which stays active while the card itself is hidden.
 */
namespace Corvane.Content;

/// <summary>A card at the top of the screen with the level just reached and the weapon that it brings.</summary>
internal static class LevelUpPopup
{
    public static Qel_LevelingUISimple Build(Widget canvas)
    {
        var holder = canvas.Group("Level up");
        var panel = holder.Panel().At(Anchor.Top, 0, -150).Wide(420).Padded(new Insets(24, 44, 24, 20)).Hidden().Popping()
            .AsColumn(10, Align.Centre).With(self => self.BlocksPointer = false);
        // Pinned keeps the column from placing the ribbon among the other rows; the centred pivot
        // lets it straddle the card's top edge.
        panel.Ribbon("Level up!").Widget.Entity.Parent!.Widget.Pinned(Anchor.Top.WithPivot(0.5f, 0.5f));
        var level = panel.Text("", 34).Centred();
        var unlock = panel.Row(14, Align.Centre);
        var picture = unlock.Group("Unlocked weapon").Sized(120, 72).Picture(fit: PictureFit.Contain);
        return holder.Entity.Add(new Qel_LevelingUISimple
        {
            root = panel.Entity,
            levelText = level,
            unlockRoot = unlock.Entity,
            unlockImage = picture,
            unlockText = unlock.Text("", 22).Wrapping().Wide(220),
            levelUpSound = InterfaceSounds.LevelUp,
        });
    }
}
