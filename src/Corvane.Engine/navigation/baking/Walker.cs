namespace Corvane.Engine;

/// <summary>The figure that the navigation surface is baked for, in metres.</summary>
internal static class Walker
{
    public const float Height = 1.8f;
    public const float Radius = 0.5f;
    public const float Step = 0.41f;

    /// <summary>How far it gets up or down between the ground and an added floor, as out of water.</summary>
    public const float Climb = 1.21f;

    /// <summary>The height of the normal of the steepest slope that it walks: about 47 degrees.</summary>
    public const float LeastUprightness = 0.68f;
}
