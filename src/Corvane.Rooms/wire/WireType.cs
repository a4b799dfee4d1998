namespace Corvane.Rooms;

/// <summary>The tag in front of a value. The set is closed: nothing else can be made from received bytes.</summary>
public enum WireType : byte
{
    Null,
    Bool,
    Byte,
    Int16,
    Int32,
    Int64,
    Single,
    Double,
    Text,
    Vector,
    Quaternion,

    /// <summary>An <c>object?[]</c>: every element has its own tag.</summary>
    Array,

    /// <summary>An array of one of the types from <see cref="Bool"/> to <see cref="Quaternion"/>.</summary>
    TypedArray,
    Table,
}
