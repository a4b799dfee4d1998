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

    /// <summary>
    /// The view turns freely and the aim stays where it was. Firing brings the body, and with it the aim, round to the view.
    /// </summary>
    public bool HoldsAim => isController && lookCamera && !input.lmb;

    /// <summary>This copy has just appeared, or jumped a long way.</summary>
    public bool IsSnapping => Time.Now < _snapsUntil;

    /// <summary>Takes so much a second off the bar that times the special weapons.</summary>
    public void DrainTimer(float rate)
    {
        if (MovementData is not { staminaLeft: >= -1 } data)
        {
            return;
        }

        var left = data.staminaLeft - Time.Delta * rate;
        data.staminaLeft = left <= 0.1f ? MovementRuntimeData.IdleStamina : left;
        if (isFirstPersonActive)
        {
            main.hud.DisplayStamina(data.staminaLeft);
        }
    }

    public void CloseCrosshair()
    {
        if (isFirstPersonActive)
        {
            main.hud.DisplayCrosshair(0, false, this, false);
        }
    }
}
