/*
 * Gives each test its own network, visitors and temporary folder, so accounts stored by one test
 * cannot reach another.
 */
namespace Corvane.Content.Tests;

/// <summary>Clients in the menus, and a data folder that outlasts them.</summary>
public abstract class MenuTest : IDisposable
{
    private readonly TemporaryFolder _folder = new();

    protected Visitors Visitors { get; } = new();

    protected TestNetwork Net => Visitors.Net;

    protected string Folder => _folder.Path;

    public void Dispose()
    {
        // The clients go before the folder, since they may use its files until they are gone.
        Visitors.Dispose();
        _folder.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static int ScreenOf(TestHost client) => Visitors.Menu(client).currentScreen;

    protected string Stored(string file) => File.ReadAllText(Path.Combine(Folder, file));

    protected void Store(string file, string text) => File.WriteAllText(Path.Combine(Folder, file), text);
}
