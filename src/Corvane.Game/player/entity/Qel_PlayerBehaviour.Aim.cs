namespace Corvane;

/// <remarks>Where weapons shoot from and to. Free look turns the view, and must not turn the aim with it.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>The view turns freely around the body.</summary>
    public bool lookCamera;
    public Vector3 dirLook = Vector3.Forward;
    public Vector3 dirLookPos;

    /// <summary>A point far ahead of the view.</summary>
    public Entity? Aimpointgun;

    /// <summary>The aim is being held, from the start of free look until the body faces the view again.</summary>
    public bool dirLookSaved;

    private void RememberAim()
    {
        var isFree = HoldsAim;
        dirLookPos = (isFree ? SpotLightPlayer.Entity : playerCameraTransform).Position;
        var holds = isFree
            || (dirLookSaved && MathF.Abs(Maths.AngleBetween(playerCameraTransform.Root.Angles.Y, Entity.Angles.Y)) >= 1);
        if (!holds || !dirLookSaved)
        {
            dirLook = playerCameraTransform.Forward;
        }

        if (holds != dirLookSaved)
        {
            dirLookSaved = holds;
            main.hud.DisplayCrosshair(-1, false, this, false);
        }
    }
}
