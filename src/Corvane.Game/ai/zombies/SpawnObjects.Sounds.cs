/*
 * Limits how often each kind of zombie sound starts, and fades the shared burning loop. The public
 * methods pick a clip and a pause; most pass them to Play along with their own timer field, while
 * voices and steps test theirs directly. FadeBurningSound runs every frame and follows
 * soundburnedint, which the burning zombies and corpses must keep up to date.
 */
namespace Corvane;

/// <remarks>Every zombie sound passes through here, and is dropped if one of its kind has just played.</remarks>
public sealed partial class SpawnObjects
{
    /// <summary>Metres within which zombies are heard.</summary>
    public const float Earshot = 75;
    /// <summary>
    /// Also bounds the height of floor stains, which are lifted by numbersplat / 200 + 0.01: from
    /// 0.01 at 0 to 0.035 at 5.
    /// </summary>
    public const int SplatKinds = 6;

    private const float BurningVolume = 0.5f;

    /// <summary>Voices, played in turn.</summary>
    public required SoundClip[] clips;
    public required SoundClip[] clipsSteps;
    public required SoundClip[] splatsound;
    public SoundClip? splatheadsound;
    public SoundClip? splatexplosionsound;
    public SoundClip? blooddripsound;
    public SoundClip? burnendsound;

    /// <summary>The one loop for everything that burns; its entity moves to the latest zombie to catch fire.</summary>
    public required SoundSource BurnMovingSoundAudio;

    /// <summary>How many zombies and corpses burn on this machine.</summary>
    public int soundburnedint;

    /// <summary>Counts floor stains round and round.</summary>
    public int numbersplat;

    private int audioclipnumber;
    /// <summary>
    /// One timer per kind, so that a step does not silence a voice.
    /// </summary>
    private float _nextVoice, _nextStep, _nextGun, _nextPain, _nextBurn, _nextBurnEnd, _nextHead, _nextBurst,
        _nextDrip, _nextSplat;

    public void Playsoundzombie(Vector3 position, bool nearzombie, float distancenear)
    {
        // The length is tested first, as an empty list would make the remainder below divide by
        // zero.
        if (clips.Length > 0 && Time.Every(0.1f, ref _nextVoice))
        {
            audioclipnumber = (audioclipnumber + 1) % clips.Length;
            Host.Sounds.RandomSoundEffectZombie(clips[audioclipnumber], position, nearzombie, distancenear);
        }
    }

    public void PlaysoundzombieSteps(Vector3 position, float distancesteps)
    {
        if (clipsSteps.Length > 0 && Time.Every(0.1f, ref _nextStep))
        {
            Host.Sounds.RandomSoundFootSteps(Random.Pick(clipsSteps), position, distancesteps);
        }
    }

    public void PlaysoundzombieGun(Vector3 position, SoundClip? clip) => Play(clip, position, 0.2f, ref _nextGun, pitch1f: true);

    public void PlaysoundzombiePain(Vector3 position, SoundClip clip) => Play(clip, position, 0.1f, ref _nextPain);

    public void PlaysoundzombieBurn(Vector3 position, SoundClip clip) => Play(clip, position, 1, ref _nextBurn);

    public void PlaysoundzombieBurnEnd(Vector3 position) => Play(burnendsound, position, 1, ref _nextBurnEnd);

    public void SetSoundSplatHead(Vector3 position) => Play(splatheadsound, position, 0.1f, ref _nextHead);

    public void SetSoundSplatExplosion(Vector3 position) => Play(splatexplosionsound, position, 0.2f, ref _nextBurst);

    public void SetSoundBloodDrip(Vector3 position) => Play(blooddripsound, position, 0.2f, ref _nextDrip);

    public void SetNumberSplatandSound(Vector3 position)
    {
        // Advances even when the sound is dropped, because the next stain takes its height from
        // it. After 5 it returns to 0.
        numbersplat = (numbersplat + 1) % SplatKinds;
        Play(splatsound.At(numbersplat), position, 0.2f, ref _nextSplat);
    }

    /// <summary>
    /// The timer comes by reference, so a sound that passes moves the caller's own field on.
    /// Without that, the pause would not hold on the next call.
    /// </summary>
    private void Play(SoundClip? clip, Vector3 position, float pauseSeconds, ref float next, bool pitch1f = false)
    {
        if (Time.Every(pauseSeconds, ref next))
        {
            Host.Sounds.RandomSoundEffectPains(clip, position, pitch1f, playerHit: false);
        }
    }

    private void FadeBurningSound()
    {
        var loop = BurnMovingSoundAudio;
        // Uneven counting could take this below 0, where the test for exactly 0 further down would
        // fail and the loop would play on silently.
        soundburnedint = Math.Max(0, soundburnedint);
        // Changes by at most 1 a second, so a full fade between 0 and 0.5 takes half a second.
        loop.Volume = Maths.MoveTowards(loop.Volume, soundburnedint > 0 ? BurningVolume : 0, Time.Delta);
        if (soundburnedint > 0 && !loop.IsPlaying)
        {
            loop.Play();
        }
        else if (soundburnedint == 0 && loop.Volume <= 0)
        {
            // Reached only at zero volume, so the last fire dies away instead of being cut off.
            loop.Stop();
        }
    }
}
