namespace Corvane;

/// <summary>Turns the three parts of a loading spinner, and ends any slow motion.</summary>
public sealed class @rotateloading : Component
{
    private const float DegreesPerSecond = 180;

    public required Entity rotate1;
    public Entity? rotate2;
    public Entity? rotate3;

    protected override void OnFrame()
    {
        var roll = new Vector3(0, 0, DegreesPerSecond * Time.SmoothDelta);
        rotate1.Turn(roll);
        rotate2?.Turn(-roll);
        rotate3?.Turn(-roll);
        Time.Scale = Math.Max(Time.Scale, 1);
    }
}
