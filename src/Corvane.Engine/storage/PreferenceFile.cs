using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Corvane.Engine;

/// <summary>The stored form of the preferences: one JSON object with a section for each type of value.</summary>
public sealed class PreferenceFile(DataFolder folder, GameLog log)
{
    public const string Name = "preferences.json";

    private const string Integers = "integers";
    private const string Floats = "floats";
    private const string Texts = "texts";

    /// <summary>Set when a file that could not be understood is still in its place.</summary>
    private bool _mustNotOverwrite;

    internal Dictionary<string, object> Read()
    {
        if (!folder.Exists(Name))
        {
            return [];
        }

        try
        {
            return Parse(folder.Read(Name) ?? "");
        }
        catch (Exception exception) when (
            exception is JsonException or InvalidOperationException or FormatException or KeyNotFoundException)
        {
            KeepAside();
            return [];
        }
    }

    internal void Write(Dictionary<string, object> values)
    {
        if (_mustNotOverwrite)
        {
            return;
        }

        using var bytes = new MemoryStream();
        using (var json = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true, NewLine = "\n" }))
        {
            json.WriteStartObject();
            WriteSection<int>(json, Integers, values, json.WriteNumber);
            // As text, because JSON has no number for what is not finite.
            WriteSection<float>(json, Floats, values, (key, value) =>
                json.WriteString(key, value.ToString(CultureInfo.InvariantCulture)));
            WriteSection<string>(json, Texts, values, json.WriteString);
            json.WriteEndObject();
        }

        folder.Write(Name, Encoding.UTF8.GetString(bytes.ToArray()) + "\n");
    }

    /// <remarks>
    /// A float that is no number or has no end turns nothing that it drives, and no slider can show it, so it is left out
    /// and its default used, as if it had never been stored.
    /// </remarks>
    private Dictionary<string, object> Parse(string text)
    {
        using var document = JsonDocument.Parse(text);
        var values = new Dictionary<string, object>();
        ReadSection(Integers, value => value.GetInt32());
        ReadSection(Floats, value => float.Parse(value.ToString(), CultureInfo.InvariantCulture) is var number
            && float.IsFinite(number) ? number : null);
        ReadSection(Texts, value => value.GetString() ?? "");
        return values;

        void ReadSection(string section, Func<JsonElement, object?> read)
        {
            foreach (var entry in document.RootElement.GetProperty(section).EnumerateObject())
            {
                if (read(entry.Value) is { } value)
                {
                    values[entry.Name] = value;
                }
                else
                {
                    log.Warning($"{Name} holds {entry.Value} for {entry.Name}, which is not a usable number; using the default.");
                }
            }
        }
    }

    private static void WriteSection<T>(
        Utf8JsonWriter json, string name, Dictionary<string, object> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.Where(entry => entry.Value is T).OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            write(key, (T)value);
        }

        json.WriteEndObject();
    }

    private void KeepAside()
    {
        var aside = Enumerable.Range(1, int.MaxValue).Select(number => $"{Name}.corrupt{number}")
            .First(name => !folder.Exists(name));
        _mustNotOverwrite = !folder.Rename(Name, aside);
        log.Warning($"{Name} is corrupt; starting with defaults. It is kept as {(_mustNotOverwrite ? Name : aside)}.");
    }
}
