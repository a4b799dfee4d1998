using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;
using OpenALDevice = Silk.NET.OpenAL.Device;

namespace Corvane.Desktop;

/// <summary>An open OpenAL device: the speakers, or one that renders to memory. A process has one at a time.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // Numbers of the library's extensions, for which the bindings have no names.
    private const int ChannelsAttribute = 0x1990;
    private const int SampleTypeAttribute = 0x1991;
    private const int SixteenBits = 0x1402;
    private const int OutputModeAttribute = 0x19ac;

    // Speaker layouts, for a loopback device's channels and a playback device's output alike.
    private const int Mono = 0x1500;
    private const int Stereo = 0x1501;
    private const int Quad = 0x1503;
    private const int FivePointOne = 0x1504;
    private const int SevenPointOne = 0x1506;

    /// <summary>A playback device's stereo that carries surround.</summary>
    private const int MatrixStereo = 0x19af;

    /// <summary>Turns the whole mix down for a moment instead of letting it clip.</summary>
    private const int LimiterAttribute = 0x199a;

    private readonly ALContext _contexts;
    private readonly OpenALDevice* _device;
    private readonly Context* _context;
    private readonly bool _isLoopback;

    private SoundDevice(INativeContext library, ALContext contexts, OpenALDevice* device, Context* context, bool loopback)
    {
        Api = new AL(library);
        _contexts = contexts;
        _device = device;
        _context = context;
        _isLoopback = loopback;
        contexts.MakeContextCurrent(context);
    }

    public AL Api { get; }

    /// <summary>The speakers mixed for. A playback device starts with whatever the system has set up.</summary>
    public SpeakerMode? Mode { get; private set; }

    /// <summary>How many channels a loopback device renders.</summary>
    public int Channels => Mode switch
    {
        SpeakerMode.Mono => 1,
        SpeakerMode.Quad => 4,
        SpeakerMode.Surround or SpeakerMode.FivePointOne => 6,
        SpeakerMode.SevenPointOne => 8,
        _ => 2,
    };

    /// <summary>Null where there is no library or no device.</summary>
    public static SoundDevice? Open(bool loopback)
    {
        if (!NativeLibrary.TryLoad("openal", typeof(SoundDevice).Assembly, null, out var handle))
        {
            return null;
        }

        SilenceSystemDriver();
        var library = new LamdaNativeContext(name => NativeLibrary.TryGetExport(handle, name, out var address) ? address : 0);
        var contexts = new ALContext(library);
        var device = loopback
            ? ((delegate* unmanaged[Cdecl]<byte*, OpenALDevice*>)contexts.GetProcAddress(null, "alcLoopbackOpenDeviceSOFT"))(null)
            : contexts.OpenDevice(null);
        if (device is null)
        {
            return null;
        }

        var mode = loopback ? SpeakerMode.Stereo : (SpeakerMode?)null;
        fixed (int* list = Attributes(loopback, mode))
        {
            var context = contexts.CreateContext(device, list);
            if (context is not null)
            {
                return new SoundDevice(library, contexts, device, context, loopback) { Mode = mode };
            }
        }

        contexts.CloseDevice(device);
        return null;
    }

    /// <summary>Mixes for other speakers from now on. Voices and clips stay; false if the device will not have it.</summary>
    public bool Reset(SpeakerMode mode)
    {
        var address = _contexts.GetProcAddress(_device, "alcResetDeviceSOFT");
        if (address is null)
        {
            return false;
        }

        fixed (int* list = Attributes(_isLoopback, mode))
        {
            if (((delegate* unmanaged[Cdecl]<OpenALDevice*, int*, byte>)address)(_device, list) == 0)
            {
                return false;
            }
        }

        Mode = mode;
        return true;
    }

    /// <summary>Mixes the next samples of a loopback device, one of each channel in turn.</summary>
    public void Render(Span<short> interleaved)
    {
        var address = _contexts.GetProcAddress(_device, "alcRenderSamplesSOFT");
        var render = (delegate* unmanaged[Cdecl]<OpenALDevice*, short*, int, void>)address;
        fixed (short* samples = interleaved)
        {
            render(_device, samples, interleaved.Length / Channels);
        }
    }

    public void Dispose()
    {
        _contexts.MakeContextCurrent(null);
        _contexts.DestroyContext(_context);
        _contexts.CloseDevice(_device);
    }

    /// <summary>
    /// A loopback device is told its layout outright. A playback device is left to the system's layout until a mode is asked
    /// for; five speakers are mixed as 5.1, whose low channel stays quiet.
    /// </summary>
    private static int[] Attributes(bool loopback, SpeakerMode? mode)
    {
        var layout = mode switch
        {
            SpeakerMode.Mono => Mono,
            SpeakerMode.Quad => Quad,
            SpeakerMode.Surround or SpeakerMode.FivePointOne => FivePointOne,
            SpeakerMode.SevenPointOne => SevenPointOne,
            SpeakerMode.MatrixSurround when !loopback => MatrixStereo,
            _ => Stereo,
        };
        int[] format = loopback
            ? [(int)ContextAttributes.Frequency, SoundClip.SampleRate, ChannelsAttribute, layout, SampleTypeAttribute,
                SixteenBits]
            : mode is null ? [] : [OutputModeAttribute, layout];
        return [.. format, LimiterAttribute, 1, 0];
    }

    /// <summary>Without a sound card, Linux's sound library would print a screenful of complaints to the console.</summary>
    private static void SilenceSystemDriver()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var driver)
            && NativeLibrary.TryGetExport(driver, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&IgnoreComplaint);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreComplaint()
    {
    }
}
