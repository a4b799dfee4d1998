/*
 * Keeps a running verdict on what the feet touch, taken from the latest solid collider to report;
 * the landing code reads onGround from it.
 */
namespace Corvane;

/// <summary>A trigger at the feet, which tells whether they stand on ground, and on which.</summary>
public sealed class CheckGroundPlayer : Component
{
    public const string NoMaterial = "Null";

    public bool onGround;
    public string tagmaterial = NoMaterial;

    protected override void OnTriggerEntered(Collider other) => OnTriggerStayed(other);

    protected override void OnTriggerStayed(Collider other)
    {
        // Loose wood and metal give a concrete material but no ground; an unlisted tag is ground
        // without a material.
        if (IsSolid(other))
        {
            (onGround, tagmaterial) = other.Entity.Tag switch
            {
                Tags.Concrete or Tags.Dirt or Tags.Gravel or Tags.Wood or Tags.Metal => (true, other.Entity.Tag),
                Tags.WoodRigid or Tags.MetalRigid => (false, Tags.Concrete),
                "" or Tags.Robot or Tags.Zombie or Tags.PlayerCollider or Tags.PlayerSimple => (false, NoMaterial),
                _ => (true, NoMaterial),
            };
        }
    }

    /// <summary>
    /// Leaving one collider clears the verdict even if another is still touched; that one's next
    /// stay call restores it.
    /// </summary>
    protected override void OnTriggerLeft(Collider other)
    {
        if (IsSolid(other))
        {
            (onGround, tagmaterial) = (false, NoMaterial);
        }
    }

    private static bool IsSolid(Collider other) => !other.IsTrigger && other is not CharacterController;
}
