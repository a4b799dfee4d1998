namespace Corvane;

/// <summary>
/// Tells the first-person weapons which camera is the player's view, and lets desktop players get closer to things.
/// </summary>
public sealed class Qel_DualCameraSyncer : Component
{
    private const float DesktopNearPlane = 0.1f;

    public required Camera mainCamera;

    protected override void OnStarted()
    {
        if (!Device.IsPhone)
        {
            mainCamera.Near = DesktopNearPlane;
        }
    }
}
