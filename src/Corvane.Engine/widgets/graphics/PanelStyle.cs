namespace Corvane.Engine;

/// <summary>The shape of a panel; the default is a flat rectangle. Every shade is made from the image's one colour.</summary>
public readonly record struct PanelStyle
{
    /// <summary>A radius that makes a pill or a disc of any size.</summary>
    public const float Round = 10_000;

    public float Radius { get; init; }

    /// <summary>The width of the line around it.</summary>
    public float Border { get; init; }

    /// <summary>Unset, the border is a dark shade of the panel's colour.</summary>
    public Color? BorderColor { get; init; }

    /// <summary>Only the border is drawn, in the panel's colour.</summary>
    public bool IsHollow { get; init; }

    /// <summary>The height of a darker lower edge, which makes it look thick.</summary>
    public float Lip { get; init; }

    /// <summary>How far the face is pushed down onto its lip.</summary>
    public float Sink { get; init; }

    /// <summary>The strength of a highlight on the upper half, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>How far below it its shadow falls.</summary>
    public float Shadow { get; init; }

    public Fade Fade { get; init; }
}

/// <summary>Toward where a panel turns clear.</summary>
public enum Fade
{
    None,
    Up,
    Down,
    Left,
    Right,

    /// <summary>Strong at the edges and clear in the middle.</summary>
    Inward,
}
