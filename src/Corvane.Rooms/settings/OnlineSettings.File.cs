/*
 * Loads the settings from a JSON file and refuses them as a whole if anything is wrong. Load
 * deserializes the file, or takes the defaults if there is none, and passes either through
 * FindFault. A fault found there, a JSON error and a failed read all become a SettingsException
 * that names the path.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Corvane.Rooms;

public sealed partial record OnlineSettings
{
    /// <summary>
    /// Strict about content and lenient about form: an unknown name or a null where none is allowed
    /// is an error, while comments and trailing commas pass.
    /// </summary>
    private static readonly JsonSerializerOptions _json = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings file beside the program.</summary>
    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "settings.json");

    /// <summary>Whatever the file leaves out keeps its default, and so does everything if there is no file.</summary>
    /// <exception cref="SettingsException">The file cannot be read, or something in it is wrong.</exception>
    public static OnlineSettings Load(string path)
    {
        try
        {
            // A file that holds just the word null deserializes to null, which is reported as
            // holding no settings.
            var settings = File.Exists(path) ? JsonSerializer.Deserialize<OnlineSettings>(File.ReadAllText(path), _json) : new();
            return (settings is null ? "it holds no settings" : settings.FindFault()) is { } fault
                ? throw new SettingsException($"{path}: {fault}.")
                : settings! with { VersionHost = settings.VersionHost.TrimEnd('/') };
        }
        catch (JsonException fault)
        {
            // The path "$.regions[0].name" is shown as "regions[0].name", and a bare "$" not at
            // all. Line numbers count from zero, hence the one added below.
            var place = fault.Path is null or "$" ? "" : $", at \"{fault.Path.TrimStart('$', '.')}\"";
            throw new SettingsException(
                $"{path}, line {fault.LineNumber + 1}{place}: a setting is misspelt, incomplete or not valid JSON.", fault);
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw new SettingsException($"{path} cannot be read: {fault.Message}", fault);
        }
    }

    private static bool IsPage(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>
    /// The first arm that matches wins, so one fault is told at a time. The check for names and
    /// tokens also catches null regions and must stay ahead of the arms that read a region's token
    /// or address. Letters are counted twice, by length and by distinct letters, so ten with one
    /// repeated give nine and fail.
    /// </summary>
    private string? FindFault() => this switch
    {
        { Regions.Count: 0 } => "\"regions\" needs at least one region",
        _ when Regions.Any(region => region is not { Name.Length: > 0, Token.Length: > 0 }) =>
            "every region needs a name and a token",
        _ when Regions.DistinctBy(region => region.Token).Count() < Regions.Count => "two regions have the same token",
        _ when Regions.FirstOrDefault(region => !ServerAddress.TryParse(region.Address, out _)) is { } bad =>
            $"the address \"{bad.Address}\" of the region \"{bad.Name}\" is not HOST or HOST:PORT",
        _ when new[] { ProbePage, VersionHost, PrivacyPage }.FirstOrDefault(page => !IsPage(page)) is { } bad =>
            $"\"{bad}\" is not an http or https address",
        { Version.Length: < VersionLength } => "\"version\" needs at least four characters",
        _ when VersionLetters.Length != LetterCount || VersionLetters.Where(char.IsLetter).Distinct().Count() != LetterCount =>
            "\"versionLetters\" must be ten different letters",
        _ => null,
    };
}
