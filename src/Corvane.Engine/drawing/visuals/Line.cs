namespace Corvane.Engine;

/// <summary>A ribbon through given points: a laser, a rope, a bolt of lightning.</summary>
public sealed class Line : Ribbon
{
    /// <summary>May be written in place.</summary>
    public Vector3[] Points { get; set; } = new Vector3[2];

    /// <summary>Whether the points are in the entity's space rather than the world's.</summary>
    public bool Local { get; set; }

    public override int PointCount => Points.Length;

    public override (Vector3 Position, float Along) PointAt(int index) =>
        (Local ? Vector3.Transform(Points[index], Entity.LocalToWorld) : Points[index], index / (Points.Length - 1f));
}
