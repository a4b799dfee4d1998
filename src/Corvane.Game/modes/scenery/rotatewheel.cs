namespace Corvane;

/// <summary>Marks a wheel.</summary>
public sealed class wheelcheck : Component;

/// <summary>Turns all the scene's wheels, and hides those that are far from the camera.</summary>
public sealed class rotatewheel : Component
{
    private const float SightMetres = 50;

    /// <summary>Degrees a second.</summary>
    public float forwardvelocity = 360;

    private Entity[] wheelsTransform = [];
    private float timecheck = Timers.Never;

    protected override void OnStarted() => wheelsTransform = [.. Scene.FindAll<wheelcheck>().Select(wheel => wheel.Entity)];

    protected override void OnFrame()
    {
        var camera = Time.Every(1, ref timecheck) ? Host.Drawing.MainCamera?.Entity : null;
        foreach (var wheel in wheelsTransform)
        {
            wheel.Turn(Vector3.Forward * forwardvelocity * Time.Delta);
            wheel.Active = camera is null ? wheel.Active : Vector3.Distance(wheel.Position, camera.Position) < SightMetres;
        }
    }
}
