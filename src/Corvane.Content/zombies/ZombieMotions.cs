/*
 * Makes the zombies' clips from functions that pose the bones for a moment in the clip. Slouch is
 * the stance under all of them but Panic; Shamble adds the gait for walking and running, and the
 * others layer their own turns and moves on top.
 */
namespace Corvane.Content;

/// <summary>How zombies move: arms out, head lolling, one leg dragging.</summary>
public static class ZombieMotions
{
    /// <summary>Metres below the ground from which a zombie rises.</summary>
    private const float GraveDepth = 2;

    /// <summary>
    /// Both kinds share every clip but the attack, which has one name and two forms: a short recoil
    /// or a longer maul.
    /// </summary>
    public static IReadOnlyList<Motion> For(bool isGunner) =>
    [
        Motion.Loop(ZombieClips.Idle, 2.4f, pose =>
            Slouch(pose).Turn(Bones.Chest, roll: 5 * pose.Wave()).Squash(Bones.Hips, 0.02f * pose.Wave(2))),
        Motion.Loop(ZombieClips.Walk, 1.1f, pose => Shamble(pose, 20)),
        Motion.Loop(ZombieClips.Run, 0.9f, pose => Shamble(pose, 38).Turn(Bones.Hips, 10)),
        isGunner ? Motion.Once(ZombieClips.Attack, 0.45f, Recoil) : Motion.Once(ZombieClips.Attack, 0.9f, Maul),
        Motion.Once(ZombieClips.GiveUp, 2.5f, Rise),
        Motion.Loop(ZombieClips.Fire, 3, Panic),
    ];

    /// <summary>
    /// The arms bob half a cycle apart around the given pitch.
    /// </summary>
    private static Pose Slouch(Pose pose, float arms = -88) => pose
        .Turn(Bones.Chest, 6).Turn(Bones.Head, -12, 0, 13).Scale(Bones.LeftArm, 1.3f, 1.3f, 1.3f)
        .Scale(Bones.RightArm, 1.3f, 1.3f, 1.3f)
        .Turn(Bones.LeftArm, arms + 6 * pose.Wave(), 30).Turn(Bones.RightArm, arms + 6 * pose.Wave(1, 0.5f), -30);

    /// <summary>
    /// The right leg drags: at a stride of 20 it swings 12 either side of 8, while the left swings
    /// the full 20.
    /// </summary>
    private static Pose Shamble(Pose pose, float stride) => Slouch(pose)
        .Turn(Bones.LeftLeg, stride * pose.Wave()).Turn(Bones.RightLeg, 8 + 0.6f * stride * pose.Wave(1, 0.5f))
        .Turn(Bones.Hips, yaw: 9 * pose.Wave(), roll: 8 * pose.Wave(1, 0.25f)).Turn(Bones.Head, roll: 9 * pose.Wave(1, 0.6f))
        .Move(Bones.Hips, y: 0.04f * pose.Wave(2));

    /// <summary>
    /// The arms go up by 0.12 of the clip, slam down by 0.3 and end at -88, where they began.
    /// </summary>
    private static void Maul(Pose pose) => Slouch(pose, pose.Keys((0, -88), (0.12f, -170), (0.3f, -35), (1, -88)))
        .Turn(Bones.Hips, pose.Keys((0, 0), (0.12f, -12), (0.3f, 24), (1, 0)))
        .Move(Bones.Hips, z: 0.35f * pose.Pulse(0.1f, 0.3f));

    private static void Recoil(Pose pose) =>
        Slouch(pose).Turn(Bones.Chest, -22 * pose.Pulse(0, 0.15f)).Move(Bones.Hips, z: -0.12f * pose.Pulse(0, 0.15f));

    /// <summary>
    /// The arms end at -170 + 82 = -88, Slouch's own pitch. The body waits 2 below ground, climbs
    /// to 1, slips back to 1.1 and is out by 0.8 of the clip; the shaking fades to nothing at the
    /// end.
    /// </summary>
    private static void Rise(Pose pose) => Slouch(pose, -170 + 82 * pose.Ramp(0.7f))
        .Move(Bones.Hips, y: -GraveDepth * pose.Keys((0, 1), (0.2f, 1), (0.4f, 0.5f), (0.55f, 0.55f), (0.8f, 0), (1, 0)))
        .Turn(Bones.Hips, yaw: 14 * pose.Wave(6) * (1 - pose.Phase));

    private static void Panic(Pose pose) => pose
        .Turn(Bones.LeftArm, -160 + 25 * pose.Wave(2)).Turn(Bones.RightArm, -160 - 25 * pose.Wave(2))
        .Turn(Bones.Head, -18, 25 * pose.Wave())
        .Turn(Bones.LeftLeg, 45 * pose.Wave()).Turn(Bones.RightLeg, -45 * pose.Wave()).Move(Bones.Hips, y: 0.05f * pose.Wave(2));
}
