namespace Corvane.Engine;

/// <summary>
/// Keeps the colliders on its entity and below it out of the navigation bake: doors, gates, whatever moves away.
/// </summary>
public sealed class NavigationIgnored : Component;
