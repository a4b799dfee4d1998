/*
 * Holds the operations that rework a whole geometry in place. Separate and Divide read from a copy
 * while they rebuild the lists, since faces refer to vertices by index and those indices must stay
 * readable as new vertices arrive. Deform keeps the faces and writes through the vertex span.
 * Pieces and separated faces inherit the material of the face they came from.
 */
namespace Corvane.Content;

internal sealed partial class Geometry
{
    /// <summary>Gives every face corners of its own, in the order of the faces, and optionally its own flat normal.</summary>
    public void Separate(bool flat)
    {
        var whole = Copy();
        (_vertices, _faces) = ([], []);
        foreach (var face in whole.Faces)
        {
            var normal = Vector3.Normalize(whole.Facing(face));
            int Corner(int index) => Add(flat ? whole.Vertices[index] with { Normal = normal } : whole.Vertices[index]);
            // Corners are added as the arguments are evaluated, left to right, so face n owns
            // vertices 3n to 3n + 2.
            _faces.Add(new Face(Corner(face.A), Corner(face.B), Corner(face.C), face.Material));
        }
    }

    /// <summary>Moves every vertex, and turns its normal as the surface around it turns.</summary>
    public void Deform(Func<Vector3, Vector3> move)
    {
        // The probe step is a 200th of the model's diagonal, 0.01 for a diagonal of 2, so it suits
        // large and small models. It is measured before anything moves.
        var step = MathF.Max(Measure().Size.Length(), 0.01f) / 200;
        foreach (ref var vertex in Vertices)
        {
            var frame = Quaternion.LookAlong(vertex.Normal);
            var moved = move(vertex.Position);
            // Follows two nearby points on the tangent plane, so the function must also give
            // sensible answers slightly off the surface.
            var across = (move(vertex.Position + frame * Vector3.Right * step) - moved) / step;
            var along = (move(vertex.Position + frame * Vector3.Up * step) - moved) / step;
            // Right crossed with up gives the original normal when nothing moves, so the order of
            // the two matters. Where the function flattens the surroundings to a line or point,
            // the cross is zero and the old normal stays.
            var normal = Vector3.Cross(across, along).Normalized;
            (vertex.Position, vertex.Normal) = (moved, normal == Vector3.Zero ? vertex.Normal : normal);
        }
    }

    /// <summary>
    /// Splits faces along the line where the field is 0, then paints the negative side or, without a paint, drops it.
    /// </summary>
    public void Divide(Func<Vector3, float> field, Color? paint)
    {
        // The vertex list is kept and only extended, so old indices hold for both the copy and
        // this geometry. A field value of exactly 0 counts as the positive side.
        var whole = Copy();
        var values = whole._vertices.ConvertAll(vertex => field(vertex.Position));
        var crossings = new Dictionary<(int From, int To), int>();
        _faces = [];
        foreach (var face in whole.Faces)
        {
            KeepSide(face, inside: false);
            if (paint is not null)
            {
                KeepSide(face, inside: true);
            }
        }

        void KeepSide(Face face, bool inside)
        {
            ReadOnlySpan<int> corners = [face.A, face.B, face.C, face.A];
            // A triangle with one corner cut off leaves four: two kept corners and two crossings.
            Span<int> rim = stackalloc int[4];
            var count = 0;
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (corners[edge], corners[edge + 1]);
                var (keepsFrom, keepsTo) = (values[from] < 0 == inside, values[to] < 0 == inside);
                if (keepsFrom)
                {
                    rim[count++] = from;
                }

                if (keepsFrom != keepsTo)
                {
                    rim[count++] = keepsFrom ? Crossing(from, to) : Crossing(to, from);
                }
            }

            for (var corner = 0; inside && corner < count; corner++)
            {
                Vertices[rim[corner]].Color = paint!.Value;
            }

            // Fans out from the first corner, which keeps the winding of the face. A cut through a
            // corner can leave slivers, and the area test drops them.
            for (var corner = 2; corner < count; corner++)
            {
                var piece = new Face(rim[0], rim[corner - 1], rim[corner], face.Material);
                if (Facing(piece).LengthSquared() > SmallestFace)
                {
                    _faces.Add(piece);
                }
            }
        }

        int Crossing(int kept, int beyond)
        {
            // The key runs from the kept end, so neighbouring faces share a crossing while the two
            // sides get separate ones, and paint does not bleed over the cut.
            if (!crossings.TryGetValue((kept, beyond), out var index))
            {
                // The ends differ in sign, or one is 0, so the divisor is not 0. Values of 0.3 and
                // -0.1 put the crossing at 0.3 / 0.4 = 0.75 of the way.
                var fraction = values[kept] / (values[kept] - values[beyond]);
                crossings[(kept, beyond)] = index = Add(whole.Vertices[kept].Toward(whole.Vertices[beyond], fraction));
            }

            return index;
        }
    }
}
