namespace Corvane;

/// <summary>Gives a splash of blood the colour of whoever was hit.</summary>
public sealed class ChangeBloodColor : ColourSetter;
