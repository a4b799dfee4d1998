namespace Corvane;

/// <summary>
/// Steers one full-screen pass over the picture of the camera on the same entity, for as long as it is enabled.
/// </summary>
public abstract class CameraFilter(FilterKind kind) : Component
{
    private ScreenFilter? _pass;

    protected override void OnEnabled()
    {
        _pass ??= Entity.Add(new ScreenFilter { Kind = kind });
        _pass.Enabled = true;
        Steer(_pass.Properties);
    }

    protected override void OnLateFrame() => Steer(_pass!.Properties);

    protected override void OnDisabled() => _pass!.Enabled = false;

    protected abstract void Steer(PropertyBlock properties);
}
