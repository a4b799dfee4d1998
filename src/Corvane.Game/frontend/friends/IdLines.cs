namespace Corvane.UI;

/// <summary>Lists of user ids as preferences hold them: each id followed by a line feed.</summary>
public static class IdLines
{
    public static string Join(IEnumerable<string> ids) => string.Concat(ids.Select(id => id + "\n"));

    extension(Preferences preferences)
    {
        /// <summary>Leaves out the lines that cannot be ids.</summary>
        public List<string> GetIdLines(string key) => [.. preferences.GetString(key).Split('\n').Where(UserProfiles.IsValidId)];

        public void SetIdLines(string key, IEnumerable<string> ids) => preferences.SetString(key, Join(ids));

        public void AddIdLine(string key, string id) => preferences.SetIdLines(key, [.. preferences.GetIdLines(key), id]);

        public void RemoveIdLine(string key, string id) =>
            preferences.SetIdLines(key, preferences.GetIdLines(key).Where(line => line != id));
    }
}
