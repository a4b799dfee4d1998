using Silk.NET.OpenAL;

namespace Corvane.Desktop;

/// <summary>OpenAL's low-pass filter. A source copies its settings, so one serves all.</summary>
internal sealed unsafe class Muffler
{
    // Numbers of the effects extension, for which the bindings have no names.
    private const int FilterType = 0x8001;
    private const int LowPass = 1;
    private const int TrebleGain = 2;
    private const SourceInteger DirectFilter = (SourceInteger)0x20005;

    /// <summary>The filter has no cutoff, only a gain at this frequency.</summary>
    private const float TrebleHertz = 5000;

    private readonly AL _api;
    private readonly delegate* unmanaged[Cdecl]<uint, int, float, void> _set;
    private readonly uint _filter;

    public Muffler(AL api)
    {
        uint filter;
        ((delegate* unmanaged[Cdecl]<int, uint*, void>)api.GetProcAddress("alGenFilters"))(1, &filter);
        ((delegate* unmanaged[Cdecl]<uint, int, int, void>)api.GetProcAddress("alFilteri"))(filter, FilterType, LowPass);
        _set = (delegate* unmanaged[Cdecl]<uint, int, float, void>)api.GetProcAddress("alFilterf");
        (_api, _filter) = (api, filter);
    }

    public void Apply(uint source, float cutoff)
    {
        // What a two-pole filter with that cutoff leaves of the treble.
        _set(_filter, TrebleGain, 1 / MathF.Sqrt(1 + MathF.Pow(TrebleHertz / cutoff, 4)));
        _api.SetSourceProperty(source, DirectFilter, (int)_filter);
    }

    public void Delete()
    {
        var filter = _filter;
        ((delegate* unmanaged[Cdecl]<int, uint*, void>)_api.GetProcAddress("alDeleteFilters"))(1, &filter);
    }
}
