/*
 * Stores arrays of numbers, vectors, rotations and colors, each as one text under one key. The
 * setters pass their array and its type tag to SetValue, which builds the block for SaveBytes. The
 * getters go through GetValue, which decodes the block and checks its size and tag before casting
 * it back. A stored value that fails a check is logged and read as an empty array.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane;

/// <remarks>
/// A number array is the Base64 of its type byte and four bytes to a component, least significant first, which is how they lie
/// in memory on every platform of the game. The defaults of a getter stand in only for a missing key.
/// </remarks>
public static partial class SettingStoreExtended
{
    extension(Preferences store)
    {
        public bool SetIntArray(string key, int[] intArray) => SetValue(store, key, ArrayType.Int32, intArray);

        public bool SetFloatArray(string key, float[] values) => SetValue(store, key, ArrayType.Float, values);

        public bool SetVector2Array(string key, Vector2[] values) => SetValue(store, key, ArrayType.Vector2, values);

        public bool SetVector3Array(string key, Vector3[] values) => SetValue(store, key, ArrayType.Vector3, values);

        public bool SetQuaternionArray(string key, Quaternion[] values) => SetValue(store, key, ArrayType.Quaternion, values);

        public bool SetColorArray(string key, Color[] values) => SetValue(store, key, ArrayType.Color, values);

        public int[] GetIntArray(string key, int defaultValue = 0, int defaultSize = 0) =>
            GetValue(store, key, ArrayType.Int32, defaultValue, defaultSize);

        public float[] GetFloatArray(string key, float defaultValue = 0, int defaultSize = 0) =>
            GetValue(store, key, ArrayType.Float, defaultValue, defaultSize);

        public Vector2[] GetVector2Array(string key, Vector2 defaultValue = default, int defaultSize = 0) =>
            GetValue(store, key, ArrayType.Vector2, defaultValue, defaultSize);

        public Vector3[] GetVector3Array(string key, Vector3 defaultValue = default, int defaultSize = 0) =>
            GetValue(store, key, ArrayType.Vector3, defaultValue, defaultSize);

        public Quaternion[] GetQuaternionArray(string key, Quaternion defaultValue = default, int defaultSize = 0) =>
            GetValue(store, key, ArrayType.Quaternion, defaultValue, defaultSize);

        public Color[] GetColorArray(string key, Color defaultValue = default, int defaultSize = 0) =>
            GetValue(store, key, ArrayType.Color, defaultValue, defaultSize);
    }

    /// <summary>
    /// The unmanaged constraint lets the elements be copied as raw bytes. Two integers make 1 + 2 *
    /// 4 = 9 bytes, or 12 characters of Base64. An empty or null array stores the type byte alone,
    /// so its key exists and reads back as empty instead of as the defaults.
    /// </summary>
    private static bool SetValue<T>(Preferences store, string key, ArrayType type, T[] values)
        where T : unmanaged =>
            SaveBytes(store, key, [(byte)type, .. MemoryMarshal.AsBytes(values.AsSpan())]);

    private static T[] GetValue<T>(Preferences store, string key, ArrayType type, T defaultValue, int defaultSize)
        where T : unmanaged
    {
        if (!store.Has(key))
        {
            return [.. Enumerable.Repeat(defaultValue, defaultSize)];
        }

        var block = Decode(store.GetString(key));
        // This test must come before block[0] is read: an undecodable text gives an empty block,
        // and -1 % 4 is -1, so it counts as corrupt. That holds only while T is larger than one
        // byte. Size goes before type, so one Vector3 (12 bytes) read as Vector2 (8 each) is
        // reported as corrupt, not as the wrong type.
        return (block.Length - 1) % Unsafe.SizeOf<T>() != 0 ? Corrupt<T>(store, key)
            : block[0] != (byte)type ? Refused<T>(store, $"{key} is not a {type} array")
            : [.. MemoryMarshal.Cast<byte, T>(block[1..])];
    }
}
