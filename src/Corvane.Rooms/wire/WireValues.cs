namespace Corvane.Rooms;

/// <summary>Facts about the values that can travel.</summary>
public static class WireValues
{
    /// <summary>The plain types, indexed by their tag.</summary>
    private static readonly Type?[] _scalars =
    [
        null, typeof(bool), typeof(byte), typeof(short), typeof(int), typeof(long), typeof(float), typeof(double),
        typeof(string), typeof(Vector3), typeof(Quaternion),
    ];

    /// <summary>False if the value is, or holds at any depth, a NaN or an infinity.</summary>
    public static bool IsFinite(object? value) => value switch
    {
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        Vector3 vector => IsFinite(vector),
        Quaternion rotation => IsFinite(rotation),
        Array array => array.Cast<object?>().All(IsFinite),
        Table table => table.All(entry => IsFinite(entry.Value)),
        _ => true,
    };

    public static bool IsFinite(Vector3 vector) => Vector3.AllWhereAllBitsSet(Vector3.IsFinite(vector));

    public static bool IsFinite(Quaternion rotation) => Vector4.AllWhereAllBitsSet(Vector4.IsFinite(rotation.AsVector4()));

    internal static WireType ScalarTagOf(Type type) => Array.IndexOf(_scalars, type) is > 0 and var tag
        ? (WireType)tag
        : throw new ArgumentException($"A {type.Name} cannot be sent over the network.");

    internal static Type ScalarTypeOf(WireType tag) =>
        _scalars.ElementAtOrDefault((int)tag) ?? throw new WireException("an array of an unknown type");
}
