namespace Corvane;

/// <summary>Something that a level unlocks, as the level-up pop-up shows it.</summary>
public sealed record UnlockInformation(string name, Picture? img);
