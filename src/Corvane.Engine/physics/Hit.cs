namespace Corvane.Engine;

/// <summary>What a ray or a sweep met. The distance is how far it had come; the normal points out of the collider.</summary>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance)
{
    public Entity Entity => Collider.Entity;
}
