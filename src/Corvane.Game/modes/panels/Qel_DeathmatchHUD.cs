/*
 * Shows the remaining match time and hides it while the match is neither running nor has enough
 * players.
 */
namespace Corvane;

/// <summary>Only the clock.</summary>
public class Qel_DeathmatchHUD : Qel_GameModeHUDBase
{
    public required Label timer;

    private int? _seconds;

    public override void HUDUpdate(Qel_IngameMain main) => HUDUpdateTimer(main);

    public override void HUDUpdateTimer(Qel_IngameMain main)
    {
        timer.Entity.Active = IsActive(main);
        if (Changes(ref _seconds, RestSeconds(main)))
        {
            // 125 seconds read "02 : 05".
            timer.Text = $"{_seconds / 60:00} : {_seconds % 60:00}";
        }
    }
}
