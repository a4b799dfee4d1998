/*
 * Switches one music source between the looping intro and the match playlist. Both public starters
 * stop the running playlist routine first, so no two routines drive the source at once.
 */
namespace Corvane;

public sealed partial class SoundManager
{
    public required SoundClip intromusic;
    public required SoundClip[] tracks;

    /// <summary>
    /// Starts at -1 so that the first step lands on 0. It outlives the routine, which is how a new
    /// match goes on from the last track.
    /// </summary>
    private int _track = -1;
    private Routine? _playlist;

    public void SetmusicVolume(float vol) => MusicSource.Volume = vol;

    public void PlayIntroMusic()
    {
        _playlist?.Stop();
        // Leaves the intro running when it is already the current clip. PlayTracks clears the
        // clip, so the intro can start afresh later even if no track was played in between.
        if (MusicSource.Clip != intromusic)
        {
            PlayMusic(intromusic, loop: true);
        }
    }

    /// <summary>Starts the match playlist, going on from the track after the last one heard.</summary>
    public void PlayTracks()
    {
        _playlist?.Stop();
        MusicSource.Clip = null;
        _playlist = Run(delayTracks());
    }

    private IEnumerator<Wait> delayTracks()
    {
        // An empty list ends the routine at once, which also keeps the remainder below from
        // dividing by zero.
        while (tracks.Length > 0)
        {
            yield return Wait.Seconds(1);
            if (!MusicSource.IsPlaying)
            {
                // Wraps round: with three tracks the order is 0, 1, 2, 0.
                _track = (_track + 1) % tracks.Length;
                PlayMusic(tracks[_track], loop: false);
            }
        }
    }

    private void PlayMusic(SoundClip clip, bool loop)
    {
        MusicSource.Clip = clip;
        MusicSource.Loop = loop;
        MusicSource.Play();
    }
}
