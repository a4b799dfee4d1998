namespace Corvane;

/// <summary>Keeps a pooled effect on the entity that asked for it.</summary>
public sealed class getTransformEffect : Component
{
    public Entity? objectTransform;
    public bool rotationEffect;

    protected override void OnLateFrame()
    {
        if (objectTransform.Exists())
        {
            Entity.SetPose(objectTransform.Position, rotationEffect ? objectTransform.Rotation : Entity.Rotation);
        }
    }
}
