namespace Corvane.Harness;

/// <summary>Clients of the real game that start in the menus, and go their way by clicking.</summary>
public sealed class Visitors : IDisposable
{
    /// <summary>The day on which every account is made; an id is a name followed by <see cref="IdSuffix"/>.</summary>
    public static readonly DateTime Today = new(2026, 3, 7);

    public const string IdSuffix = "2637";

    public TestNetwork Net { get; } = new(TorvanaGame.Definition);

    /// <summary>Starts the game, and waits until it asks for something.</summary>
    /// <param name="folder">A data folder that outlasts the client, for starting again.</param>
    /// <param name="prepare">Called before the first scene.</param>
    public TestHost Arrive(string? folder = null, Action<GameHost>? prepare = null)
    {
        var client = Net.AddHost(options => options with { DataFolder = folder ?? options.DataFolder });
        client.Host.Device.Calendar = () => Today;
        prepare?.Invoke(client.Host);
        client.Scene.LoadNow(TorvanaGame.Definition.Scenes[0]);
        Net.Run(1.5);
        return client;
    }

    /// <summary>From the start of the game to the login panel.</summary>
    public TestHost AtLogin(string? folder = null, Action<GameHost>? prepare = null)
    {
        var client = Arrive(folder, prepare);
        if (Menu(client).currentScreen == MenuScreens.Region)
        {
            client.Click("This computer");
            Net.Run(1.5);
        }

        return client;
    }

    /// <summary>From the start of the game to the main screen, online.</summary>
    public TestHost LoggedIn(string name, string? folder = null, Action<GameHost>? prepare = null)
    {
        var client = AtLogin(folder, prepare);
        client.Type(client.Scene.Find(Qel_MenuLoginUsername.NameInputName)?.Name ?? "Your name", name);
        client.Tap(Key.Return);
        WaitForMainScreen(client);
        return client;
    }

    public static Qel_MenuManager Menu(TestHost client) => client.Scene.Find<Qel_MenuManager>()!;

    public void WaitForMainScreen(TestHost client)
    {
        Net.RunUntil(() => client.Scene.Loading is null && Menu(client) is { wasLoggedIn: true, currentScreen: MenuScreens.Main }
            && (client.Network.InLobby || client.Network.IsOffline) && !client.Host.Syncer.logocanvas.Active);
        Net.Run(0.3);
    }

    /// <summary>Clicks one thing after another, while all clients run on.</summary>
    public void Click(TestHost client, params string[] targets)
    {
        foreach (var target in targets)
        {
            client.Click(target);
            Net.Run(0.3);
        }
    }

    /// <summary>From the main screen into a match with the host screen's first choices.</summary>
    public void Host(TestHost client, string password = "")
    {
        Click(client, "Play");
        if (password.Length > 0)
        {
            client.Type("New password", password);
        }

        client.Click("Start");
        WaitForMatch(client);
    }

    public void WaitForMatch(params TestHost[] clients)
    {
        Net.RunUntil(() => clients.All(client => client.IsInMatch), seconds: 45);
        Net.Run(0.5);
    }

    public void Dispose() => Net.Dispose();
}
