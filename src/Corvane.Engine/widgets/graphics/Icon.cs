namespace Corvane.Engine;

/// <summary>
/// A one-colour shape on a square grid with y downward. Its parts are path data, combined in the order given here.
/// </summary>
public sealed class Icon
{
    public const float Grid = 24;

    /// <summary>Filled areas; their corners are softened.</summary>
    public string Solid { get; init; } = "";

    /// <summary>Strokes with round ends.</summary>
    public string Lines { get; init; } = "";

    public float LineWidth { get; init; } = 3;

    /// <summary>Areas taken out.</summary>
    public string Holes { get; init; } = "";

    /// <summary>Thin strokes taken out.</summary>
    public string Cuts { get; init; } = "";

    /// <summary>Areas put back, such as a pupil.</summary>
    public string Details { get; init; } = "";
}
