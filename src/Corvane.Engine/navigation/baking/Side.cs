namespace Corvane.Engine;

/// <summary>The sides of a cell or a patch, clockwise from above.</summary>
internal enum Side
{
    Left,
    Front,
    Right,
    Back,
}
