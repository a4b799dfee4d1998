/*
 * Checks how OnlineSettings loads its JSON file and maps a version, and how ServerAddress parses a
 * text. Faulty files are written to a temporary folder and loaded from there. The shipped file is
 * compared with a newly built OnlineSettings, so a default has to be changed in both places at
 * once.
 */
namespace Corvane.Rooms.Tests;

public sealed class SettingsTests
{
    /// <summary>
    /// Each case pairs a file with words its message must hold, so rewording a message can break a
    /// case. A key that is not known, such as probepage, is an error and is not passed over.
    /// </summary>
    [Theory]
    [InlineData("{ \"version\": \"1000\",\n \"regions\": [ }", "line 2")]
    [InlineData("""{ "probepage": "http://a" }""", "probepage")]
    [InlineData("""{ "version": null }""", "\"version\"")]
    [InlineData("""{ "version": "100" }""", "four characters")]
    [InlineData("""{ "versionLetters": "aabcdefghi" }""", "ten different letters")]
    [InlineData("""{ "privacyPage": "file:///etc/passwd" }""", "not an http or https address")]
    [InlineData("""{ "regions": [] }""", "at least one region")]
    [InlineData("""{ "regions": [null] }""", "a name and a token")]
    [InlineData("""{ "regions": [{ "name": "A", "token": "a" }] }""", "regions[0]")]
    [InlineData("""{ "regions": [{ "name": "A", "token": "a", "address": "host:99999" }] }""", "HOST:PORT")]
    [InlineData("null", "no settings")]
    public void A_wrong_file_says_what_is_wrong(string text, string expected)
    {
        using var folder = new TemporaryFolder();
        var path = Path.Combine(folder.Path, "settings.json");
        File.WriteAllText(path, text);

        var message = Assert.Throws<SettingsException>(() => OnlineSettings.Load(path)).Message;
        Assert.StartsWith(path, message);
        Assert.Contains(expected, message);
    }

    [Fact]
    public void The_shipped_file_lies_beside_the_program_and_says_what_the_defaults_say()
    {
        Assert.True(File.Exists(OnlineSettings.DefaultPath));
        Assert.Equivalent(new OnlineSettings(), OnlineSettings.Load(OnlineSettings.DefaultPath), strict: true);
    }

    /// <summary>
    /// The default letters turn b into 1 and c into 2, while the dot and the digit stay. The fifth
    /// character is cut off, so bc.9z becomes 12.9.
    /// </summary>
    [Theory]
    [InlineData("bc.9z", "12.9")]
    [InlineData("", "")]
    public void A_version_is_its_first_four_characters_with_letters_as_digits(string version, string mapped) =>
        Assert.Equal(mapped, new OnlineSettings().MapVersion(version));

    /// <summary>
    /// A null result means the text was refused. A host alone gets port 27450; an empty port, port
    /// 0 and a leading scheme are refused, and an IPv6 address keeps its brackets.
    /// </summary>
    [Theory]
    [InlineData("example.org", "example.org:27450")]
    [InlineData("10.0.0.2:99", "10.0.0.2:99")]
    [InlineData("[::1]:99", "[::1]:99")]
    [InlineData("", null)]
    [InlineData("host:", null)]
    [InlineData("host:0", null)]
    [InlineData("http://host", null)]
    public void An_address_is_a_host_and_perhaps_a_port(string text, string? expected) =>
        Assert.Equal(expected, ServerAddress.TryParse(text, out var address) ? $"{address}" : null);
}
