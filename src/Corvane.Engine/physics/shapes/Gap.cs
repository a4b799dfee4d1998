namespace Corvane.Engine;

/// <summary>How one shape lies to another.</summary>
/// <param name="Width">Metres between them; negative when they overlap.</param>
/// <param name="Point">The other shape's nearest point.</param>
/// <param name="Normal">The way out of the other shape, towards the first.</param>
internal readonly record struct Gap(float Width, Vector3 Point, Vector3 Normal)
{
    /// <summary>The first shape's nearest point.</summary>
    public Vector3 OwnPoint => Point + Normal * Width;

    public Gap Reversed => new(Width, OwnPoint, -Normal);
}
