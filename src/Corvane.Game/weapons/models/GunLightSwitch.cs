/*
 * Switches the light from the controller's key and shows it only in first person. The toggle timer
 * is a field of this struct, so Work must be called on the same stored value, not on a copy.
 */
namespace Corvane.Weapons;

/// <summary>Works the player's flashlight for the firearm model that is being shown.</summary>
internal struct GunLightSwitch
{
    private const float ToggleInterval = 0.1f;

    private float _nextToggle;

    public void Work(Qel_PlayerBehaviour pb, bool hasLight)
    {
        if (hasLight && pb.isController)
        {
            // The timer is asked last, so it is consulted only when the key is on and input is
            // enabled.
            pb.flashlightbackup ^= pb.input.flashlight && pb.enableInput && pb.Host.Time.Every(ToggleInterval, ref _nextToggle);
            pb.flashlightOn = pb.flashlightbackup;
        }

        if (!hasLight || !pb.isFirstPersonActive)
        {
            pb.SpotLightPlayer.Enabled = false;
            return;
        }

        // Only a change makes a sound, and enableweapon mutes one such change before it is cleared
        // below.
        if (pb.SpotLightPlayer.Enabled != pb.flashlightOn && !pb.enableweapon)
        {
            pb.PlaySound(pb.main.flashlightSound);
        }

        (pb.SpotLightPlayer.Enabled, pb.enableweapon) = (pb.flashlightOn, false);
    }
}
