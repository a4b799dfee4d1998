namespace Corvane.Engine;

internal static class FlatPoints
{
    extension(Vector3 point)
    {
        /// <summary>The x and z.</summary>
        public Vector2 FromAbove => new(point.X, point.Z);
    }
}
