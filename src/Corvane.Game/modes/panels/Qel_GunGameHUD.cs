/*
 * Extends the clock panel with a line that looks one step past currentGun in the mode's ladder,
 * rebuilding the text only when that weapon id changes.
 */
namespace Corvane;

/// <summary>The clock, and the weapon that the next kill brings.</summary>
public sealed class Qel_GunGameHUD : Qel_DeathmatchHUD
{
    public required Label nextWeaponDisplay;

    private int? _next;

    public override void HUDUpdate(Qel_IngameMain main)
    {
        HUDUpdateTimer(main);
        nextWeaponDisplay.Entity.Active = IsActive(main) && main.myPlayer.Exists();
        if (main is
            {
                currentPvPGameModeBehaviour: Qel_PvP_GMB_GunGame mode,
                currentGameModeRuntimeData: GunGameRuntimeData match
            })
        {
            var ladder = mode.Ladder(main);
            // In a ladder of three, level 1 shows the weapon at index 2; level 2 has no successor,
            // so -1 finds no weapon and the final text appears.
            if (Changes(ref _next, match.currentGun + 1 < ladder.Length ? ladder[match.currentGun + 1] : -1))
            {
                nextWeaponDisplay.Text = main.gameInformation.allWeapons.At(_next!.Value) is { } weapon
                    ? $"Next Weapon: {weapon.weaponName}"
                    : "Final level reached";
            }
        }
    }
}
