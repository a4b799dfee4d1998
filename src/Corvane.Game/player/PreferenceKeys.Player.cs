namespace Corvane;

public static partial class PreferenceKeys
{
    public const string AlwaysRun = "alwaysrun";
    public const string InvertAxis = "invertaxis";

    /// <summary>1 for first person, 0 for third.</summary>
    public const string DefaultPerspective = "defaultperspective";
}
