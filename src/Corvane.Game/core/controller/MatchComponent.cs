namespace Corvane;

/// <summary>A component that works with the match controller of its scene.</summary>
public abstract class MatchComponent : Component
{
    private MatchLink _link;

    /// <summary>The match controller. What also runs in the menus or outlives a match asks <see cref="InMatch"/> first.</summary>
    public Qel_IngameMain main => _link.Resolve(Scene);

    protected bool InMatch => main.Exists();
}

/// <summary>A <see cref="MatchComponent"/> that shares its entity with a view.</summary>
public abstract class NetworkMatchComponent : NetworkComponent
{
    private MatchLink _link;

    /// <inheritdoc cref="MatchComponent.main"/>
    public Qel_IngameMain main => _link.Resolve(Scene);

    protected bool InMatch => main.Exists();
}

/// <summary>Remembers the controller, and looks again once its scene is gone.</summary>
internal struct MatchLink
{
    private Qel_IngameMain? _main;

    public Qel_IngameMain Resolve(Scene scene) => _main.Exists() ? _main : (_main = scene.Find<Qel_IngameMain>() ?? _main)!;
}
