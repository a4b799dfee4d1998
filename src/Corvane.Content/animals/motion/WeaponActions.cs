/*
 * Supplies two additive layers, one for whole arm actions and one for triggers, and stacks them on
 * the gait in Graph. Motions are found by name, and many names are put together from Grips
 * members, so renaming a member renames its motions. Act makes one-shots that fall back to the
 * empty motion, while Swing, Strike, Reload and Recoil hold the shared poses. As both layers add
 * to what lies below, a pose of zero leaves the gait as it is.
 */
namespace Corvane.Content;

/// <summary>
/// What arms and chest do with a weapon. Both layers add to the gait; all but throws and blows play at half weight.
/// </summary>
internal static class WeaponActions
{
    private const string Nothing = AnimalAnimation.Nothing;

    /// <summary>
    /// Must stay above UpperBody: static initializers run in textual order, and the array is spread
    /// while that layer is built, so further down it would still be null.
    /// </summary>
    private static readonly Grips[] _guns = [Grips.Rifle, Grips.Pistol, Grips.Shotgun, Grips.Sniper];

    /// <summary>
    /// Skip(1) drops None, which has nothing to draw or holster. Charge uses Motion.Once without a
    /// successor, unlike the Act entries, so it doesn't fall back to Nothing by itself; Charge
    /// Windup then holds a fixed pose a little beyond its end, -240 against -220.
    /// </summary>
    public static AnimationLayer UpperBody { get; } = new(
    [
        Motion.Empty(Nothing),
        Act("Throw", 0.5f, pose => Swing(
            pose, pose.Keys((0, 0), (0.18f, -175), (0.45f, -50), (1, 0)), pose.Keys((0, 0), (0.18f, 32), (0.45f, -30), (1, 0)))),
        Act("Stab Windup", 0.45f, pose => Swing(pose, -200 * pose.Pulse(0, 0.35f, 1.6f), 50 * pose.Pulse(0, 0.35f, 1.6f))),
        Act("Stab Miss", 0.45f, pose => Strike(pose, followThrough: 25)),
        Act("Stab Hit", 0.45f, pose => Strike(pose, followThrough: 0)),
        Act("Stab Hit Object", 0.45f, pose => Strike(pose, followThrough: -25)),
        Motion.Once("Charge", 0.5f, pose => Swing(pose, -220 * pose.Ramp(), 60 * pose.Ramp())),
        Act("Charge Windup", 0.3f, pose => Swing(pose, -240, 70)),
        Act("Charge Miss", 0.5f, pose => Strike(pose, followThrough: 45)),
        Act("Charge Hit", 0.5f, pose => Strike(pose, followThrough: 15)),
        Act("Charge Hit Object", 0.5f, pose => Strike(pose, followThrough: -25)),
        Act("Heal", 0.9f, pose => pose.Turn(Bones.RightArm, -120 * pose.Pulse(), -60 * pose.Pulse())
            .Turn(Bones.Head, 20 * pose.Pulse() * pose.Wave(3))),
        Act("ShotgunFireSpecial", 0.7f, pose =>
            pose.Turn(Bones.RightArm, -50 * pose.Pulse(0, 0.2f)).Turn(Bones.Chest, -14 * pose.Pulse(0, 0.2f))),
        .. Enum.GetValues<Grips>().Skip(1).SelectMany(grip => (Motion[])
        [
            Act($"{grip} Draw", 0.4f, pose =>
                pose.Turn(Bones.RightArm, -55 * pose.Pulse(0, 0.35f), roll: 20 * pose.Pulse(0, 0.35f))),
            Act($"{grip} Holster", 0.3f, pose => pose.Turn(Bones.RightArm, 90 * pose.Pulse(0, 0.7f))),
        ]),
        .. _guns.SelectMany(gun => (Motion[])
        [
            Act($"{gun} Reload", 1.4f, pose => Reload(pose, 2)),
            Act($"{gun} Reload Empty", 1.9f, pose => Reload(pose, 3)),
            Act($"{gun} Reload Shotgun", 0.55f, pose => Reload(pose, 1)),
        ]),
    ])
    {
        Additive = true,
    };

    /// <summary>
    /// Kept apart from UpperBody so that a shot can play over another arm action. PullPin, too, has
    /// no successor.
    /// </summary>
    public static AnimationLayer Trigger { get; } = new(
    [
        Motion.Empty(Nothing),
        Motion.Once("PullPin", 0.3f, pose => pose.Turn(Bones.RightArm, -250 * pose.Ramp(), roll: 40 * pose.Ramp())
            .Turn(Bones.Chest, -10 * pose.Ramp(), 40 * pose.Ramp())),
        Act("Rifle Fire", 0.14f, pose => Recoil(pose, 10)),
        Act("Pistol Fire", 0.22f, pose => Recoil(pose, 26)),
        Act("Shotgun Fire", 0.6f, pose => Recoil(pose, 40)),
        Act("Sniper Fire", 0.6f, pose => Recoil(pose, 44)),
    ])
    {
        Additive = true,
    };

    /// <summary>
    /// Must come after both layers for the same initializer order. The gait goes first because the
    /// others add to it.
    /// </summary>
    public static AnimationGraph Graph { get; } = new(Gaits.Layer, UpperBody, Trigger)
    {
        LeftArm = new ArmBones(Bones.LeftArm, Bones.LeftForearm, Bones.LeftHand),
    };

    private static Motion Act(string name, float seconds, Action<Pose> shape) => Motion.Once(name, seconds, shape, then: Nothing);

    /// <summary>
    /// The head turns back by 0.7 of the twist to stay near the target: a twist of 50 gives the
    /// head -35.
    /// </summary>
    private static void Swing(Pose pose, float arm, float twist) => pose
        .Turn(Bones.RightArm, arm).Turn(Bones.Chest, -twist * 0.3f, twist).Turn(Bones.Head, yaw: -twist * 0.7f)
        .Turn(Bones.LeftArm, -twist);

    private static void Strike(Pose pose, float followThrough)
    {
        // followThrough shifts the arm's angle at a quarter of the motion: a stab that misses
        // swings on to 5, a hit ends at -20 and a hard object stops it at -45. All return to 0.
        Swing(pose, pose.Keys((0, -115), (0.25f, -20 + followThrough), (1, 0)), pose.Keys((0, 28), (0.25f, -38), (1, 0)));
        pose.Turn(Bones.Grip, 75 * pose.Pulse(0, 0.25f));
    }

    /// <summary>
    /// shoves is the number of arm strokes in the motion; multiplying by the pulse fades them in
    /// and out, so the arm starts and ends at rest.
    /// </summary>
    private static void Reload(Pose pose, int shoves) => pose
        .Turn(Bones.Grip, -45 * pose.Pulse(), roll: 50 * pose.Pulse()).Turn(Bones.Head, 26 * pose.Pulse(), 30 * pose.Pulse())
        .Turn(Bones.RightArm, 16 * pose.Wave(shoves) * pose.Pulse());

    private static void Recoil(Pose pose, float degrees) => pose
        .Turn(Bones.RightArm, -degrees * pose.Pulse(0, 0.12f)).Turn(Bones.Chest, -degrees * 0.3f * pose.Pulse(0, 0.15f));
}
