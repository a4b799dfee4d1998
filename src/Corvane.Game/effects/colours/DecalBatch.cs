namespace Corvane;

/// <summary>Gives a stain on the floor the colour of the zombie that left it.</summary>
public sealed class DecalBatch : ColourSetter;
