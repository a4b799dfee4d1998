namespace Corvane.Engine;

/// <summary>A named recipe for an entity tree. It holds no state, so every host can share it.</summary>
/// <param name="build">Fills a dormant root entity: no callback runs until the whole tree stands.</param>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    public override string ToString() => name;

    internal void Fill(Entity root) => build(root);
}
