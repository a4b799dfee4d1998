namespace Corvane;

/// <summary>
/// What a player wants this frame. An input module or a bot's brain writes it; movement, look and weapons read it.
/// </summary>
public sealed class Qel_PlayerInput
{
    // From -1 (left, back) to 1.
    public float hor;
    public float ver;
    public bool crouch;
    public bool sprint;
    public bool alwaysrun;
    public bool jump;

    /// <summary>The use key: picks up, swaps and operates.</summary>
    public bool dropWeapon;

    /// <summary>Drops the carried key.</summary>
    public bool dropButton;

    /// <summary>Fires, stabs or throws.</summary>
    public bool lmb;

    /// <summary>Aims.</summary>
    public bool rmb;
    public bool reload;
    public float mouseX;
    public float mouseY;
    public bool leanLeft;
    public bool leanRight;

    /// <summary>Switches the perspective.</summary>
    public bool thirdPerson;

    // Turn the view without the body.
    public bool FreeLook;
    public bool FreeLookGamepad;

    /// <summary>Watches one's own animal from a camera high above.</summary>
    public bool DirectorMode;
    public bool flashlight;
    public bool laser;

    /// <summary>A rising flag selects the weapon slot with that input.</summary>
    public bool[] weaponSlotUses = new bool[4];

    /// <summary>The grenade slot is empty.</summary>
    public bool nogrenades;

    /// <summary>Sets that slot's flag, if there is one, and clears the others.</summary>
    public void PressSlot(int slot)
    {
        for (var index = 0; index < weaponSlotUses.Length; index++)
        {
            weaponSlotUses[index] = index == slot;
        }
    }
}
