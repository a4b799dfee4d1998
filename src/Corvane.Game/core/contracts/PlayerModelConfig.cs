namespace Corvane;

/// <summary>An animal, and the option chosen in each of its customisation slots.</summary>
public sealed record PlayerModelConfig(Qel_PlayerModelInformation information, int[] customization);
