using System.Runtime.InteropServices;

namespace Corvane.Engine;

/// <summary>
/// Integers, floats and texts under text keys. They live in memory and reach their file shortly after a change and at exit.
/// A key holds one value; read as another type, it gives the fallback.
/// </summary>
public sealed class Preferences
{
    private const float SaveDelaySeconds = 1;

    private readonly PreferenceFile _file;
    private readonly GameTime _time;
    private readonly Dictionary<string, object> _values;
    private float? _saveAt;

    internal Preferences(DataFolder folder, GameLog log, GameTime time)
    {
        Log = log;
        _file = new PreferenceFile(folder, log);
        _time = time;
        _values = _file.Read();
    }

    /// <summary>For readers that find a stored value damaged.</summary>
    public GameLog Log { get; }

    public bool Has(string key) => _values.ContainsKey(key);

    public int GetInt(string key, int fallback = 0) => Get(key, fallback);

    public float GetFloat(string key, float fallback = 0) => Get(key, fallback);

    public string GetString(string key, string fallback = "") => Get(key, fallback);

    public void SetInt(string key, int value) => Set(key, value);

    public void SetFloat(string key, float value) => Set(key, value);

    public void SetString(string key, string value) => Set(key, value);

    public void Delete(string key)
    {
        if (_values.Remove(key))
        {
            SaveSoon();
        }
    }

    /// <summary>Writes what has changed now, instead of shortly.</summary>
    public void Save()
    {
        if (_saveAt is not null)
        {
            _saveAt = null;
            _file.Write(_values);
        }
    }

    internal void SaveIfDue()
    {
        if (_time.Real >= _saveAt)
        {
            Save();
        }
    }

    private T Get<T>(string key, T fallback) => _values.TryGetValue(key, out var stored) && stored is T value ? value : fallback;

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        ref var stored = ref CollectionsMarshal.GetValueRefOrAddDefault(_values, key, out _);
        if (stored is not T present || !present.Equals(value))
        {
            stored = value;
            SaveSoon();
        }
    }

    private void SaveSoon() => _saveAt ??= _time.Real + SaveDelaySeconds;
}
