namespace Corvane;

/// <summary>Deaths that no weapon dealt, and the codes under which the kill event carries them.</summary>
public static class DeathCauses
{
    public const string Environment = "Environment";
    public const string FallDamage = "Fall Damage";
    public const string OutMap = "Out Map";
    public const string Water = "Water";
    public const string Sleep = "Sleep";

    /// <summary>Codes from this one up are causes and not weapon ids. By itself it stands for a cause without a name.</summary>
    public const int FirstCode = 100;

    private static readonly string[] _byCode = ["", Environment, FallDamage, OutMap, Water, Sleep];

    public static int CodeOf(string cause) => FirstCode + Math.Max(0, Array.IndexOf(_byCode, cause));

    public static string NameOf(int code) => _byCode.At(code - FirstCode) ?? "";
}
