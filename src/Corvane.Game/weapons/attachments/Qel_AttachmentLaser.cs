/*
 * A laser with a beam and a dot, toggled by its carrier's key in OnFrame. LampAttachment then
 * calls Shine each late frame, which places both again.
 */
namespace Corvane.Weapons;

public sealed class Qel_AttachmentLaser : LampAttachment
{
    /// <summary>Keeps the dot's light in front of the surface that it shines on.</summary>
    private const float DotLift = 0.03f;

    public required Light laser;
    public required Line laserLine;

    /// <summary>Where the beam starts and points.</summary>
    public required Entity laserGO;
    public float maxLaserDistance = 500;
    public LayerMask laserMask;
    public bool isLaserEnabled;
    private bool _lastInput;

    /// <summary>
    /// The flag flips only when the right side is true. For players not controlled here, the key is
    /// not even read.
    /// </summary>
    protected override void OnFrame() =>
        isLaserEnabled ^= myPlayer is { isController: true } && KeyEdge.WentDown(myPlayer.input.laser, ref _lastInput);

    protected override void Shine(bool mayShow)
    {
        laser.Enabled = laserLine.Enabled = mayShow && isLaserEnabled;
        if (laser.Enabled)
        {
            // With no hit within maxLaserDistance, beam and dot end at that distance, and the dot
            // isn't lifted.
            var isBlocked = Physics.CastRay(laserGO.Position, laserGO.Forward, maxLaserDistance, laserMask, out var hit);
            var end = isBlocked ? hit.Point : laserGO.Position + laserGO.Forward * maxLaserDistance;
            (laserLine.Points[0], laserLine.Points[1]) = (laserGO.Position, end);
            laser.Entity.Position = isBlocked ? end + hit.Normal * DotLift : end;
        }
    }
}
