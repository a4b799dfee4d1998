namespace Corvane.Engine;

/// <summary>A number of particles born at once, so many seconds into the effect.</summary>
public readonly record struct Burst(int Count, float Time = 0);
