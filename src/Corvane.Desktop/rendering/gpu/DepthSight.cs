namespace Corvane.Desktop;

/// <summary>How a camera saw the world in the frame whose depth a <see cref="SceneDepth"/> holds.</summary>
/// <param name="Lens">The two depth terms of the camera's lens, with which a stored depth turns into metres ahead.</param>
/// <param name="Pixels">The size of the surface that the depth was copied from.</param>
/// <param name="Frame">The <see cref="Gpu"/>'s number of the frame in which the camera drew it.</param>
internal readonly record struct DepthSight(
    Matrix4x4 WorldToClip, Vector3 Eye, Vector3 Forward, Vector2 Lens, bool Perspective, Vector2 Pixels, int Frame)
{
    public DepthSight(in View view, Surface surface, int frame)
        : this(
            view.Constants.WorldToClip, view.Constants.Eye, view.Constants.Forward,
            new Vector2(view.Camera.ViewToClip.M33, view.Camera.ViewToClip.M43), view.Constants.Perspective > 0,
            new Vector2(surface.Width, surface.Height), frame)
    {
    }
}
