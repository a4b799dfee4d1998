/*
 * Copies the followed entity's position each frame, writing only on a difference; without an
 * existing target it stays put.
 */
namespace Corvane;

/// <summary>Keeps its entity at another's place.</summary>
public sealed class FollowPlatform : Component
{
    public Entity? FollowTransform;

    protected override void OnFrame()
    {
        if (FollowTransform.Exists() && Entity.Position != FollowTransform.Position)
        {
            Entity.Position = FollowTransform.Position;
        }
    }
}
