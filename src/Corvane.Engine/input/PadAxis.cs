namespace Corvane.Engine;

/// <summary>An analogue control of the gamepad. Sticks run from -1 to 1, right and up positive; triggers from 0 to 1.</summary>
public enum PadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
