namespace Corvane.Engine;

public sealed partial class Scene
{
    private List<Entity>? _waitingToWake;

    /// <summary>The old scene's entities are about to be removed.</summary>
    public event Action? Unloading;

    /// <summary>The new scene's entities stand, still dormant.</summary>
    public event Action? Built;

    /// <summary>A scene, perhaps the same one again, has been loaded: its components are created and not yet started.</summary>
    public event Action? Changed;

    /// <summary>Empty before the first load.</summary>
    public string Name { get; private set; } = "";

    /// <summary>The load under way, up to the moment when the old scene is gone.</summary>
    public SceneLoad? Loading { get; private set; }

    /// <summary>True inside the removed callbacks of a scene that is making way for another.</summary>
    public bool IsUnloading { get; private set; }

    /// <summary>The game time at which this scene was loaded.</summary>
    public float LoadedAt { get; private set; }

    /// <summary>Begins to load a scene of the game. Asking again before the switch only changes which scene comes.</summary>
    public SceneLoad Load(string name) =>
        Load(Host.Game.FindScene(name) ?? throw new ArgumentException($"The game has no scene \"{name}\".", nameof(name)));

    public SceneLoad Load(SceneDefinition definition)
    {
        Loading ??= new SceneLoad(definition);
        Loading.Definition = definition;
        return Loading;
    }

    /// <summary>Switches scenes inside the call. It is for a host's first scene, not for use within a frame.</summary>
    public void LoadNow(SceneDefinition definition) => Switch(Load(definition));

    /// <summary>
    /// Builds a scene without ever waking it, so that its code is compiled and its models are made for other hosts.
    /// </summary>
    public void Rehearse(SceneDefinition definition) => BuildDormant(definition);

    /// <summary>While a scene is being built its top-level entities wait, to wake together.</summary>
    internal bool DefersWaking(Entity entity)
    {
        _waitingToWake?.Add(entity);
        return _waitingToWake is not null;
    }

    internal void AdvanceLoad()
    {
        if (Loading is { } load && load.Advance())
        {
            Switch(load);
        }
    }

    private void Switch(SceneLoad load)
    {
        // The slowest of what the new scene needs is made on other cores while the old scene goes and the new one is built.
        var prepared = load.Definition.Prepare is { } prepare ? Task.Run(prepare) : null;
        IsUnloading = true;
        Raise(Unloading);
        RemoveAll(sparePersistent: true);
        IsUnloading = false;

        Loading = null;
        Name = load.Name;
        LoadedAt = Host.Time.Now;
        var dormant = BuildDormant(load.Definition);
        GC.KeepAlive(prepared?.Result);
        Raise(Built);

        var first = Settling.Count;
        dormant.ForEach(entity => entity.Rouse());
        Settle(first);
        load.IsDone = true;
        Raise(Changed);
    }

    private List<Entity> BuildDormant(SceneDefinition definition)
    {
        var dormant = _waitingToWake = [];
        Raise(() => definition.Build(this));
        _waitingToWake = null;
        return dormant;
    }

    private void Raise(Action? handlers)
    {
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try
            {
                handler();
            }
            catch (Exception exception)
            {
                Host.Log.Failure($"Loading the scene {Name}", exception);
            }
        }
    }
}
