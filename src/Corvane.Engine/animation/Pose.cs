namespace Corvane.Engine;

/// <summary>
/// What a <see cref="Motion"/> writes to. Bones are the entities below the animated one, by name; an unknown name is skipped.
/// Every change is relative to the bone's rest pose, and changes to one bone add up.
/// </summary>
public sealed class Pose
{
    /// <summary>The bone name of the animated entity itself.</summary>
    public const string Self = "";

    private readonly Skeleton _skeleton;
    private IReadOnlyList<string>? _mask;
    private float _weight;
    private int _stamp;

    internal Pose(Skeleton skeleton) => _skeleton = skeleton;

    public AnimationValues Values { get; } = new();

    /// <summary>How far the motion has come, from 0 to 1; a loop starts over.</summary>
    public float Phase { get; private set; }

    /// <summary>Seconds that this model has been animated, for whatever keeps its own rhythm (breath, blinking).</summary>
    public float Clock { get; internal set; }

    /// <summary>The number of that name in <see cref="Values"/>.</summary>
    public float this[string name] => Values[name];

    /// <summary>Swings between -1 and 1, so many times a run; a shift of 0.5 is the opposite swing.</summary>
    public float Wave(float times = 1, float shift = 0) => MathF.Sin((Phase * times + shift) * MathF.Tau);

    /// <summary>Eases from 0 to 1 between two phases.</summary>
    public float Ramp(float from = 0, float to = 1) => Maths.Smooth(Maths.InverseLerp(from, to, Phase));

    /// <summary>Eases up to 1 at the peak and back to 0.</summary>
    public float Pulse(float from = 0, float peak = 0.5f, float to = 1) => Ramp(from, peak) - Ramp(peak, to);

    /// <summary>Eases from key to key: <c>Keys((0, 0), (0.3f, -80), (1, 0))</c>.</summary>
    public float Keys(params ReadOnlySpan<(float Phase, float Value)> keys)
    {
        var value = keys[0].Value;
        for (var next = 1; next < keys.Length; next++)
        {
            value += (keys[next].Value - keys[next - 1].Value) * Ramp(keys[next - 1].Phase, keys[next].Phase);
        }

        return value;
    }

    /// <summary>Degrees about the bone's own axes.</summary>
    public Pose Turn(string bone, float pitch = 0, float yaw = 0, float roll = 0)
    {
        Touch(bone, BoneChannels.Rotation)?.Layer.Angles += new Vector3(pitch, yaw, roll) * _weight;
        return this;
    }

    /// <summary>Metres along the axes of the bone's parent.</summary>
    public Pose Move(string bone, float x = 0, float y = 0, float z = 0)
    {
        Touch(bone, BoneChannels.Position)?.Layer.Offset += new Vector3(x, y, z) * _weight;
        return this;
    }

    public Pose Scale(string bone, float x = 1, float y = 1, float z = 1)
    {
        Touch(bone, BoneChannels.Scale)?.Layer.Growth += (new Vector3(x, y, z) - Vector3.One) * _weight;
        return this;
    }

    /// <summary>Flattens by a fraction of the height and bulges to match; a negative amount stretches.</summary>
    public Pose Squash(string bone, float amount) => Scale(bone, 1 + amount / 2, 1 - amount, 1 + amount / 2);

    internal void Sample(Motion motion, float phase, float weight, IReadOnlyList<string>? mask)
    {
        (Phase, _weight, _mask) = (phase, weight, mask);
        _stamp++;
        motion.Shape(this);
    }

    private Bone? Touch(string name, BoneChannels channel)
    {
        if (_mask?.Contains(name) == false || _skeleton.Drive(name, channel) is not { } bone)
        {
            return null;
        }

        if (bone.Stamp != _stamp)
        {
            bone.Stamp = _stamp;
            bone.Coverage += _weight;
        }

        return bone;
    }
}
