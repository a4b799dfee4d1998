using System.Collections.Concurrent;

namespace Corvane.Engine;

/// <summary>Makes immutable things (meshes, clips, pictures) once, on first need, for every host in the process.</summary>
public sealed class SharedCache<TKey, TValue>
    where TKey : notnull
{
    private readonly ConcurrentDictionary<TKey, Lazy<TValue>> _made = new();

    public TValue Get(TKey key, Func<TKey, TValue> make) =>
        _made.GetOrAdd(key, static (key, make) => new Lazy<TValue>(() => make(key)), make).Value;
}
