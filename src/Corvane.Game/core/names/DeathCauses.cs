namespace Corvane;

/// <summary>Deaths that no weapon dealt, and the codes under which the kill event carries them.</summary>
public static class DeathCauses
{
    public const string Environment = "Environment";
    public const string FallDamage = "Fall Damage";
    public const string OutMap = "Out Map";
    public const string Water = "Water";
    public const string Sleep = "Sleep";
    public const string ZombieBlow = "Hit";
    public const string ZombieShot = "Shoot";

    /// <summary>Codes from this one up are causes and not weapon ids. By itself it stands for a cause without a name.</summary>
    public const int FirstCode = 100;

    private static readonly string[] _byCode = ["", Environment, FallDamage, OutMap, Water, Sleep];

    /// <summary>Any other cause, such as a zombie's blow, travels as 0.</summary>
    public static int CodeOf(string cause) => Array.IndexOf(_byCode, cause) is > 0 and var index ? FirstCode + index : 0;

    public static string NameOf(int code) => _byCode.At(code - FirstCode) ?? "";
}
