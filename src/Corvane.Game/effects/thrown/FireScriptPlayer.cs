namespace Corvane;

/// <summary>Marks the colliders of a player that fire can reach.</summary>
public sealed class FireScriptPlayer : Component;
