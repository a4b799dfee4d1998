namespace Corvane.Engine;

/// <summary>One running copy of the game. Hosts share nothing mutable, so a process can run many.</summary>
public sealed partial class GameHost : IDisposable
{
    private readonly Dictionary<object, object> _shared = [];

    public GameHost(HostOptions options)
    {
        Game = options.Game;
        Device = options.Device;
        Random = new GameRandom(options.Seed);
        Log = new GameLog(options.Log, Time);
        Files = new DataFolder(options.DataFolder, Log);
        Preferences = new Preferences(Files, Log, Time);
        Web = new WebRequests(options.Fetch, Time);
        Scheduler = new Scheduler(Time, Log);
        Scene = new Scene(this);
        Network = new Network(this, options);

        Interface = new UserInterface(this);
    }

    public GameDefinition Game { get; }

    public GameTime Time { get; } = new();

    public GameRandom Random { get; }

    public GameLog Log { get; }

    public Device Device { get; }

    public DataFolder Files { get; }

    public Preferences Preferences { get; }

    public WebRequests Web { get; }

    public Scene Scene { get; }

    public Network Network { get; }

    public Input Input { get; } = new();

    public UserInterface Interface { get; }

    public PhysicsWorld Physics { get; } = new();

    public Navigation Navigation { get; } = new();

    public bool HasFocus { get; private set; } = true;

    /// <summary>Set once the game wants to end; whoever steps the host then disposes it.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>True from the quit notice on.</summary>
    public bool IsQuitting { get; private set; }

    internal Scheduler Scheduler { get; }

    /// <summary>This host's one <typeparamref name="T"/>, for values that outlive scenes.</summary>
    public T Shared<T>()
        where T : class, new() => Shared(typeof(T), static _ => new T());

    public void RequestQuit() => QuitRequested = true;

    public void SetFocus(bool focused)
    {
        if (HasFocus != focused)
        {
            HasFocus = focused;
            Scene.Notify(Callback.FocusChanged);
        }
    }

    /// <summary>Gives the quit notice, removes every entity and saves the preferences.</summary>
    public void Dispose()
    {
        if (IsQuitting)
        {
            return;
        }

        IsQuitting = true;
        Scene.Notify(Callback.Quit);

        // Before the entities go, so that a master who quits cannot clear the room for the others.
        Network.Dispose();
        Scene.RemoveAll(sparePersistent: false);
        Physics.Dispose();
        Preferences.Save();
    }

    internal T Shared<T>(object key, Func<GameHost, T> make)
        where T : class
    {
        if (!_shared.TryGetValue(key, out var value))
        {
            _shared[key] = value = make(this);
        }

        return (T)value;
    }
}
