/*
 * Fills the profile panel from the settings and, when online with a leveling asset, from that
 * asset; without one it hides the level parts and stops early.
 */
namespace Corvane.UI;

/// <summary>Shows the player's name and, online, level and experience. Every part is optional.</summary>
public sealed class Qel_MenuDefaultPlayerState : Qel_MenuPlayerStateBase
{
    public Label? username;
    public Image? rank;
    public Label? ranknumber;
    public Label? PointsNumber;
    public Image? levelUpFill;
    public Label? levelUpPercentage;

    public override void Initialize(Qel_MenuManager main)
    {
        username?.Text = RichText.Literal(Host.Settings.userName);
        var leveling = Host.Syncer.setOffline ? null : Host.Syncer.information.leveling;
        foreach (var part in (Component?[])[rank, levelUpFill, levelUpPercentage, ranknumber])
        {
            part?.Entity.Active = leveling is not null;
        }

        if (leveling is null)
        {
            PointsNumber?.Entity.Active = false;
            return;
        }

        // Must precede the reads below: in the setting store it drops pending experience and works
        // out the level that GetLevel returns.
        leveling.Initialize(main);
        rank?.Picture = leveling.levelUpIcons.At(0);
        ranknumber?.Text = $"{leveling.GetLevel()}";
        // A total of zero or less leaves the label blank.
        PointsNumber?.Text = leveling.GetLevelTotal() > 0 ? $"{leveling.GetLevelTotal()}" : "";
    }
}
