namespace Corvane.Weapons;

/// <summary>One player's state of one weapon.</summary>
public abstract class WeaponRuntimeData
{
    /// <summary>Present only where the view has been this player's.</summary>
    public FirstPersonModel? FirstPerson;
    public HeldModel? ThirdPerson;

    /// <summary>Sways the first-person model while its carrier moves.</summary>
    public AnimationMachine? genericAnimation;

    /// <summary>What goes when the weapon is replaced.</summary>
    public List<Entity> instantiatedObjects = [];

    /// <summary>Drawn and not yet hidden.</summary>
    public bool isSelected;

    /// <summary>Drawn, and updated at least once since.</summary>
    public bool isSelectedAndReady;
    public bool startedRunAnimation;
    public int lastWeaponAnimationID;

    /// <summary>The ammunition text for a fresh weapon has been stored.</summary>
    public bool firsttime;

    /// <summary>An action is under way, which the idle clip must not interrupt.</summary>
    public virtual bool IsBusy => false;

    public virtual bool IsEmpty => false;

    /// <summary>What the weapon holds when it lies in the world; null for one that cannot be dropped.</summary>
    public virtual (int Loaded, int Reserve)? Ammunition => null;

    /// <summary>Takes over what a picked-up weapon held.</summary>
    public virtual void Load(int loaded, int reserve) { }
}
