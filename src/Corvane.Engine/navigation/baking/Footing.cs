namespace Corvane.Engine;

/// <summary>What the top of a solid is to a walker.</summary>
internal enum Footing : byte
{
    TooSteep,
    Ground,

    /// <summary>A <see cref="NavigationFloor"/>.</summary>
    Added,
}
