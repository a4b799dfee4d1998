namespace Corvane;

/// <summary>
/// A cheaper projected shadow, on the second material alone, which stops working once its object has come to rest.
/// </summary>
public sealed class PlanarShadowBatch : PlanarShadowBase
{
    private const int ShadowMaterial = 1;

    private float _stopsAt;

    protected override float HeadDelay => 0.01f;

    protected override bool ParksWithoutGround => false;

    protected override void OnFrame()
    {
        base.OnFrame();
        Enabled = !disablescript || Time.Now < _stopsAt;
    }

    protected override void OnSettled(float seconds) => _stopsAt = Time.Now + seconds;

    protected override void Project(MeshVisual visual, Vector4 plane) =>
        visual.Properties(ShadowMaterial).Set(MaterialProperty.PlaneNormal, plane);

    protected override void PlaceUnder(Qel_PlayerBehaviour player, Entity plane, Vector3 feet) =>
        plane.Position = player.checkgroundscript.onGround && !player.isSwimming ? feet + Vector3.Down * 0.02f
            : FindGround(player.Entity.Position, out var ground) ? ground.Point
            : feet + Vector3.Down * (RayLength - RayStartHeight);
}
