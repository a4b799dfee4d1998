namespace Corvane;

/// <summary>Something that a level unlocks.</summary>
public sealed record UnlockInformation(string name, Picture? img);
