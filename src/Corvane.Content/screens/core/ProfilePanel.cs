/*
 * Builds a plate with a star badge, name and points, and adds the Qel_MenuDefaultPlayerState that
 * fills them in; the texts are empty until then.
 */
namespace Corvane.Content;

/// <summary>The player's name with, online, level and experience.</summary>
public static class ProfilePanel
{
    public static Qel_MenuDefaultPlayerState Build(Widget parent)
    {
        var plate = parent.Plate(10).Named("Profile");
        var badge = plate.Icon(Icons.Star, 46).Coloured(Theme.Gold).Outlined(0.07f);
        // The level number is a child of the badge, so it stays centred on the star wherever the
        // plate puts it.
        return plate.Entity.Add(new Qel_MenuDefaultPlayerState
        {
            rank = badge,
            ranknumber = badge.Widget.Shout("", 17).At(Anchor.Centre, 0, -2),
            username = plate.Shout("", 22),
            PointsNumber = plate.Shout("", Theme.Small).Coloured(Theme.Gold),
        });
    }
}
