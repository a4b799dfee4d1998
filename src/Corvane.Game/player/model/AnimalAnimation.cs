namespace Corvane;

/// <summary>The layers and values of an animal's animation graph.</summary>
public static class AnimalAnimation
{
    public const int Legs = 0;
    public const int UpperBody = 1;
    public const int WeaponAction = 2;

    public const string WalkSpeed = "walkSpeed";
    public const string WalkX = "walkX";
    public const string WalkZ = "walkZ";

    /// <summary>A <see cref="MovementState"/>.</summary>
    public const string State = "state";
    public const string Aiming = "aiming";
    public const string Grounded = "grounded";
    public const string LookY = "lookY";

    /// <summary>The set of poses for the weapon in hand, and the trigger that tells of a change.</summary>
    public const string AnimType = "animType";
    public const string ChangeState = "ChangeState";

    /// <summary>Both a trigger and a state of the legs.</summary>
    public const string Jump = "Jump";

    /// <summary>The legs' state at rest.</summary>
    public const string Idle = "State";

    /// <summary>The state in which an upper layer adds nothing.</summary>
    public const string Nothing = "Null";
}
