namespace Corvane.Engine;

/// <summary>Reworks the finished image of the camera on the same entity. Several apply in the order they were added.</summary>
public class ScreenFilter : Component
{
    /// <summary>None passes the image through.</summary>
    public FilterKind? Kind { get; set; }

    public PropertyBlock Properties { get; } = new();
}
