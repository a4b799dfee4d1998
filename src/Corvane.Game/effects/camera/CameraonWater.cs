namespace Corvane;

/// <summary>
/// Keeps the camera's water sensor off, and the under-water view away, while no player is being looked through.
/// </summary>
public sealed class CameraonWater : MatchComponent
{
    public required Collider box;

    protected override void OnFrame()
    {
        if (box.Enabled && !main.IsViewingPlayer)
        {
            main.hud.updateWaterno();
        }

        box.Enabled = main.IsViewingPlayer;
    }
}
