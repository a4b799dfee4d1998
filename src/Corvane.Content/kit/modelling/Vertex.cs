namespace Corvane.Content;

/// <summary>The names of the one or two bones that carry a vertex.</summary>
internal sealed record BonePair(string First, string Second)
{
    public BonePair OtherSide() => new(OtherSide(First), OtherSide(Second));

    private static string OtherSide(string bone) =>
        bone.Contains("Left") ? bone.Replace("Left", "Right") : bone.Replace("Right", "Left");
}

internal struct Vertex(Vector3 position, Vector3 normal, Color color, Vector2 uv = default)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Color Color = color;
    public Vector2 Uv = uv;
    public float Glow;
    public BonePair? Bones;
    public float SecondBoneShare;

    /// <summary>Its darkening is baked already and must not be baked again.</summary>
    public bool IsShaded;

    public readonly Vertex Toward(in Vertex other, float fraction) => this with
    {
        Position = Vector3.Lerp(Position, other.Position, fraction),
        Normal = Vector3.Lerp(Normal, other.Normal, fraction).Normalized,
        Color = Color.Lerp(Color, other.Color, fraction),
        Uv = Vector2.Lerp(Uv, other.Uv, fraction),
        Glow = float.Lerp(Glow, other.Glow, fraction),
        SecondBoneShare = Bones == other.Bones ? float.Lerp(SecondBoneShare, other.SecondBoneShare, fraction) : SecondBoneShare,
    };
}

/// <summary>Three vertex numbers. Without a material it gets the plain toy look.</summary>
internal readonly record struct Face(int A, int B, int C, Material? Material = null);
