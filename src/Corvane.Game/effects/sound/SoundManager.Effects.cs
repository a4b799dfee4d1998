/*
 * Plays each kind of short sound by its own rules for volume, pitch, range and spacing in time. A
 * request takes the next source of its band, which Take enables and moves, and Start then sets the
 * clip, volume and pitch and plays it. Some kinds take a source before checking whether they may
 * play, so the band moves on even when nothing is heard. Range and fading are measured from the
 * root of main's active camera, and most kinds need a running match.
 */
namespace Corvane;

/// <remarks>
/// Distance is worked into the volume here; the sources themselves are heard alike everywhere. A missing clip is silent.
/// </remarks>
public sealed partial class SoundManager
{
    /// <summary>Metres beyond which most kinds of sound are not played.</summary>
    private const float Earshot = 75;

    /// <summary>
    /// These two bound NarrowPitch only; WidePitch has its own fixed limits.
    /// </summary>
    public float LowPitchRange = 0.95f;
    public float HighPitchRange = 1.05f;

    /// <summary>
    /// Each band is a range of indexes into EffectsSource with the end left out, so this one covers
    /// 0 to 149. No end may exceed SourceCount.
    /// </summary>
    private readonly SoundBand _general = new(0, 150);
    private readonly SoundBand _specials = new(150, 200);
    private readonly SoundBand _player = new(200, 250);
    private readonly SoundBand _bullets = new(250, 300);
    private readonly SoundBand _zombies = new(300, 350);
    private readonly SoundBand _draws = new(349, 398);
    /// <summary>
    /// Just two sources, 398 and 399, used alternately: a third step restarts the source of the
    /// first.
    /// </summary>
    private readonly SoundBand _steps = new(398, 400);
    private readonly SoundBand _pains = new(400, 500);
    private readonly SoundBand _flyBys = new(500, 550);
    /// <summary>
    /// Each limit is shared by all calls of its kind, wherever the sounds are, and not kept per
    /// position or shooter.
    /// </summary>
    private float _nextRemoteImpact = Timers.Never;
    private float _nextLocalImpact = Timers.Never;
    private float _nextFlyBy = Timers.Never;
    private float _nextPlayerHit = Timers.Never;

    private float WidePitch => Random.Between(0.85f, 1.15f);

    private float NarrowPitch => Random.Between(LowPitchRange, HighPitchRange);

    /// <param name="playersound">The sound belongs to the player whose view is shown.</param>
    public void RandomSoundEffect(SoundClip? clip, Vector3 position, bool playersound)
    {
        // The player's own sounds play at full volume at any distance, with the pitch varied only
        // within 5 metres. Outside a match the call falls to the other branch, where IsInEarshot
        // fails, so nothing plays.
        if (playersound && InMatch)
        {
            Start(Take(_player, position), clip, 1, DistanceTo(position) <= 5 ? WidePitch : 1);
        }
        else if (IsInEarshot(position))
        {
            Start(Take(_general, position), clip, 0.5f, WidePitch);
        }
    }

    /// <summary>Explosions, doors, the ball: heard at any distance.</summary>
    public void RandomSoundEffectSpecials(SoundClip? clip, Vector3 position, bool pitch1f)
    {
        var source = Take(_specials, position);
        if (InMatch)
        {
            Start(source, clip, 0.5f, pitch1f ? 1 : WidePitch);
        }
    }

    /// <param name="localbullet">The local player's own hit, which holds back the impacts of others.</param>
    public void RandomSoundEffectBullets(SoundClip? clip, Vector3 position, bool localbullet)
    {
        if (localbullet)
        {
            // This happens even if the local hit itself is then dropped by its own limit. A local
            // hit at 10.0 seconds puts the next remote impact at 10.5.
            _nextRemoteImpact = Time.Now + 0.5f;
        }

        if (localbullet ? Time.Every(0.1f, ref _nextLocalImpact) : Time.Every(0.5f, ref _nextRemoteImpact))
        {
            StartFadedIfIdle(_bullets, clip, position, localbullet ? 0.35f : 0.5f);
        }
    }

    public void RandomSoundEffectFlyBullets(SoundClip? clip, Vector3 position)
    {
        if (Time.Every(0.5f, ref _nextFlyBy))
        {
            StartFadedIfIdle(_flyBys, clip, position, 0.5f);
        }
    }

    public void RandomSoundEffectPains(SoundClip? clip, Vector3 position, bool pitch1f, bool playerHit)
    {
        var source = Take(_pains, position);
        // Range is tested first, so a player hit out of earshot does not use up the 0.1 second
        // interval. Other hits have no interval.
        if (IsInEarshot(position) && (!playerHit || Time.Every(0.1f, ref _nextPlayerHit)))
        {
            // A player hit and a pitch1f sound have flat volumes; only the remaining case fades.
            // Unlike StartFadedIfIdle, this cuts off a source that is still playing.
            Start(source, clip, playerHit ? 0.05f : pitch1f ? 0.25f : Faded(0.5f, position), pitch1f ? 1 : NarrowPitch);
        }
    }

    public void RandomSoundFootSteps(SoundClip? clip, Vector3 position, float distancesteps)
    {
        var source = Take(_steps, position);
        if (InMatch)
        {
            // Both lines reach 0 at 75, but the far one is quieter: a distance of 20 gives about
            // 0.092 and 30 gives 0.06. Beyond 75 the result is negative and Start raises it to 0.
            Start(source, clip, distancesteps > 20 ? 0.1f - distancesteps / 750 : 0.125f - distancesteps / 600, NarrowPitch);
        }
    }

    public void RandomSoundEffectZombie(SoundClip? clip, Vector3 position, bool nearzombie, float distancenear)
    {
        var source = Take(_zombies, position);
        // A near zombie may cut off a busy source; a far one is dropped instead.
        if (InMatch && (nearzombie || !source.IsPlaying))
        {
            // Near volume is 0.2 at a distance of 8, falls to the far volume of 0.05 at 32 and
            // reaches 0 at 40.
            Start(source, clip, nearzombie ? 0.25f - distancenear / 160 : 0.05f, NarrowPitch);
        }
    }

    public void RandomSoundEffectDraw(SoundClip? clip, Vector3 position)
    {
        if (InMatch)
        {
            Start(Take(_draws, position), clip, 1, 1);
        }
    }

    /// <summary>The one kind that also sounds in the menus.</summary>
    public void RandomSoundEffectNoCameraButton(SoundClip? clip, Vector3 position, bool playersound)
    {
        // Without playersound the call does nothing at all.
        if (playersound)
        {
            Start(Take(_player, position), clip, 1, 1);
        }
    }

    public void RandomSoundEffectNoCamera(SoundClip? clip, Vector3 position, bool playersound) =>
        RandomSoundEffectNoCameraButton(clip, position, playersound);

    private static void Start(SoundSource source, SoundClip? clip, float volume, float pitch)
    {
        // The linear distance formulas can go below 0, hence the floor.
        source.Volume = Math.Max(0, volume);
        source.Clip = clip;
        source.Pitch = pitch;
        source.Play();
    }

    private void StartFadedIfIdle(SoundBand band, SoundClip? clip, Vector3 position, float volume)
    {
        // The band moves on even when the source turns out to be busy, so the next call tries
        // another one.
        var source = Take(band, position);
        if (IsInEarshot(position) && !source.IsPlaying)
        {
            Start(source, clip, Faded(volume, position), NarrowPitch);
        }
    }

    private SoundSource Take(SoundBand band, Vector3 position)
    {
        var source = EffectsSource[band.Next()];
        // Needed because the sweep in OnFrame switches off sources that are not playing.
        source.Enabled = true;
        source.Entity.Position = position;
        return source;
    }

    private bool IsInEarshot(Vector3 position) => InMatch && DistanceTo(position) <= Earshot;

    /// <summary>
    /// Falls in a straight line to 0 at Earshot: 0.5 at 15 metres gives 0.5 / 75 * 60 = 0.4. Beyond
    /// 75 it would be negative, so callers check IsInEarshot first.
    /// </summary>
    private float Faded(float volume, Vector3 position) => volume / Earshot * (Earshot - DistanceTo(position));

    private float DistanceTo(Vector3 position) => Vector3.Distance(position, main.activeCameraTransform.Root.Position);
}
