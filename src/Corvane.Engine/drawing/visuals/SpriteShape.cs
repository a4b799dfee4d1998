namespace Corvane.Engine;

/// <summary>The shapes that the renderer can draw without being given a picture.</summary>
public enum SpriteShape
{
    /// <summary>A round, shaded cartoon cloud.</summary>
    Puff,
    Disc,

    /// <summary>Bright in the middle and fading to nothing.</summary>
    Glow,
    Ring,
    Star,

    /// <summary>A glint with four thin points.</summary>
    Spark,
    Square,
    Bubble,
    Flame,
    Splat,

    /// <summary>Points up.</summary>
    Triangle,

    /// <summary>Even from left to right and soft above and below: the cross-section of a line.</summary>
    Band,
}
