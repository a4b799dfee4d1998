using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;
using OpenALDevice = Silk.NET.OpenAL.Device;

namespace Corvane.Desktop;

/// <summary>An open OpenAL device: the speakers, or one that renders to memory. A process has one at a time.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    // Numbers of the loopback extension, for which the bindings have no names.
    private const int ChannelsAttribute = 0x1990;
    private const int SampleTypeAttribute = 0x1991;
    private const int Stereo = 0x1501;
    private const int SixteenBits = 0x1402;

    /// <summary>Turns the whole mix down for a moment instead of letting it clip.</summary>
    private const int LimiterAttribute = 0x199a;

    private readonly ALContext _contexts;
    private readonly OpenALDevice* _device;
    private readonly Context* _context;

    private SoundDevice(INativeContext library, ALContext contexts, OpenALDevice* device, Context* context)
    {
        Api = new AL(library);
        _contexts = contexts;
        _device = device;
        _context = context;
        contexts.MakeContextCurrent(context);
    }

    public AL Api { get; }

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

        int[] format =
            [(int)ContextAttributes.Frequency, SoundClip.SampleRate, ChannelsAttribute, Stereo, SampleTypeAttribute, SixteenBits];
        int[] attributes = [.. loopback ? format : [], LimiterAttribute, 1, 0];
        fixed (int* list = attributes)
        {
            var context = contexts.CreateContext(device, list);
            if (context is not null)
            {
                return new SoundDevice(library, contexts, device, context);
            }
        }

        contexts.CloseDevice(device);
        return null;
    }

    /// <summary>Mixes the next samples of a loopback device, left and right in turn.</summary>
    public void Render(Span<short> stereo)
    {
        var address = _contexts.GetProcAddress(_device, "alcRenderSamplesSOFT");
        var render = (delegate* unmanaged[Cdecl]<OpenALDevice*, short*, int, void>)address;
        fixed (short* samples = stereo)
        {
            render(_device, samples, stereo.Length / 2);
        }
    }

    public void Dispose()
    {
        _contexts.MakeContextCurrent(null);
        _contexts.DestroyContext(_context);
        _contexts.CloseDevice(_device);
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
