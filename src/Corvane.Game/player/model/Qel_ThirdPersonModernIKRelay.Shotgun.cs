/*
 * Moves the left hand's grip to work the pump, and spins the gun in a twirl. PlaceHand calls
 * WorkShotgun before it aims the hand at the grip, so the hand follows the pump in the same frame.
 * Both motions are timed from the moment the fire state was seen, through _pumpStart and
 * _twirlStart.
 */
namespace Corvane;

/// <remarks>A pump shotgun is pumped after each shot, and twirled after one fired standing or jumping.</remarks>
public sealed partial class Qel_ThirdPersonModernIKRelay
{
    private const float PumpCycleSeconds = 0.75f;

    // Set by the weapon's model: the part that twirls, the hand's place at rest, and how far the pump travels.
    public bool isShotgunIK;
    public Entity? ShotgunTransform;
    public Vector3 VectorbackupIK;
    public float valueIK;

    /// <summary>
    /// Null while no pump cycle runs; comparisons with it are then false, so the grip rests.
    /// </summary>
    private float? _pumpStart;
    private float _twirlStart = Timers.Never;
    private bool _twirls;

    public void Resetrotationshotgun()
    {
        if (isShotgunIK)
        {
            ShotgunTransform?.LocalRotation = Quaternion.Identity;
        }
    }

    private void WorkShotgun(Entity grip)
    {
        var fires = anim.IsIn(AnimalAnimation.WeaponAction, "Shotgun Fire");
        // Cleared when the fire state ends, which allows one twirl for each stay in that state.
        _twirls &= fires;
        if (fires && !_twirls && anim.IsIn(AnimalAnimation.Legs, AnimalAnimation.Idle, AnimalAnimation.Jump))
        {
            anim.FadeTo("ShotgunFireSpecial", 0.1f, AnimalAnimation.UpperBody);
            (_twirls, _twirlStart) = (true, Time.Now);
        }

        // The first firing frame sets the start and later ones keep it. It is cleared once firing
        // is over and 0.75 seconds have passed.
        _pumpStart = fires ? _pumpStart ?? Time.Now : Time.Now >= _pumpStart + PumpCycleSeconds ? null : _pumpStart;
        // The pump moves half a second into the cycle, but not until a full second after a twirl
        // began.
        var pumps = Time.Now >= _pumpStart + 0.5f && Time.Now >= _twirlStart + 1;
        grip.LocalPosition =
            Vector3.Blend(grip.LocalPosition, VectorbackupIK + Vector3.Back * (pumps ? valueIK : 0), 10 * Time.Delta);
        if (ShotgunTransform.Exists())
        {
            Twirl(ShotgunTransform);
        }
    }

    private void Twirl(Entity gun)
    {
        // The gun turns from 0.1 to 0.6 seconds, adding up to about -125 about its right axis and
        // 50 * 0.5 = 25 about its forward axis, and then eases back to rest.
        if (Time.Now >= _twirlStart + 0.6f)
        {
            gun.LocalRotation = Quaternion.Blend(gun.LocalRotation, Quaternion.Identity, 5 * Time.Delta);
        }
        else if (Time.Now >= _twirlStart + 0.1f)
        {
            gun.Turn(Vector3.Right * -250 * Time.Delta);
            gun.Turn(Vector3.Forward * 50 * Time.Delta);
        }
    }
}
