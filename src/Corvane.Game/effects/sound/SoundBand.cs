namespace Corvane;

/// <summary>The sources of one kind of sound, taken in turn. The first turn of the band that starts at 0 takes index 1.</summary>
internal sealed class SoundBand(int first, int end)
{
    private int _cursor;

    public int Next() => _cursor = _cursor + 1 >= first && _cursor + 1 < end ? _cursor + 1 : first;
}
