namespace Corvane.Engine;

/// <summary>The names that <see cref="Input.Axis"/> answers to.</summary>
public static class Axes
{
    public const string Horizontal = "Horizontal";
    public const string Vertical = "Vertical";
    public const string LeftTrigger = "LT";
    public const string RightTrigger = "RT";

    /// <summary>A speed, to be multiplied by the smoothed frame time: 0.1 for one pixel in 1/60 s.</summary>
    public const string MouseX = "Mouse X";

    /// <summary>As <see cref="MouseX"/>, with up positive.</summary>
    public const string MouseY = "Mouse Y";

    public const string LookX = "Mouse X Joy";
    public const string LookY = "Mouse Y Joy";
}
