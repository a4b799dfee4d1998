using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Corvane.Rooms;

/// <summary>Values under byte or text keys: an event's payload, or a set of properties.</summary>
/// <example><c>new Table { [0] = (short)5, ["map"] = 3 }</c></example>
public sealed class Table : IReadOnlyCollection<KeyValuePair<TableKey, object?>>
{
    private readonly OrderedDictionary<TableKey, object?> _entries = [];

    public int Count => _entries.Count;

    /// <summary>Reads as null where the key is missing.</summary>
    public object? this[TableKey key]
    {
        get => _entries.GetValueOrDefault(key);
        set => _entries[key] = value;
    }

    public bool Has(TableKey key) => _entries.ContainsKey(key);

    /// <summary>True if the key holds a value of exactly this type.</summary>
    public bool TryGet<T>(TableKey key, [NotNullWhen(true)] out T? value)
    {
        if (this[key] is T found)
        {
            value = found;
            return true;
        }

        value = default;
        return false;
    }

    /// <summary>The value, or the fallback where the key is missing or holds another type.</summary>
    public T Get<T>(TableKey key, T fallback) => TryGet(key, out T? value) ? value : fallback;

    public IEnumerator<KeyValuePair<TableKey, object?>> GetEnumerator() => _entries.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    /// <summary>Takes over the changes; a null deletes its key.</summary>
    internal void Apply(Table changes)
    {
        foreach (var (key, value) in changes.ToArray())
        {
            if (value is null)
            {
                _entries.Remove(key);
            }
            else
            {
                _entries[key] = value;
            }
        }
    }

    /// <summary>A copy with the changes applied.</summary>
    internal Table With(Table changes)
    {
        var copy = new Table();
        copy.Apply(this);
        copy.Apply(changes);
        return copy;
    }

    internal Table Only(IReadOnlyCollection<string> keys) => Filter(keys, keep: true);

    internal Table Without(IReadOnlyCollection<string> keys) => Filter(keys, keep: false);

    internal void Remove(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            _entries.Remove(key);
        }
    }

    private Table Filter(IReadOnlyCollection<string> keys, bool keep)
    {
        var kept = new Table();
        foreach (var (key, value) in _entries)
        {
            if ((key.Text is not null && keys.Contains(key.Text)) == keep)
            {
                kept[key] = value;
            }
        }

        return kept;
    }
}
