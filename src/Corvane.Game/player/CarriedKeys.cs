namespace Corvane;

/// <summary>The six keys of the escape mode. A player carries one by its name; it travels as its number, from 1 to 6.</summary>
public static class CarriedKeys
{
    public const string None = "nokey";
    public const string Blue = "Blue Key";
    public const string Red = "Red Key";
    public const string Green = "Green Key";
    public const string Orange = "Orange Key";
    public const string Purple = "Purple Key";
    public const string Yellow = "Yellow Key";
    public const int Count = 6;

    private static readonly string[] _names = [None, Blue, Red, Green, Orange, Purple, Yellow];
    private static readonly Color[] _colours =
        [Color.White, Color.Blue, Color.Red, Color.Green, new(1, 0.5f, 0), new(1, 0, 1), Color.Yellow];

    /// <summary>0 for no key.</summary>
    public static int NumberOf(string name) => Math.Max(0, Array.IndexOf(_names, name));

    public static string NameOf(int number) => _names.At(number) ?? None;

    public static Color ColourOf(string name) => _colours[NumberOf(name)];

    /// <summary>The creation data of a key that lies in the world.</summary>
    public static object?[] KeyDropData(string name) => [(byte)NumberOf(name)];
}
