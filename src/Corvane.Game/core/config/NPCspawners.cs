namespace Corvane;

/// <summary>The zombie templates; a map's spawner names one by its index.</summary>
public sealed record NPCspawners(params Template[] NPCObjects);
