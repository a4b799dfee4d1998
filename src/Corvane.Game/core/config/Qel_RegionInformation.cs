namespace Corvane;

/// <param name="token">The code under which the room service and the preferences know the region.</param>
public sealed record Qel_RegionInformation(string regionName, string token);
