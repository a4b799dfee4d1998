namespace Corvane.Engine;

/// <summary>The bones of one model by name. Only those that a motion has moved cost anything.</summary>
internal sealed class Skeleton
{
    private readonly Dictionary<string, Bone> _byName = [];
    private readonly List<Bone> _driven = [];

    /// <summary>Learns the bones not known yet, with their present pose as their rest pose.</summary>
    public void Bind(Entity root)
    {
        _byName.TryAdd(Pose.Self, new Bone(root));
        BindChildren(root);
    }

    public Bone? Drive(string name, BoneChannels channel)
    {
        if (!_byName.TryGetValue(name, out var bone))
        {
            return null;
        }

        if (bone.Driven == BoneChannels.None)
        {
            _driven.Add(bone);
        }

        bone.Driven |= channel;
        return bone;
    }

    public void MergeLayer(float weight, bool additive)
    {
        foreach (var bone in _driven)
        {
            bone.MergeLayer(weight, additive);
        }
    }

    public void Write()
    {
        foreach (var bone in _driven)
        {
            bone.Write();
        }
    }

    private void BindChildren(Entity parent)
    {
        foreach (var child in parent.Children)
        {
            _byName.TryAdd(child.Name, new Bone(child));
            BindChildren(child);
        }
    }
}
