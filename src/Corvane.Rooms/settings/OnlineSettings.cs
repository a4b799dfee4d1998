namespace Corvane.Rooms;

/// <summary>Where this build finds its servers, and which version it is. The defaults are one region, on this computer.</summary>
public sealed partial record OnlineSettings
{
    public const string ProbePath = "/";
    public const string PrivacyPath = "/privacy";

    private const int VersionLength = 4;
    private const int LetterCount = 10;

    public IReadOnlyList<Region> Regions { get; init; } = [new Region("This computer", "local", $"{ServerAddress.Loopback}")];

    /// <summary>A page that is fetched to see whether there is a connection.</summary>
    public string ProbePage { get; init; } = ServerAddress.Loopback.WebRoot + ProbePath;

    /// <summary>What "/versionpc.txt" and its siblings are appended to.</summary>
    public string VersionHost { get; init; } = ServerAddress.Loopback.WebRoot;

    public string PrivacyPage { get; init; } = ServerAddress.Loopback.WebRoot + PrivacyPath;

    /// <summary>At least four characters: digits, or letters of <see cref="VersionLetters"/>.</summary>
    public string Version { get; init; } = "1000";

    /// <summary>The letters that stand for the digits 0 to 9.</summary>
    public string VersionLetters { get; init; } = "abcdefghij";

    /// <summary>The first four characters of a version, with the table's letters turned into their digits.</summary>
    public string MapVersion(string version) => string.Concat(version.Take(VersionLength).Select(letter =>
        VersionLetters.IndexOf(letter) is >= 0 and var digit ? (char)('0' + digit) : letter));

    /// <summary>These settings with one server as the only region and as the host of every page.</summary>
    public OnlineSettings WithServer(ServerAddress server, string name) => this with
    {
        Regions = [new Region(name, "local", $"{server}")],
        ProbePage = server.WebRoot + ProbePath,
        VersionHost = server.WebRoot,
        PrivacyPage = server.WebRoot + PrivacyPath,
    };
}
