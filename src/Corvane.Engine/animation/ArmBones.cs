namespace Corvane.Engine;

/// <summary>The names of three bones, each below the one before.</summary>
public sealed record ArmBones(string Upper, string Lower, string Hand)
{
    private const float Shortest = 1e-4f;

    /// <summary>Where the elbow points, seen from the shoulder's parent.</summary>
    public Vector3 Elbow { get; init; } = new(-1, -1, -0.5f);

    /// <summary>Bends the arm so that the hand is at the goal or, if that is too far, points at it.</summary>
    internal void Reach(Skeleton skeleton, HandGoal goal)
    {
        if (skeleton.Drive(Upper, BoneChannels.Rotation)?.Entity is not { } upper
            || skeleton.Drive(Lower, BoneChannels.Rotation)?.Entity is not { } lower
            || skeleton.Drive(Hand, BoneChannels.Rotation)?.Entity is not { } hand)
        {
            return;
        }

        var (upperPosed, lowerPosed) = (upper.LocalRotation, lower.LocalRotation);
        Point(upper, lower, ElbowFor(upper, lower, hand, goal.Position));
        Point(lower, hand, goal.Position);
        upper.LocalRotation = Quaternion.Blend(upperPosed, upper.LocalRotation, goal.PositionWeight);
        lower.LocalRotation = Quaternion.Blend(lowerPosed, lower.LocalRotation, goal.PositionWeight);
        hand.Rotation = Quaternion.Blend(hand.Rotation, goal.Rotation, goal.RotationWeight);
    }

    private static void Point(Entity bone, Entity tip, Vector3 target) =>
        bone.Rotation = Quaternion.Between(tip.Position - bone.Position, target - bone.Position) * bone.Rotation;

    private Vector3 ElbowFor(Entity upper, Entity lower, Entity hand, Vector3 target)
    {
        var shoulder = upper.Position;
        var (first, second) = (Vector3.Distance(shoulder, lower.Position), Vector3.Distance(lower.Position, hand.Position));
        var reach = MathF.Max(Vector3.Distance(shoulder, target), Shortest);
        var direction = (target - shoulder) / reach;
        var along = Math.Clamp((first * first - second * second + reach * reach) / (2 * reach), -first, first);
        var outward = ((upper.Parent?.Rotation ?? Quaternion.Identity) * Elbow).OnPlane(direction).Normalized;
        return shoulder + direction * along + outward * MathF.Sqrt(first * first - along * along);
    }
}

/// <summary>Where in the world a hand belongs, and how firmly, from 0 to 1.</summary>
public readonly record struct HandGoal(Vector3 Position, Quaternion Rotation, float PositionWeight = 1, float RotationWeight = 1)
{
    public static HandGoal At(Entity target, float weight = 1) => new(target.Position, target.Rotation, weight, weight);
}
