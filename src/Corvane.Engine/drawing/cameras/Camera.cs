namespace Corvane.Engine;

/// <summary>Draws what lies ahead of its entity, onto the screen or into a picture.</summary>
public sealed class Camera : Component
{
    /// <summary>Degrees from the bottom of the picture to its top.</summary>
    public float FieldOfView { get; set; } = 60;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 1000;

    /// <summary>When set, there is no perspective and the picture is this many metres high.</summary>
    public float? OrthographicHeight { get; set; }

    public LayerMask Mask { get; set; } = LayerMask.All;

    /// <summary>Higher orders draw later.</summary>
    public int Order { get; init; }

    /// <summary>A picture from <see cref="Picture.ForCamera"/>; none means the screen.</summary>
    public Picture? Target { get; set; }

    public Backdrop Backdrop { get; set; }

    public Color Background { get; set; } = Color.Clear;

    /// <summary>Light and fog of its own in place of the scene's, as a portrait wants.</summary>
    public Atmosphere? Atmosphere { get; set; }

    public Vector2 PixelSize => Target is null ? Host.Display.Size : new Vector2(Target.Width, Target.Height);

    public float Aspect => PixelSize.X / PixelSize.Y;

    public Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Entity.Position) * Matrix4x4.CreateFromQuaternion(Entity.Rotation.Inverted);

    /// <summary>Depth runs from 0 at the near plane to 1 at the far one.</summary>
    public Matrix4x4 ViewToClip
    {
        get
        {
            var near = Math.Max(Near, 0.001f);
            var far = Math.Max(Far, near * 2);
            var angle = Math.Clamp(FieldOfView, 1, 179) * Maths.DegreesToRadians;
            return OrthographicHeight is { } height
                ? Matrix4x4.CreateOrthographicLeftHanded(height * Aspect, height, near, far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(angle, Aspect, near, far);
        }
    }

    public Matrix4x4 WorldToClip => WorldToView * ViewToClip;

    /// <summary>x and y from 0 to 1, starting at the bottom left; z is metres ahead, negative behind the camera.</summary>
    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        var clip = Vector4.Transform(seen, ViewToClip);
        var flat = clip.W == 0 ? Vector2.Zero : new Vector2(clip.X, clip.Y) / clip.W;
        return new Vector3((flat + Vector2.One) / 2, seen.Z);
    }

    /// <summary>As <see cref="WorldToViewport"/>, with x and y in pixels.</summary>
    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * new Vector3(PixelSize, 1);

    public Ray RayThroughViewport(Vector2 point)
    {
        var lens = ViewToClip;
        var aside = Entity.Rotation * new Vector3((point.X * 2 - 1) / lens.M11, (point.Y * 2 - 1) / lens.M22, 0);
        return OrthographicHeight is null
            ? new Ray(Entity.Position, Entity.Forward + aside)
            : new Ray(Entity.Position + aside, Entity.Forward);
    }

    public Ray RayThroughScreen(Vector2 pixel) => RayThroughViewport(pixel / PixelSize);

    /// <summary>Whether the box is in view, whatever may stand before it.</summary>
    public bool Sees(Bounds bounds) => new Frustum(WorldToClip).Touches(bounds);

    protected override void OnEnabled()
    {
        var cameras = Host.Drawing.Cameras;
        var index = cameras.Count;
        while (index > 0 && cameras[index - 1].Order > Order)
        {
            index--;
        }

        cameras.Insert(index, this);
    }

    protected override void OnDisabled() => Host.Drawing.Cameras.Remove(this);
}
