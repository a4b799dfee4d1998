using System.Runtime.InteropServices;

namespace Corvane.Engine;

public sealed partial class Entity
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private Quaternion _rotation;
    private Vector3 _worldScale;
    private bool _stale = true;

    /// <summary>
    /// The world pose changed, by this entity or one above it. It is not raised again until the pose has been read.
    /// </summary>
    public event Action? Moved;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value, value.Finite);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, ToUnit(value), value.Finite);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value, value.Finite);
    }

    /// <summary>Pitch, yaw and roll in degrees; they read back from 0 up to 360.</summary>
    public Vector3 LocalAngles
    {
        get => _localRotation.Angles;
        set => LocalRotation = Quaternion.FromAngles(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : Parent.Rotation.Inverted * value;
    }

    public Vector3 Angles
    {
        get => Rotation.Angles;
        set => Rotation = Quaternion.FromAngles(value);
    }

    /// <summary>The product of the local scales up to the top, axis by axis.</summary>
    public Vector3 WorldScale => Fresh()._worldScale;

    public ref readonly Matrix4x4 LocalToWorld => ref Fresh()._localToWorld;

    public Vector3 Forward => Rotation * Vector3.Forward;

    public Vector3 Right => Rotation * Vector3.Right;

    public Vector3 Up => Rotation * Vector3.Up;

    /// <summary>Where a point of this entity's own space lies in the world.</summary>
    public Vector3 ToWorld(Vector3 point) => Vector3.Transform(point, LocalToWorld);

    public Vector3 ToLocal(Vector3 point) =>
        Divide(_localRotation.Inverted * ((Parent?.ToLocal(point) ?? point) - _localPosition), _localScale);

    public void SetPose(Vector3 position, Quaternion rotation) => (Position, Rotation) = (position, rotation);

    /// <summary>Turns upright toward a point; on the point itself it stays as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if ((point - Position).Normalized != Vector3.Zero)
        {
            Rotation = Quaternion.LookAlong(point - Position);
        }
    }

    /// <summary>Turns by degrees about its own axes.</summary>
    public void Turn(Vector3 angles) => LocalRotation *= Quaternion.FromAngles(angles);

    /// <summary>Moves by metres along its own axes.</summary>
    public void MoveAlongOwnAxes(Vector3 offset) => Position += Rotation * offset;

    private static Quaternion ToUnit(Quaternion rotation) => rotation.LengthSquared() switch
    {
        > 0.99999f and < 1.00001f => rotation,
        < 1e-12f => Quaternion.Identity,
        _ => Quaternion.Normalize(rotation),
    };

    private static Vector3 Divide(Vector3 value, Vector3 scale) => new(
        scale.X == 0 ? 0 : value.X / scale.X, scale.Y == 0 ? 0 : value.Y / scale.Y, scale.Z == 0 ? 0 : value.Z / scale.Z);

    private void Change<T>(ref T slot, T value, bool isFinite)
        where T : IEquatable<T>
    {
        if (!isFinite)
        {
            Log.WarnRarely($"A pose that is not finite was refused for {this}.");
        }
        else if (!slot.Equals(value))
        {
            slot = value;
            if (!_stale)
            {
                MarkMoved();
            }
        }
    }

    private void RestoreWorldPose(Vector3 position, Quaternion rotation, Vector3 scale)
    {
        SetPose(position, rotation);
        LocalScale = Parent is null ? scale : Divide(scale, Parent.WorldScale);
    }

    /// <summary>
    /// Everything below a stale entity is stale too, so neither a write to a stale entity nor the walk goes further; most of
    /// a frame's writes, such as those to the bones below one already written, find their entity stale.
    /// </summary>
    private void MarkMoved()
    {
        if (_stale)
        {
            return;
        }

        _stale = true;
        foreach (var child in CollectionsMarshal.AsSpan(_children))
        {
            if (!child._stale)
            {
                child.MarkMoved();
            }
        }

        Moved?.Invoke();
    }

    private Entity Fresh()
    {
        if (_stale)
        {
            ComputeWorldPose();
        }

        return this;
    }

    private void ComputeWorldPose()
    {
        var local = Matrix4x4.CreateFromQuaternion(_localRotation);
        if (_localScale != Vector3.One)
        {
            local = Matrix4x4.CreateScale(_localScale) * local;
        }

        local.Translation = _localPosition;
        if (Parent?.Fresh() is { } parent)
        {
            _localToWorld = local * parent._localToWorld;
            _rotation = parent._rotation * _localRotation;
            _worldScale = parent._worldScale * _localScale;
        }
        else
        {
            (_localToWorld, _rotation, _worldScale) = (local, _localRotation, _localScale);
        }

        _stale = false;
    }
}
