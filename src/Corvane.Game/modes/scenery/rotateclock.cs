namespace Corvane;

/// <summary>Turns its entity about its own forward axis.</summary>
public sealed class rotateclock : Component
{
    /// <summary>Degrees a second.</summary>
    public float forwardvelocity = 360;

    protected override void OnFrame() => Entity.Turn(Vector3.Forward * forwardvelocity * Time.Delta);
}
