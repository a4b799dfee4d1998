/*
 * Defines the body's looping and one-shot motions and the rules that move an animal between them.
 * Layer ties each state name to a pose method, and its transitions read the current animation
 * values to choose the next state. Pose methods keep no state of their own: they turn, move and
 * scale bones from the motion's progress, the clock and values such as WalkSpeed. Most end in
 * Attend for blinking and looking, and pass their arm angles through Arms, which adapts them to
 * the held weapon.
 */
using static Corvane.AnimalAnimation;

namespace Corvane.Content;

/// <summary>The whole body's motions: the lowest layer of an animal's animation.</summary>
internal static class Gaits
{
    private const string Walk = "Walk";
    private const string Fall = "Fall";
    private const string Land = "Land";
    private const string Crouch = "Crouch";
    private const string CrouchWithGrenade = "HipCrouchGrenade";
    private const string Swim = "Swim";
    private const string Electric = "Electric";
    private const string Frozen = "Frozen";

    /// <summary>
    /// One-shot motions name their successor: Jump runs into Fall and Land into Idle, while loops
    /// last until a transition fires. Walk's extra function sets its pace from the speed: 1.0 at
    /// speed 3 and 1.45 at speed 6, so that steps keep up with the ground.
    /// </summary>
    public static AnimationLayer Layer { get; } = new(
        Motion.Loop(Idle, 2.6f, Breathe),
        Motion.Loop(Walk, 0.62f, Waddle, values => 0.55f + values[WalkSpeed] * 0.15f),
        Motion.Once(Jump, 0.55f, Leap, then: Fall),
        Motion.Loop(Fall, 0.4f, Flail),
        Motion.Once(Land, 0.26f, Touchdown, then: Idle),
        Motion.Loop(Crouch, 0.8f, Sneak),
        Motion.Loop(CrouchWithGrenade, 0.8f, Sneak),
        Motion.Loop(Swim, 0.9f, Paddle),
        Motion.Loop(Electric, 0.16f, Jitter),
        Motion.Loop(Frozen, 1, pose =>
            pose.Arms(-20, 45).Turn(Bones.Head, -10).Turn(Bones.LeftLeg, -20).Scale(Bones.Eyes, 1, 1.25f)))
    {
        // A null source means any state. The MovementState rules exclude each other because State
        // holds one value, and the two crouches split on the grenade grip, so one of them fits.
        // The five special states go back to Idle only on Standing. Idle and Walk share the
        // threshold 0.4, one above it and one at or below it, so both can't hold at once.
        Transitions =
        [
            new(null, Frozen, values => Is(values, MovementState.Frozen), 0.05f),
            new(null, Electric, values => Is(values, MovementState.Electrified), 0.05f),
            new(null, Swim, values => Is(values, MovementState.Swimming), 0.25f),
            new(null, CrouchWithGrenade, values => Is(values, MovementState.Crouched) && GripOf(values) == Grips.Grenade),
            new(null, Crouch, values => Is(values, MovementState.Crouched) && GripOf(values) != Grips.Grenade),
            new(null, Jump, values => values.Take(Jump), 0.05f),
            .. new[] { Frozen, Electric, Swim, Crouch, CrouchWithGrenade }
                .Select(state => new Transition(state, Idle, values => Is(values, MovementState.Standing))),
            new(Fall, Land, values => values.Is(Grounded), 0.05f),
            new(Idle, Walk, values => values[WalkSpeed] > 0.4f),
            new(Walk, Idle, values => values[WalkSpeed] <= 0.4f),
        ],
    };

    /// <summary>
    /// Animation values are floats, so enum members are stored as numbers and cut back to int
    /// before comparing.
    /// </summary>
    private static bool Is(AnimationValues values, MovementState state) => (MovementState)(int)values[State] == state;

    private static Grips GripOf(AnimationValues values) => (Grips)(int)values[AnimType];

    /// <summary>
    /// Head yaw and roll follow the clock instead of the loop, with periods of about 9 and 14
    /// seconds, so the idle gaze doesn't visibly repeat every 2.6 seconds.
    /// </summary>
    private static void Breathe(Pose pose) => pose
        .Squash(Bones.Hips, 0.018f * pose.Wave())
        .Turn(Bones.Head, 1.5f * pose.Wave(1, 0.15f), 7 * MathF.Sin(pose.Clock * 0.7f), 3 * MathF.Sin(pose.Clock * 0.45f))
        .Turn(Bones.Tail, yaw: 16 * pose.Wave(2))
        .Ears(3 * pose.Wave(1, 0.3f)).Arms(0, 3 * pose.Wave()).Attend();

    private static void Waddle(Pose pose)
    {
        // Speed 3 gives 0 and speed 6 gives 1; this blends every amount below from walk to run.
        var run = Maths.InverseLerp(3, 6, pose[WalkSpeed]);
        // The quarter-cycle shift makes bounce 0 when the legs are furthest apart and 1 as they
        // pass, so the body bobs twice for each full stride.
        var (stride, bounce) = (pose.Wave(), MathF.Abs(pose.Wave(1, 0.25f)));
        // Direction scales the swing: straight ahead the legs reach 38 degrees walking and 58
        // running, and a negative WalkZ reverses them for walking backward.
        var (forward, sideways) = (pose[WalkZ] * (38 + 20 * run), pose[WalkX] * 22);
        // The head turns against the hips, -6 to their 7 in yaw, to keep the face nearly steady.
        // Legs take opposite signs, and Max bends one foot at a time.
        pose.Move(Bones.Hips, y: (0.045f + 0.06f * run) * (1 - bounce))
            .Squash(Bones.Hips, 0.05f * (bounce - 0.5f))
            .Turn(Bones.Hips, pose[WalkZ] * (4 + 11 * run), 7 * stride, 6 * pose.Wave(1, 0.25f) - pose[WalkX] * 6)
            .Turn(Bones.Head, -pose[WalkZ] * 8 * run, -6 * stride, -4 * pose.Wave(1, 0.25f))
            .Turn(Bones.LeftLeg, forward * stride, roll: -sideways * stride)
            .Turn(Bones.RightLeg, -forward * stride, roll: sideways * stride)
            .Turn(Bones.LeftFoot, 22 * Math.Max(0, stride)).Turn(Bones.RightFoot, 22 * Math.Max(0, -stride))
            .Turn(Bones.Tail, 12 * bounce, -24 * pose.Wave(1, 0.1f))
            .Ears(-14 * run + 11 * pose.Wave(2, 0.2f)).Arms(0, 8 + 10 * run, swing: (30 + 25 * run) * stride).Attend();
    }

    /// <summary>
    /// Arms end spread at 75, close to the 72 that Flail swings around, so the change to Fall shows
    /// no jerk.
    /// </summary>
    private static void Leap(Pose pose) => pose
        .Squash(Bones.Hips, -0.16f * pose.Pulse(0, 0.18f, 0.8f))
        .Turn(Bones.LeftLeg, -40 * pose.Ramp(0, 0.5f)).Turn(Bones.RightLeg, 30 * pose.Ramp(0, 0.3f))
        .Ears(-28 * pose.Pulse(0, 0.25f)).Arms(-15, 75 * pose.Ramp(0, 0.35f)).Attend();

    private static void Flail(Pose pose) => pose
        .Turn(Bones.LeftLeg, -18 + 18 * pose.Wave()).Turn(Bones.RightLeg, -18 * pose.Wave())
        .Turn(Bones.Tail, 25).Ears(14).Arms(-10, 72 + 16 * pose.Wave()).Attend();

    private static void Touchdown(Pose pose) => pose
        .Squash(Bones.Hips, 0.22f * pose.Pulse(0, 0.3f)).Move(Bones.Hips, y: -0.11f * pose.Pulse(0, 0.3f))
        .Ears(25 * pose.Pulse(0, 0.4f)).Arms(0, 30 * pose.Pulse(0, 0.3f)).Attend();

    private static void Sneak(Pose pose)
    {
        // At speed 0 the legs stay bent at -35; from speed 1 they swing the full 25 either way.
        // One motion thus serves both crouching still and creeping.
        var step = 25 * pose.Wave() * Maths.Clamp01(pose[WalkSpeed]);
        pose.Squash(Bones.Hips, 0.16f).Move(Bones.Hips, y: -0.13f).Turn(Bones.Hips, 18).Turn(Bones.Head, -35)
            .Turn(Bones.LeftLeg, step - 35).Turn(Bones.RightLeg, -step - 35).Ears(-20).Arms(-25, 10).Attend();
    }

    /// <summary>
    /// Both arms are turned directly, not through Arms, so they stroke alternately even when a
    /// weapon is held.
    /// </summary>
    private static void Paddle(Pose pose) => pose
        .Move(Bones.Hips, y: 0.03f * pose.Wave(2)).Turn(Bones.Hips, 32, roll: 5 * pose.Wave()).Turn(Bones.Head, -28)
        .Turn(Bones.LeftLeg, 15 + 30 * pose.Wave(2)).Turn(Bones.RightLeg, 15 - 30 * pose.Wave(2))
        .Turn(Bones.LeftArm, -75 + 38 * pose.Wave(), roll: -12 * pose.Wave(1, 0.25f))
        .Turn(Bones.RightArm, -75 - 38 * pose.Wave(), roll: -12 * pose.Wave(1, 0.25f))
        .Turn(Bones.Tail, yaw: 25 * pose.Wave(2)).Attend();

    /// <summary>
    /// Attend is left out, since its blink would also scale the eyes that are held wide here.
    /// </summary>
    private static void Jitter(Pose pose) => pose
        .Move(Bones.Hips, 0.035f * pose.Wave(), 0.06f).Squash(Bones.Hips, -0.06f - 0.04f * pose.Wave(2))
        .Turn(Bones.Head, -12, roll: 7 * pose.Wave(1, 0.3f)).Scale(Bones.Eyes, 1, 1.3f)
        .Turn(Bones.LeftLeg, roll: -28).Turn(Bones.RightLeg, roll: 28)
        .Turn(Bones.LeftArm, roll: -85 + 12 * pose.Wave()).Turn(Bones.RightArm, roll: 85 + 12 * pose.Wave());

    private static Pose Ears(this Pose pose, float flop) => pose.Turn(Bones.LeftEar, flop).Turn(Bones.RightEar, flop);

    /// <summary>Blinks, and looks where the player looks.</summary>
    private static void Attend(this Pose pose)
    {
        // A blink comes every 3.7 seconds and lasts 0.16. Eye height goes from 1 to 0.1 at 0.08
        // seconds and back to 1, so it meets the open state without a jump.
        var sinceBlink = (pose.Clock + 1) % 3.7f;
        pose.Scale(Bones.Eyes, 1, sinceBlink < 0.16f ? 0.1f + 0.9f * MathF.Abs(sinceBlink / 0.08f - 1) : 1)
            .Turn(Bones.Head, -0.3f * pose[LookY]).Turn(Bones.Chest, -0.15f * pose[LookY]);
    }

    /// <summary>Moves free arms, and keeps those that hold a weapon on it.</summary>
    private static Pose Arms(this Pose pose, float pitch, float spread, float swing = 0)
    {
        pose.Turn(Bones.LeftArm, pitch - swing, roll: -spread);
        // With a gun, the right arm ignores pitch, spread and swing. Melee takes 0.3 of the swing:
        // 55 gives 16.5, so the arm goes from -35 to -18.5. The last case also catches numbers
        // outside the enum.
        return GripOf(pose.Values) switch
        {
            Grips.None or Grips.Grenade => pose.Turn(Bones.RightArm, pitch + swing, roll: spread),
            Grips.Melee => pose.Turn(Bones.RightArm, -35 + swing * 0.3f, roll: spread * 0.5f).Turn(Bones.Grip, 50, roll: -22),

            // Hand and grip undo the arm's roll and pitch, so that the gun points ahead.
            _ => pose.Turn(Bones.RightArm, -72, roll: -22).Turn(Bones.RightHand, roll: 22).Turn(Bones.Grip, 72),
        };
    }
}
