namespace Corvane;

/// <summary>Turns a player's view and places the camera.</summary>
public abstract class Qel_MouseLookBase : Asset
{
    /// <summary>The angles that the local player's view wants; the animal's model turns view and body toward them.</summary>
    public Vector3 correctionangle;

    /// <summary>At the entity's start, and when a spectator begins to watch it.</summary>
    public virtual void Setup(Qel_PlayerBehaviour pb) { }

    public abstract void CalculateLookUpdate(Qel_PlayerBehaviour pb);

    public virtual void CalculateLookLateStep(Qel_PlayerBehaviour pb) { }

    /// <summary>Once the view has its last pose of the frame: pulls a camera that hangs from it in front of walls.</summary>
    public virtual void KeepCameraOutOfWalls(Qel_PlayerBehaviour pb) { }

    public abstract float GetSpeedMultiplier(Qel_PlayerBehaviour pb);

    public virtual Vector3 GetCameraOffset(Qel_PlayerBehaviour pb) => Vector3.Zero;

    public virtual Vector3 GetWeaponOffset(Qel_PlayerBehaviour pb) => Vector3.Zero;

    public virtual Quaternion GetWeaponRotationOffset(Qel_PlayerBehaviour pb) => Quaternion.Identity;

    public abstract Perspective GetPerspective(Qel_PlayerBehaviour pb);
}
