namespace Corvane.Engine;

/// <summary>
/// A way over the navigation surface as the corners to make for, one after another. It can be filled again and again.
/// </summary>
public sealed class NavigationPath
{
    /// <summary>The start is not among the corners; the last is the end.</summary>
    public int Count => Corners.Count;

    /// <summary>The destination cannot be reached, and the path ends as near to it as one can get.</summary>
    public bool IsPartial { get; internal set; }

    internal List<SurfacePoint> Corners { get; } = [];

    public Vector3 this[int corner] => Corners[corner].Position;

    public void Clear()
    {
        Corners.Clear();
        IsPartial = false;
    }
}
