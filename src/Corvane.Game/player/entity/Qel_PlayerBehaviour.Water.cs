namespace Corvane;

public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>For the interface and the weapons.</summary>
    public bool isSwimming;

    /// <summary>The height of the surface of the water that the body is in.</summary>
    public float waterY;

    /// <summary>The gap between the body and the ground, by which the model is lowered.</summary>
    public Vector3 correctionfloor;

    /// <summary>Makes the body's trigger find out afresh whether it is in water, as it must after a stun.</summary>
    public void changecamWater()
    {
        cameraWaterCollider.Enabled = false;
        CallLater(0.1f, () => cameraWaterCollider.Enabled = true);
    }
}
