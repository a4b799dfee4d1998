using Corvane.Content;
using Silk.NET.OpenAL;

namespace Corvane.Desktop;

/// <summary>Plays what a host's soundscape holds on a few dozen voices.</summary>
public sealed class SoundOutput : IDisposable
{
    public const int VoiceCount = 40;

    private readonly Dictionary<SoundClip, uint> _buffers = [];
    private readonly AudibleSound[] _audible = new AudibleSound[VoiceCount];
    private readonly Soundscape _soundscape;
    private readonly Muffler _muffler;
    private readonly Voice[] _voices;

    /// <summary>What the soundscape asked for when a device with the system's layout was opened.</summary>
    private readonly SpeakerMode _systemMode;
    private SpeakerMode? _refusedMode;

    internal SoundOutput(SoundDevice device, Soundscape soundscape)
    {
        (Device, _soundscape, _muffler, _systemMode) = (device, soundscape, new Muffler(device.Api), soundscape.SpeakerMode);
        _voices = [.. Enumerable.Range(0, VoiceCount).Select(_ => new Voice(device.Api, _muffler))];
    }

    internal SoundDevice Device { get; }

    /// <summary>Null, with one line in the log, on a machine that has nothing to play on.</summary>
    public static SoundOutput? Open(GameHost host)
    {
        if (SoundDevice.Open(loopback: false) is { } device)
        {
            return new SoundOutput(device, host.Sound);
        }

        host.Log.Warning("No sound device was found; the game plays silently.");
        return null;
    }

    /// <summary>Called after every frame. A clip whose samples are not made yet joins in when they are.</summary>
    public void Update()
    {
        FollowSpeakerMode();
        var audible = _audible.AsSpan(0, _soundscape.ChooseAudible(_audible));
        var unvoiced = audible.Length;
        foreach (var voice in _voices)
        {
            if (!voice.IsFree && !KeepUp(voice, audible, ref unvoiced))
            {
                voice.Release();
            }
        }

        foreach (var sound in audible[..unvoiced])
        {
            if (sound.Source.Clip is { } clip && clip.Prepare())
            {
                Array.Find(_voices, static voice => voice.IsFree)!.Start(sound, BufferOf(clip));
            }
        }
    }

    public void Dispose()
    {
        Array.ForEach(_voices, voice => voice.Delete());
        Device.Api.DeleteBuffers([.. _buffers.Values]);
        _muffler.Delete();
        Device.Dispose();
    }

    /// <summary>A device that starts with the system's own layout keeps it until another mode is chosen.</summary>
    private void FollowSpeakerMode()
    {
        var wanted = _soundscape.SpeakerMode;
        if (wanted != (Device.Mode ?? _systemMode) && wanted != _refusedMode)
        {
            _refusedMode = Device.Reset(wanted) ? null : wanted;
        }
    }

    /// <summary>If the voice's sound is still among the unvoiced ones, follows it and strikes it from them.</summary>
    private static bool KeepUp(Voice voice, Span<AudibleSound> audible, ref int unvoiced)
    {
        for (var index = 0; index < unvoiced; index++)
        {
            if (voice.Carries(audible[index].Source))
            {
                voice.Follow(audible[index]);
                audible[index] = audible[--unvoiced];
                return true;
            }
        }

        return false;
    }

    private unsafe uint BufferOf(SoundClip clip)
    {
        if (!_buffers.TryGetValue(clip, out var buffer))
        {
            _buffers[clip] = buffer = Device.Api.GenBuffer();
            var format = clip.Channels == 1 ? BufferFormat.Mono16 : BufferFormat.Stereo16;
            fixed (short* samples = clip.Samples)
            {
                Device.Api.BufferData(buffer, format, samples, clip.Samples.Length * sizeof(short), SoundClip.SampleRate);
            }
        }

        return buffer;
    }
}
