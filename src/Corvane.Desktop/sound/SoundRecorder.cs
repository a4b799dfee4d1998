using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// Records a hand-stepped host through the real mixer, without a sound device. A second recorder waits for the first.
/// </summary>
public sealed class SoundRecorder : IDisposable
{
    /// <summary>The library has one current device for the whole process.</summary>
    private static readonly SemaphoreSlim _turn = new(1);

    private readonly List<short> _samples = [];
    private readonly Soundscape _soundscape;
    private readonly SoundOutput _output;
    private readonly double _since;
    private long _frames;

    public SoundRecorder(GameHost host)
    {
        _turn.Wait();
        if (SoundDevice.Open(loopback: true) is not { } device)
        {
            _turn.Release();
            throw new InvalidOperationException("The sound library could not open its loopback device.");
        }

        (_soundscape, _since) = (host.Sound, host.Sound.Clock);
        _output = new SoundOutput(device, _soundscape);
    }

    /// <summary>Everything so far, a sample of each channel in turn: left and right unless the speaker mode says else.</summary>
    public ReadOnlySpan<short> Samples => CollectionsMarshal.AsSpan(_samples);

    /// <summary>The channels of the latest samples.</summary>
    public int Channels => _output.Device.Channels;

    /// <summary>Called after every frame: records up to the audio clock. It waits for clips that are not made yet.</summary>
    public void CatchUp()
    {
        foreach (var source in _soundscape.Playing)
        {
            _ = source.Clip!.Samples;
        }

        _output.Update();
        var (recorded, due) = (_samples.Count, (long)((_soundscape.Clock - _since) * SoundClip.SampleRate));
        CollectionsMarshal.SetCount(_samples, recorded + (int)(due - _frames) * Channels);
        _output.Device.Render(CollectionsMarshal.AsSpan(_samples)[recorded..]);
        _frames = due;
    }

    public void Dispose()
    {
        _output.Dispose();
        _turn.Release();
    }
}
