namespace Corvane.Engine;

/// <summary>What shows where a camera draws nothing.</summary>
public enum Backdrop
{
    Sky,

    /// <summary>The camera's background colour, which may be clear.</summary>
    Color,

    /// <summary>What earlier cameras drew, always behind: a weapon in first person never sinks into a wall.</summary>
    Overlay,
}
