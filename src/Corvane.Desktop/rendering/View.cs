namespace Corvane.Desktop;

/// <summary>What one pass looks at: a camera's view, or the sun's on behalf of a camera.</summary>
internal readonly struct View(Camera camera, in ViewConstants constants)
{
    /// <summary>Something is left out once it is this many times its own size away, at some four pixels.</summary>
    private const float SizesAway = 170;

    /// <summary>
    /// A mesh's plainer copy takes its place once it is this many times its size away: an animal then stands some sixty pixels
    /// tall in a picture 720 high.
    /// </summary>
    private const float SizesAwayForDetail = 3;

    private readonly float _lodBias = camera.Host.Graphics.LodBias;
    private readonly float _zoom = camera.OrthographicHeight is null ? Math.Max(1, 60 / camera.FieldOfView) : float.MaxValue;

    public readonly ViewConstants Constants = constants;
    public readonly Frustum Frustum = new(constants.WorldToClip);

    public Camera Camera => camera;

    public GameHost Host => camera.Host;

    /// <summary>How far away something this large is still worth drawing.</summary>
    public static float ReachOf(in Bounds bounds) => bounds.Size.Length() * SizesAway;

    public float DistanceTo(in Bounds bounds) => Vector3.Distance(bounds.ClosestPoint(Constants.Eye), Constants.Eye);

    /// <summary>Whether something is so far from the camera that its plainer copy will do. Measured from the camera itself.</summary>
    public bool SeesFromAfar(in Bounds bounds)
    {
        var eye = camera.Entity.Position;
        return Vector3.Distance(bounds.ClosestPoint(eye), eye) / _zoom > bounds.Size.Length() * SizesAwayForDetail * _lodBias;
    }

    public bool Shows(in Bounds bounds, float reach) => Frustum.Touches(bounds) && DistanceTo(bounds) / _zoom <= reach * _lodBias;
}
