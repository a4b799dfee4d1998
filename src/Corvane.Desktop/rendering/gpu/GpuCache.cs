namespace Corvane.Desktop;

/// <summary>
/// Keeps what was made on the graphics card for a key, and frees it once it has long gone unused, or at once when the scene
/// that used it has gone.
/// </summary>
/// <param name="ofOneScene">
/// What a new scene will make again for itself, so that the last scene's is freed before its first frame makes any, rather
/// than after it.
/// </param>
internal sealed class GpuCache<TKey, TValue>(Gpu gpu, int keptFrames, Func<TKey, TValue> make, bool ofOneScene = false)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> _entries = [];
    private int _nextSweep;
    private int _sweptAt;

    public bool Has(TKey key) => _entries.ContainsKey(key);

    public TValue Get(TKey key)
    {
        var sceneGone = ofOneScene
            ? _sweptAt < gpu.SceneStart
            : _sweptAt <= gpu.SceneStart && gpu.Frame > gpu.SceneStart;
        if (gpu.Frame >= _nextSweep || sceneGone)
        {
            Sweep();
        }

        if (!_entries.TryGetValue(key, out var entry))
        {
            _entries[key] = entry = new Entry(make(key));
        }

        entry.LastUsed = gpu.Frame;
        return entry.Value;
    }

    private void Sweep()
    {
        (_nextSweep, _sweptAt) = (gpu.Frame + keptFrames, gpu.Frame);
        foreach (var (key, entry) in _entries)
        {
            if (gpu.Frame - entry.LastUsed > keptFrames || entry.LastUsed < gpu.SceneStart)
            {
                entry.Value.Dispose();
                _entries.Remove(key);
            }
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;

        public int LastUsed { get; set; }
    }
}
