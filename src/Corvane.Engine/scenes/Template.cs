namespace Corvane.Engine;

/// <summary>A named recipe for an entity tree. It holds no state, so every host can share it.</summary>
/// <param name="build">Fills a dormant root entity: no callback runs until the whole tree stands.</param>
public sealed class Template(string name, Action<Entity> build)
{
    public string Name => name;

    /// <summary>
    /// Who may create it over the network: <see cref="Sender.Master"/>, or <see cref="Sender.Anyone"/> in the room. Nobody may
    /// create one that does not say.
    /// </summary>
    public Sender? CreatedBy { get; private init; }

    /// <summary>Whether a creation from elsewhere may be built, asked before anything of it is; none takes every one.</summary>
    public CreationCheck? Check { get; private init; }

    /// <summary>The same recipe, for the network: who may create it, and what a creation from elsewhere must pass.</summary>
    public Template Networked(Sender createdBy, CreationCheck? check = null) =>
        new(name, build) { CreatedBy = createdBy, Check = check };

    public override string ToString() => name;

    internal void Fill(Entity root) => build(root);
}

/// <summary>Answers whether the sender may create this, with this data, in the scene as it stands.</summary>
public delegate bool CreationCheck(Scene scene, CreationRequest request);

/// <summary>A creation that came from the room, before anything of it is built.</summary>
/// <param name="View">The new view's id, which the server has made sure is the sender's own.</param>
/// <param name="ForRoom">It is to be a room object, which only the master may ask for.</param>
public readonly record struct CreationRequest(int View, bool ForRoom, Creation Creation, MessageInfo Info);
