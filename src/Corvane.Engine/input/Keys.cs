using System.Collections.Frozen;
using System.Collections.Immutable;

namespace Corvane.Engine;

/// <summary>The table of keys and their names.</summary>
public static class Keys
{
    private static readonly FrozenDictionary<string, Key> ByName =
        Enum.GetValues<Key>().ToFrozenDictionary(key => key.ToString(), StringComparer.OrdinalIgnoreCase);

    /// <summary>Every key, in ascending order.</summary>
    public static ImmutableArray<Key> All { get; } = [.. Enum.GetValues<Key>().Where(key => key != Key.None)];

    /// <summary>The key of that name, whatever its letter case, or the fallback when no key has it.</summary>
    public static Key Parse(string? name, Key fallback = Key.None) =>
        name is not null && ByName.TryGetValue(name, out var key) ? key : fallback;
}
