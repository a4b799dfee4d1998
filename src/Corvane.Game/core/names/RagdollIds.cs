namespace Corvane;

/// <summary>Which part of a body a hit struck. Zombies add codes of their own for the ways they fall apart.</summary>
public static partial class RagdollIds
{
    /// <summary>No part, and so no push.</summary>
    public const int None = 0;
    public const int Belly = 5;
    public const int Torso = 10;
    public const int Head = 99;
}
