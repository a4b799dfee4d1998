namespace Corvane;

/// <summary>The "animType" that an animal takes while it holds a weapon with this animation prefix.</summary>
public sealed record AnimationSetInformation(string prefix, int type);
