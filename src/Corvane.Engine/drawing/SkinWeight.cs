namespace Corvane.Engine;

/// <summary>The two bones that move a vertex. The second has the given share, from 0 to 1, and the first the rest.</summary>
public readonly record struct SkinWeight(byte First, byte Second = 0, float SecondShare = 0);
