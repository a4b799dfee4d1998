/*
 * Gives bullet hits their sounds by picking a random clip from the array for the surface or body
 * that was hit. The surface methods all go through PlayImpact and the two body methods through
 * PlayHit. Only the clip is chosen here; volume, pitch, spacing in time and range are left to the
 * sound manager.
 */
namespace Corvane.Optimization;

public sealed partial class Qel_ObjectPoolingDefault
{
    public required SoundClip[] ricochets;
    public required SoundClip[] glassimpact;
    public required SoundClip[] gravelbreak;
    public required SoundClip[] metalimpact;
    public required SoundClip[] dirtimpact;
    public required SoundClip[] woodimpact;
    public required SoundClip[] hitplayer;

    public override void PlayAudioRicochet(Vector3 position, bool localbullet) => PlayImpact(ricochets, position, localbullet);

    public override void PlayAudioGlass(Vector3 position, bool localbullet) => PlayImpact(glassimpact, position, localbullet);

    public override void PlayAudioGravel(Vector3 position, bool localbullet) => PlayImpact(gravelbreak, position, localbullet);

    public override void PlayAudioMetal(Vector3 position, bool localbullet) => PlayImpact(metalimpact, position, localbullet);

    public override void PlayAudioDirt(Vector3 position, bool localbullet) => PlayImpact(dirtimpact, position, localbullet);

    public override void PlayAudioWood(Vector3 position, bool localbullet) => PlayImpact(woodimpact, position, localbullet);

    /// <summary>
    /// Shares the hitplayer clips with PlayAudioHitPlayer. The flag changes how they are played:
    /// this one fades with distance from 0.5, while a player hit is a flat 0.05 and at most one per
    /// 0.1 seconds.
    /// </summary>
    public override void PlayAudioHit(Vector3 position) => PlayHit(position, playerHit: false);

    public override void PlayAudioHitPlayer(Vector3 position) => PlayHit(position, playerHit: true);

    /// <summary>
    /// The clip is picked before the sound manager decides whether to play it, so a call that it
    /// drops for timing or range has still made a random pick.
    /// </summary>
    private void PlayImpact(SoundClip[] clips, Vector3 position, bool localbullet) =>
        Host.Sounds.RandomSoundEffectBullets(Random.Pick(clips), position, localbullet);

    private void PlayHit(Vector3 position, bool playerHit) =>
        Host.Sounds.RandomSoundEffectPains(Random.Pick(hitplayer), position, pitch1f: false, playerHit);
}
