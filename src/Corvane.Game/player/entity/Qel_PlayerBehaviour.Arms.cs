namespace Corvane;

/// <remarks>What the weapons keep on the player, and ask of it.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>A replacement is being drawn; the hands keep their goals meanwhile.</summary>
    public bool switchweapon;

    /// <summary>The local player's choice for the flashlight, which outlasts a weapon without one.</summary>
    public bool flashlightbackup;

    /// <summary>The aim point has been taken off the view, for free look.</summary>
    public bool nowChangeCam;

    /// <summary>Electrified or frozen.</summary>
    public bool IsParalysed => MovementData.state is MovementState.Electrified or MovementState.Frozen;

    /// <summary>The view turns freely and the aim stays where it was. Firing brings the body, and with it the aim, round to the view.</summary>
    public bool HoldsAim => isController && lookCamera && !input.lmb;

    /// <summary>This copy has just appeared, or jumped a long way.</summary>
    public bool IsSnapping => Time.Now < _snapsUntil;

    public void CloseCrosshair()
    {
        if (isFirstPersonActive)
        {
            main.hud.DisplayCrosshair(0, false, this, false);
        }
    }
}
