namespace Corvane.Desktop;

/// <summary>One copy of a mesh in a draw: the three rows that give its world position, and its tint.</summary>
internal readonly record struct Instance(Vector4 X, Vector4 Y, Vector4 Z, Vector4 Tint)
{
    public static Instance At(in Matrix4x4 toWorld, Color tint)
    {
        var rows = Matrix4x4.Transpose(toWorld);
        return new Instance(rows.X, rows.Y, rows.Z, tint.ToVector());
    }
}
