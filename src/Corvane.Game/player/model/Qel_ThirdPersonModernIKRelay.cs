/*
 * Sets the weights of the upper layers and the left hand's goal whenever the animation machine
 * raises PlacingHand. PlaceHand first weighs the layers, then lets a shotgun move its grip, then
 * grips the weapon, and last reaches for a grenade's pin. That order matters, because the pin's
 * goal replaces the grip's. The weights carry over from frame to frame, which makes the changes
 * smooth.
 */
namespace Corvane;

/// <summary>Weighs an animal's upper animation layers, and keeps its left hand on the weapon.</summary>
public sealed partial class Qel_ThirdPersonModernIKRelay : Component
{
    private const float RestingWeight = 0.5f;
    private const float ReachForPinSeconds = 0.5f;

    public required AnimationMachine anim;

    // Set and cleared by the weapon's model.
    public Entity? leftHandGoal;
    public Entity? leftHandPullpin;

    private float _handWeight;
    private float _upperWeight;
    private float _actionWeight;
    private float _pinWeight;
    private float? _reachesForPinUntil;

    protected override void OnCreated() => anim.PlacingHand += PlaceHand;

    private void PlaceHand()
    {
        var isDrawing = anim.IsIn(AnimalAnimation.UpperBody, "Grenade Draw", "Melee Draw", "Pistol Draw", "Rifle Draw");
        WeighLayers(isDrawing);
        if (leftHandGoal.Exists())
        {
            if (isShotgunIK)
            {
                WorkShotgun(leftHandGoal);
            }

            Grip(leftHandGoal, isDrawing);
        }

        if (leftHandPullpin.Exists() && anim.IsIn(AnimalAnimation.WeaponAction, "PullPin"))
        {
            // Set once on entering the state and cleared on leaving it, so each pull has its own
            // half second.
            _reachesForPinUntil ??= Time.Now + ReachForPinSeconds;
            // Easing from 0 at rate 1 for half a second brings the weight to only about 0.4 before
            // it falls away at rate 10.
            _pinWeight = Time.Now < _reachesForPinUntil ? Ease(_pinWeight, 1, 1) : Ease(_pinWeight, 0, 10);
            anim.LeftHand = HandGoal.At(leftHandPullpin, _pinWeight);
        }
        else
        {
            (_reachesForPinUntil, _pinWeight) = (null, 0);
        }
    }

    private void WeighLayers(bool isDrawing)
    {
        // Eases toward 0.25 during a crouched grenade pose and 0.5 otherwise.
        _actionWeight =
            Ease(_actionWeight, anim.IsIn(AnimalAnimation.Legs, "HipCrouchGrenade") ? RestingWeight / 2 : RestingWeight, 1);
        // Throws and stabs take full weight at once, since easing in would weaken the start of a
        // short motion.
        _upperWeight = anim.IsIn(AnimalAnimation.UpperBody, "Throw", "Stab Miss", "Stab Hit", "Stab Hit Object")
            ? 1
            : Ease(_upperWeight, isDrawing ? 1 : RestingWeight, 10);
        anim.SetWeight(AnimalAnimation.UpperBody, _upperWeight);
        anim.SetWeight(AnimalAnimation.WeaponAction, _actionWeight);
    }

    /// <summary>The hand lets go while the animal idles or jumps.</summary>
    private void Grip(Entity goal, bool isDrawing)
    {
        var (idles, jumps) =
            (anim.IsIn(AnimalAnimation.Legs, AnimalAnimation.Idle), anim.IsIn(AnimalAnimation.Legs, AnimalAnimation.Jump));
        // Idling is tested first, so it loosens the hand even during a draw, though each such
        // frame starts again from 1. A draw in other states keeps the stored weight, and easing
        // resumes from it afterwards.
        _handWeight = idles ? Ease(isDrawing ? 1 : _handWeight, 0, 3)
            : jumps ? Ease(_handWeight, 0, 10)
            : isDrawing ? _handWeight
            : Ease(_handWeight, 1, 3);
        // While drawing, the hand is shown at full weight without changing the stored one.
        anim.LeftHand = HandGoal.At(goal, isDrawing && !idles && !jumps ? 1 : _handWeight);
    }

    /// <summary>
    /// Covers a share of the remaining distance: rate 10 with a 0.02 second frame closes a fifth of
    /// it.
    /// </summary>
    private float Ease(float value, float target, float rate) => Maths.Lerp(value, target, rate * Time.Delta);
}
