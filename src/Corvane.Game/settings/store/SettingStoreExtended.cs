/*
 * Adds booleans, longs, vectors, rotations, colors and arrays to the preference store by turning
 * them into the types it has. A boolean is an integer, a long is two integers under suffixed keys,
 * and a single vector, rotation or color is a float array of its components. The array methods
 * share SaveBytes for writing, Decode for reading, and Corrupt and Refused for values that can't
 * be used.
 */
namespace Corvane;

/// <summary>More types for the preference store, which itself holds only integers, floats and texts.</summary>
public static partial class SettingStoreExtended
{
    private const string LowBits = "_lowBits";
    private const string HighBits = "_highBits";

    /// <summary>The first byte of a stored array.</summary>
    public enum ArrayType : byte
    {
        /// <summary>
        /// These numbers are written into stored arrays, so new types belong at the end; reordering
        /// makes existing values fail their type check.
        /// </summary>
        Float,
        Int32,
        Bool,
        String,
        Vector2,
        Vector3,
        Quaternion,
        Color,
    }

    /// <summary>
    /// The low half keeps its bit pattern, not its value: 4294967295 splits into low -1 and high 0.
    /// </summary>
    public static void SplitLong(long input, out int lowBits, out int highBits) =>
        (lowBits, highBits) = ((int)input, (int)(input >> 32));

    extension(Preferences store)
    {
        public bool SetBool(string name, bool value)
        {
            store.SetInt(name, value ? 1 : 0);
            return true;
        }

        // Only a stored 1 is true; other integers read as false.
        public bool GetBool(string name, bool defaultValue = false) => store.GetInt(name, defaultValue ? 1 : 0) == 1;

        public void SetLong(string key, long value)
        {
            SplitLong(value, out var low, out var high);
            // Nothing is written under the plain key, so Has(key) doesn't tell whether a long is
            // stored.
            store.SetInt(key + LowBits, low);
            store.SetInt(key + HighBits, high);
        }

        public long GetLong(string key, long defaultValue = 0)
        {
            SplitLong(defaultValue, out var low, out var high);
            // Without the uint cast a negative low half would extend its sign over the high half:
            // high 0 and low -1 would give -1 instead of 4294967295. Each half falls back to its
            // own half of the default.
            return ((long)store.GetInt(key + HighBits, high) << 32) | (uint)store.GetInt(key + LowBits, low);
        }

        public bool SetVector2(string key, Vector2 value) => store.SetFloatArray(key, [value.X, value.Y]);

        public bool SetVector3(string key, Vector3 value) => store.SetFloatArray(key, [value.X, value.Y, value.Z]);

        public bool SetQuaternion(string key, Quaternion value) => store.SetFloatArray(key, [value.X, value.Y, value.Z, value.W]);

        public bool SetColor(string key, Color value) => store.SetFloatArray(key, [value.R, value.G, value.B, value.A]);

        // The default covers only a missing key; an array that is refused or too short gives the
        // zero vector. Extra components are ignored.
        public Vector2 GetVector2(string key, Vector2 defaultValue = default) =>
            !store.Has(key) ? defaultValue : store.GetFloatArray(key) is [var x, var y, ..] ? new(x, y) : default;

        public Vector3 GetVector3(string key, Vector3 defaultValue = default) =>
            !store.Has(key) ? defaultValue : store.GetFloatArray(key) is [var x, var y, var z, ..] ? new(x, y, z) : default;

        // The default is nullable because a default Quaternion is all zeros, which is no rotation.
        // Null and unreadable values give the identity instead.
        public Quaternion GetQuaternion(string key, Quaternion? defaultValue = null) =>
            !store.Has(key) ? defaultValue ?? Quaternion.Identity
            : store.GetFloatArray(key) is [var x, var y, var z, var w, ..] ? new(x, y, z, w) : Quaternion.Identity;

        public Color GetColor(string key, Color defaultValue = default) =>
            !store.Has(key)
                ? defaultValue
                : store.GetFloatArray(key) is [var r, var g, var b, var a, ..] ? new(r, g, b, a) : default;

        public void ShowArrayType(string key)
        {
            // A text array is Base64 only up to its separator, so only that part is decoded.
            // Nothing is logged if it can't be.
            if (Decode(store.GetString(key).Split(TextSeparator)[0]) is [var type, ..])
            {
                store.Log.Info($"{key} is a {(ArrayType)type} array");
            }
        }
    }

    /// <remarks>The store keeps what it is given in memory until it writes its file, so it takes every value.</remarks>
    private static bool SaveBytes(Preferences store, string key, byte[] block)
    {
        store.SetString(key, Convert.ToBase64String(block));
        return true;
    }

    /// <summary>Empty for a text that is not Base64.</summary>
    private static byte[] Decode(string text)
    {
        // Base64 decodes to fewer bytes than it has characters, so the buffer can't be too small
        // and a failure means invalid text.
        var block = new byte[text.Length];
        return Convert.TryFromBase64String(text, block, out var length) ? block[..length] : [];
    }

    private static T[] Corrupt<T>(Preferences store, string key) => Refused<T>(store, $"Corrupt preference file for {key}");

    /// <summary>
    /// The stored value stays as it is, and a caller can't tell this result from a stored empty
    /// array.
    /// </summary>
    private static T[] Refused<T>(Preferences store, string complaint)
    {
        store.Log.Error(complaint);
        return [];
    }
}
