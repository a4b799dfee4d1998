namespace Corvane.Engine;

[Flags]
internal enum BoneChannels
{
    None = 0,
    Position = 1,
    Rotation = 2,
    Scale = 4,
}

/// <summary>A departure from the rest pose, in a form that blends by plain sums.</summary>
internal struct BoneChange
{
    public Vector3 Offset;
    public Vector3 Angles;
    public Vector3 Growth;
}

/// <summary>One entity of an animated model, with its rest pose and what this frame's motions ask of it.</summary>
internal sealed class Bone(Entity entity)
{
    /// <summary>The weighted sum over the motions of the layer being sampled.</summary>
    public BoneChange Layer;

    private readonly Vector3 _restPosition = entity.LocalPosition;
    private readonly Quaternion _restRotation = entity.LocalRotation;
    private readonly Vector3 _restScale = entity.LocalScale;
    private BoneChange _total;

    public Entity Entity => entity;

    /// <summary>What motions have ever changed. The rest is left to the rules.</summary>
    public BoneChannels Driven { get; set; }

    /// <summary>The share of the layer's motions that move this bone, from 0 to 1.</summary>
    public float Coverage { get; set; }

    /// <summary>Tells which sampling touched it last, so that each counts once towards the coverage.</summary>
    public int Stamp { get; set; }

    public void MergeLayer(float weight, bool additive)
    {
        var kept = additive ? 1 : 1 - weight * Coverage;
        _total.Offset = _total.Offset * kept + Layer.Offset * weight;
        _total.Angles = _total.Angles * kept + Layer.Angles * weight;
        _total.Growth = _total.Growth * kept + Layer.Growth * weight;
        (Layer, Coverage) = (default, 0);
    }

    public void Write()
    {
        if ((Driven & BoneChannels.Position) != 0)
        {
            entity.LocalPosition = _restPosition + _total.Offset;
        }

        if ((Driven & BoneChannels.Rotation) != 0)
        {
            entity.LocalRotation = _restRotation * Quaternion.FromAngles(_total.Angles);
        }

        if ((Driven & BoneChannels.Scale) != 0)
        {
            entity.LocalScale = _restScale * (Vector3.One + _total.Growth);
        }

        _total = default;
    }
}
