/*
 * Describes the motions of held weapons in code, as graphs of named clips that pose a bone. Sway
 * moves the animated entity itself, while Weapon and Swimming move its Hands child, so walking and
 * an action can add up without overwriting each other. The helpers at the end turn one amount into
 * a pose, and the clips differ in how that amount runs over time. Clip names are the link to the
 * weapon scripts and must match the names used there.
 */
namespace Corvane.Content;

/// <summary>How weapons move in their carrier's view.</summary>
public static class FirstPersonMotions
{
    /// <summary>The bone that carries the weapon and the arms.</summary>
    public const string Hands = "Hands";

    private const string Idle = WeaponAnimation.Idle;

    /// <summary>The sway of walking, which every weapon shares.</summary>
    public static Template Sway { get; } = new("Weapon sway", root => root.Add(new AnimationMachine
    {
        Graph = new AnimationGraph(new AnimationLayer(
            Motion.Loop(Idle, 3, pose => pose.Move(Pose.Self, y: pose.Wave() * 0.004f)),
            Motion.Loop(
                WeaponAnimation.Walk,
                0.8f,
                pose => pose.Move(Pose.Self, pose.Wave() * 0.018f, pose.Wave(2) * 0.012f),
                values => values[WeaponAnimation.Speed]))),
    }));

    /// <summary>
    /// Putaway, PullPin and the windup name no clip to follow, so they do not lead back to Idle.
    /// PullPin and the windup end at a swing of -1, which is where Strike begins, so the throw or
    /// stab continues without a jump. A full reload tilts in until 0.2, holds, and tilts back from
    /// 0.8.
    /// </summary>
    public static AnimationGraph Weapon { get; } = new(new AnimationLayer(
    [
        Motion.Empty(Idle),
        Motion.Once(WeaponAnimation.Draw, 0.3f, pose => Lower(pose, 1 - pose.Ramp()), Idle),
        Motion.Once(WeaponAnimation.Putaway, 0.2f, pose => Lower(pose, pose.Ramp())),
        .. Alike(0.2f, pose =>
            Kick(pose, pose.Pulse(0, 0.15f)), WeaponAnimation.Fire, WeaponAnimation.FireAim, WeaponAnimation.FireLast),
        .. Alike(0.15f, pose => Kick(pose, pose.Pulse() * 0.15f), WeaponAnimation.DryFire),
        .. Alike(1.4f, pose =>
            Tilt(pose, pose.Ramp(0, 0.2f) - pose.Ramp(0.8f)), WeaponAnimation.ReloadFull, WeaponAnimation.ReloadEmpty),
        .. Alike(0.4f, pose => Tilt(pose, pose.Pulse() * 0.6f), WeaponAnimation.ReloadStart, WeaponAnimation.ReloadInsert,
            WeaponAnimation.ReloadEnd),
        Motion.Once(WeaponAnimation.PullPin, 0.25f, pose => Swing(pose, -pose.Ramp())),
        Motion.Once(WeaponAnimation.Throw, 0.45f, Strike, Idle),
        Motion.Once("Stab Windup", 0.15f, pose => Swing(pose, -pose.Ramp())),
        .. Alike(0.45f, Strike, "Stab Miss", "Stab Hit", "Stab Hit Object"),
    ]));

    /// <summary>
    /// The sideways and forward waves are a quarter turn apart, so the hands paddle in an ellipse
    /// instead of along a line.
    /// </summary>
    public static AnimationGraph Swimming { get; } = new(new AnimationLayer(
        Motion.Loop(Idle, 1.1f, pose => pose.Move(Hands, pose.Wave() * 0.08f, -0.05f, pose.Wave(1, 0.25f) * 0.14f))));

    /// <summary>
    /// Gives each name a clip of its own with the same shape, and returns each to Idle.
    /// </summary>
    private static IEnumerable<Motion> Alike(float seconds, Action<Pose> shape, params string[] names) =>
        names.Select(name => Motion.Once(name, seconds, shape, Idle));

    private static void Lower(Pose pose, float amount) => pose.Move(Hands, y: -0.4f * amount).Turn(Hands, pitch: 35 * amount);

    /// <summary>
    /// A dry shot peaks at 0.15, which is 0.009 back and 0.75 degrees up, against 0.06 and 5 for a
    /// real one.
    /// </summary>
    private static void Kick(Pose pose, float amount) => pose.Move(Hands, z: -0.06f * amount).Turn(Hands, pitch: -5 * amount);

    private static void Tilt(Pose pose, float amount) =>
        pose.Move(Hands, y: -0.08f * amount).Turn(Hands, -18 * amount, -22 * amount, 25 * amount);

    /// <summary>
    /// Goes from fully wound up to 1.3, past the normal follow-through, within the first quarter,
    /// then settles at 0 to meet Idle.
    /// </summary>
    private static void Strike(Pose pose) => Swing(pose, pose.Keys((0, -1), (0.25f, 1.3f), (1, 0)));

    /// <param name="amount">Negative winds up, and positive follows through.</param>
    private static void Swing(Pose pose, float amount) =>
        pose.Move(Hands, -0.12f * amount, -0.04f * amount, 0.15f * amount).Turn(Hands, pitch: 45 * amount, yaw: -15 * amount);
}
