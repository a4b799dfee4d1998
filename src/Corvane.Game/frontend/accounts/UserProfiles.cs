using System.Text.RegularExpressions;

namespace Corvane;

/// <summary>The files of the local accounts: one for each, named after it, and a list of them all.</summary>
public static partial class UserProfiles
{
    public const string ListFile = "_USERS";
    public const int LongestId = 16;

    /// <summary>Whether a text can be a permanent user id, which is stored and sent as one line.</summary>
    public static bool IsValidId(string id) => id.Length <= LongestId && !id.IsNullOrWhiteSpace() && !id.Any(char.IsControl);

    /// <summary>The file of an account; null if the name is no plain file name everywhere, or is one of the game's own.</summary>
    public static string? FileOf(string name) =>
        name.Length == 0 || Unportable().IsMatch(name) || IsOwnFile(name) ? null : name;

    public static bool Exists(GameHost host, string name) => FileOf(name) is { } file && host.Files.Exists(file);

    /// <summary>Null if the file is missing or malformed.</summary>
    public static UserProfile? Load(GameHost host, string name) =>
        FileOf(name) is { } file && host.Files.Read(file) is { } text ? UserProfile.Parse(text) : null;

    /// <param name="friends">Ids, each followed by a line feed.</param>
    public static bool Save(GameHost host, string name, string id, int total, string friends) =>
        Write(host, name, FormattableString.Invariant($"{id}\n{total}\n{friends}"));

    /// <summary>Writes a new account's file, and adds it to the list.</summary>
    public static void Create(GameHost host, string name, string id)
    {
        if (Write(host, name, $"{id}\n0"))
        {
            host.Files.Write(ListFile, string.Join('\n', [.. Names(host), name]));
        }
    }

    /// <summary>The lines of the list, empty ones too.</summary>
    public static string[] Names(GameHost host) => host.Files.Read(ListFile)?.Split('\n') ?? [];

    private static bool Write(GameHost host, string name, string text) =>
        FileOf(name) is { } file && host.Files.Write(file, text);

    /// <remarks>Some file systems ignore letter case. A damaged preference file is kept under a longer name.</remarks>
    private static bool IsOwnFile(string name) =>
        name.Equals(ListFile, StringComparison.OrdinalIgnoreCase)
        || name.StartsWith(Path.ChangeExtension(PreferenceFile.Name, ""), StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(".log", StringComparison.OrdinalIgnoreCase)
        || name.EndsWith(DataFolder.TemporarySuffix, StringComparison.OrdinalIgnoreCase);

    /// <summary>Forbidden characters, a dot or space at the end, and the names of devices.</summary>
    [GeneratedRegex("""[\p{Cc}/\\<>:"|?*]|[. ]$|^(CON|PRN|AUX|NUL|CONIN\$|CONOUT\$|(COM|LPT)[0-9¹²³]) *(\.|$)""",
        RegexOptions.IgnoreCase)]
    private static partial Regex Unportable();
}
