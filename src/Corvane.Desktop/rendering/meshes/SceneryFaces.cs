using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>
/// A chunk's triangles, each with the plane it lies in, so that those which turn their backs on a view are never handed to
/// the graphics card. Half of all scenery faces away from any one place, and a software rasteriser spends nearly as long on a
/// triangle that it then culls as on one that it draws.
/// </summary>
/// <remarks>The triangles of bent meshes, whose corners move, are told apart in each frame by <see cref="FacingTriangles"/>.</remarks>
internal sealed class SceneryFaces
{
    /// <summary>The planes' normals are kept in whole steps of this much of their length.</summary>
    private const float NormalSteps = 127;

    /// <summary>How far a normal so kept may point from the true one, in those steps: half a step on each axis.</summary>
    private const float NormalError = 0.87f;

    /// <summary>
    /// Metres that the eye must lie behind a triangle's plane before it is left out, so that one seen so nearly edge on that
    /// the graphics card might still draw a sliver of it is always kept.
    /// </summary>
    private const float BehindMetres = 0.01f;

    private readonly Face[] _faces;

    private SceneryFaces(Face[] faces) => _faces = faces;

    /// <summary>The faces of a chunk, or null when it has too many corners to number them briefly.</summary>
    public static SceneryFaces? Of(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices)
    {
        if (vertices.Length > ushort.MaxValue + 1)
        {
            return null;
        }

        var faces = new Face[indices.Length / 3];
        for (var triangle = 0; triangle < faces.Length; triangle++)
        {
            var (a, b, c) = (indices[triangle * 3], indices[triangle * 3 + 1], indices[triangle * 3 + 2]);
            var at = vertices[a].Position;
            var normal = Vector3.Cross(vertices[b].Position - at, vertices[c].Position - at);
            var steps = normal == Vector3.Zero ? Vector3.Zero : Vector3.Round(Vector3.Normalize(normal) * NormalSteps);
            faces[triangle] = new Face(
                (ushort)a, (ushort)b, (ushort)c, (sbyte)steps.X, (sbyte)steps.Y, (sbyte)steps.Z, Vector3.Dot(steps, at));
        }

        return new SceneryFaces(faces);
    }

    /// <summary>
    /// Adds the corners of a cluster's triangles that the eye may see the front of, in their order. A triangle is left out
    /// only when the eye lies clearly behind its plane, allowing for the rounding of its normal anywhere within the box.
    /// </summary>
    public void AddFacing(Vector3 eye, in SceneryCluster cluster, SceneryStream into)
    {
        var (center, radius) = (cluster.Bounds.Center, cluster.Bounds.Size.Length() / 2);
        var margin = (Vector3.Distance(eye, center) + radius) * NormalError + BehindMetres * NormalSteps;
        var first = cluster.Indices.Start / 3;
        var faces = _faces.AsSpan(first, cluster.Indices.Count / 3);
        var corners = into.Reserve(faces.Length * 3);
        var kept = 0;
        foreach (ref readonly var face in faces)
        {
            if (face.Nx * eye.X + face.Ny * eye.Y + face.Nz * eye.Z - face.Distance > -margin)
            {
                corners[kept++] = face.A;
                corners[kept++] = face.B;
                corners[kept++] = face.C;
            }
        }

        into.Keep(kept);
    }

    /// <summary>Adds the corners of all a cluster's triangles, in their order.</summary>
    public void AddAll(in SceneryCluster cluster, SceneryStream into)
    {
        var faces = _faces.AsSpan(cluster.Indices.Start / 3, cluster.Indices.Count / 3);
        var corners = into.Reserve(faces.Length * 3);
        for (var triangle = 0; triangle < faces.Length; triangle++)
        {
            ref readonly var face = ref faces[triangle];
            (corners[triangle * 3], corners[triangle * 3 + 1], corners[triangle * 3 + 2]) = (face.A, face.B, face.C);
        }

        into.Keep(corners.Length);
    }

    /// <summary>A triangle's corners, and its plane as a normal of whole steps and the distance along it, in steps, times metres.</summary>
    [StructLayout(LayoutKind.Sequential, Pack = 2)]
    private readonly record struct Face(ushort A, ushort B, ushort C, sbyte Nx, sbyte Ny, sbyte Nz, float Distance);
}
