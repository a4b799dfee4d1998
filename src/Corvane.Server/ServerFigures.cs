namespace Corvane.Server;

/// <summary>What the server's garbage collector has done since it started.</summary>
/// <param name="Collections">Of every generation, since each counts the younger ones too.</param>
public sealed record ServerFigures(double PausedMs, int Collections, long AllocatedBytes);
