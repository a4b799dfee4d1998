namespace Corvane.Engine;

/// <summary>Poses the entities below its own once a frame, after routines and before late callbacks, in game time.</summary>
public abstract class Poser : Component
{
    private protected Poser() => Pose = new Pose(Skeleton);

    public AnimationValues Values => Pose.Values;

    private protected Skeleton Skeleton { get; } = new();

    private protected Pose Pose { get; }

    /// <summary>Takes in bones that were put below the entity after it was created.</summary>
    public void BindNewBones() => Skeleton.Bind(Entity);

    internal void Step(float seconds)
    {
        Pose.Clock += seconds;
        Animate(seconds);
    }

    protected override void OnCreated() => BindNewBones();

    protected override void OnEnabled() => Host.Posers.Add(this);

    protected override void OnDisabled() => Host.Posers.Remove(this);

    private protected abstract void Animate(float seconds);
}
