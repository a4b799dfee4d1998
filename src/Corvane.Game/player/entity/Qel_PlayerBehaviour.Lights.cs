namespace Corvane;

public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>The flashlight as its carrier sees it.</summary>
    public required Light SpotLightPlayer;

    /// <summary>The flashlight as others see it; its first child is the visible beam.</summary>
    public required Entity SpotlightotherPlayers;

    /// <summary>The flash of a shot.</summary>
    public required Light FireLight;

    /// <summary>The layer of the beam while the view is this player's.</summary>
    public int SpotlightotherPlayersBeam;

    /// <summary>Where on the weapon in hand the flashlight sits.</summary>
    public Entity? spotlightpointGun;
    public bool flashlightOn;

    /// <summary>The game time until which <see cref="FireLight"/> may stay on.</summary>
    public float timefirelight = Timers.Never;

    // A weapon is being changed or drawn, and the light's click is held back.
    public bool checksoundoff;
    public bool enableweapon;

    private float _nextLightToggle = Timers.Never;

    private void ShowLights()
    {
        if (isBot && input.flashlight && enableInput && Time.Every(0.5f, ref _nextLightToggle))
        {
            flashlightOn = !flashlightOn;
        }

        SpotlightotherPlayers.Children[0].Layer = isFirstPersonActive ? SpotlightotherPlayersBeam : Layers.World;
        if (isFirstPersonActive)
        {
            FireLight.Enabled &= Time.Now <= timefirelight;
            SpotlightotherPlayers.Active = flashlightOn && looking.GetPerspective(this) != Perspective.FirstPerson;
        }
        else
        {
            FireLight.Enabled = false;
            ShowBeamToOthers();
        }
    }

    private void ShowBeamToOthers()
    {
        var isUp = localHitpoints > HitPoints.Down;
        if (SpotlightotherPlayers.Active != (flashlightOn && isUp))
        {
            SpotlightotherPlayers.Active = flashlightOn && isUp;
            if (isUp && !(flashlightOn && (checksoundoff || enableweapon)))
            {
                PlaySound(main.flashlightSound);
            }
        }

        enableweapon &= checksoundoff;
    }
}
