/*
 * Turns verses of text notation into a stereo clip. ToClip works out the length and hands Perform
 * to the clip as the code that fills it. For each side, Perform walks through Notes, mixes in the
 * recording of each note, adds the hall and finishes the channel; squashing and levelling follow
 * once both sides are in place. Record renders a note through its instrument.
 */
using System.Buffers;
using System.Runtime.CompilerServices;

namespace Corvane.Content;

/// <summary>The sequencer: verses in four-four time, played one after the other into a stereo clip.</summary>
public sealed record Song(float BeatsPerMinute, params Verse[] Verses)
{
    /// <summary>Music stays well below the effects, most of which play at half volume.</summary>
    private const float Level = 0.34f;
    private const float RingSeconds = 1.5f;
    private const float Room = 0.16f;
    private const float Drive = 1.3f;

    /// <summary>How late every second quaver comes, as a share of a quaver.</summary>
    public float Swing { get; init; }

    public bool Loops { get; init; }

    /// <summary>
    /// Four beats: 2 seconds at 120 beats a minute.
    /// </summary>
    private float BarSeconds => 4 * 60 / BeatsPerMinute;

    /// <summary>
    /// A loop lasts exactly its bars, because what rings past the end is wrapped to the start;
    /// otherwise extra time is added for the last notes to die away.
    /// </summary>
    public SoundClip ToClip([CallerMemberName] string name = "") =>
        new(name, Verses.Sum(verse => verse.Bars.Length) * BarSeconds + (Loops ? 0 : RingSeconds), Perform, channels: 2)
        {
            IsSeamless = Loops,
        };

    /// <summary>One channel at a time in one borrowed buffer, so that a long song leaves no large copies behind.</summary>
    private void Perform(Span<float> stereo)
    {
        var length = stereo.Length / 2;
        var buffer = ArrayPool<float>.Shared.Rent(length);
        try
        {
            // Kept for both sides, so the second reuses what the first recorded. Gain and pan are
            // not in the key because they are applied only in mixing.
            var recorded = new Dictionary<(Instrument, int, float), float[]>();
            var channel = buffer.AsSpan(0, length);
            for (var side = 0; side < 2; side++)
            {
                // A rented buffer holds old data, and on the second pass the first side's samples.
                channel.Clear();
                foreach (var (stave, key, start, seconds, gain) in Notes())
                {
                    if (!recorded.TryGetValue((stave.Instrument, key, seconds), out var note))
                    {
                        recorded[(stave.Instrument, key, seconds)] = note = Record(stave.Instrument, key, seconds);
                    }

                    // A pan of 0 gives 1 on both sides, 0.5 gives 0.5 left and 1.5 right; the sum
                    // stays 2.
                    var pan = side == 0 ? 1 - stave.Pan : 1 + stave.Pan;
                    Mastering.Add(note, channel, SoundClip.SamplesIn(start), gain * pan, Loops);
                }

                Hall.Add(channel, Room, Loops, stretch: side * 113);
                // Comes after the hall, so that the fade takes in the reverberation too.
                Mastering.Finish(channel, Loops);
                for (var index = 0; index < channel.Length; index++)
                {
                    stereo[index * 2 + side] = channel[index];
                }
            }
        }
        finally
        {
            ArrayPool<float>.Shared.Return(buffer);
        }

        Mastering.Squash(stereo, Drive);
        Mastering.Level(stereo, Level);
    }

    /// <summary>Played into a borrowed buffer, so that only the sounding part is kept.</summary>
    private static float[] Record(Instrument instrument, int key, float seconds)
    {
        var length = SoundClip.SamplesIn(seconds + RingSeconds);
        var take = ArrayPool<float>.Shared.Rent(length);
        try
        {
            var note = take.AsSpan(0, length);
            note.Clear();
            Synth.Mix(note, key, seamless: false, synth => instrument(synth, Notation.Hertz(key), seconds));
            // Cuts the silent tail. If all is silent the index is -1 and the array comes out
            // empty, which adds nothing to the mix.
            return note[..(note.LastIndexOfAnyExcept(0f) + 1)].ToArray();
        }
        finally
        {
            ArrayPool<float>.Shared.Return(take);
        }
    }

    /// <summary>
    /// The bar index runs on through the whole song to set the time, while the place in the verse
    /// picks the text, so a stave with 2 written bars repeats them in a verse of 4. Only steps on
    /// an odd quaver swing: of 16 steps, step 2 gives 16 % 32 = 16 and is late, step 4 gives 0 and
    /// is not. With a swing of 0.2 at 120 beats a minute, step 2 starts at 0.3 seconds instead of
    /// 0.25. The delay is taken off its length, so it still ends on time.
    /// </summary>
    private IEnumerable<(Stave Stave, int Key, float Start, float Seconds, float Gain)> Notes() =>
        from bar in Verses.SelectMany(verse => verse.Bars.Select((chord, inVerse) => (verse.Staves, chord, inVerse))).Index()
        from stave in bar.Item.Staves
        let written = stave.Bars.Split('|')
        from note in Notation.Read(written[bar.Item.inVerse % written.Length])
        let late = note.Step * 8 % (2 * note.OutOf) == note.OutOf ? Swing / 8 : 0
        from key in stave.KeysOf(note.Name, bar.Item.chord)
        select (
            stave,
            key,
            (bar.Index + (float)note.Step / note.OutOf + late) * BarSeconds,
            ((float)note.Steps / note.OutOf - late) * BarSeconds,
            stave.Gain * (note.Name == "o" ? 0.45f : 1));
}
