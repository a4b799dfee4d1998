namespace Corvane.Content;

/// <summary>Models made by one recipe from a key (a team colour, a seed, a tuple of sizes), each built once.</summary>
/// <param name="seenFromAfar">Gives each model a plainer copy for the distance, as <see cref="Model"/> does.</param>
public sealed class ModelFamily<TKey>(Action<MeshBuilder, TKey> build, bool seenFromAfar = false)
    where TKey : notnull
{
    private readonly SharedCache<TKey, Model> _models = new();

    public Model this[TKey key] => _models.Get(key, key => new Model(builder => build(builder, key), seenFromAfar));
}
