/*
 * Spells the tags by which surfaces, bodies and trigger volumes are recognised. Each text equals
 * the name of its constant and has to match the tag on the entity letter for letter. WoodRigid and
 * MetalRigid are tags of their own, so a comparison with Wood or Metal does not cover them.
 */
namespace Corvane;

/// <summary>The tags that tell surfaces and volumes apart.</summary>
public static class Tags
{
    public const string Concrete = "Concrete";
    public const string Dirt = "Dirt";
    public const string Gravel = "Gravel";
    public const string Wood = "Wood";
    public const string WoodRigid = "WoodRigid";
    public const string Metal = "Metal";
    public const string MetalRigid = "MetalRigid";
    public const string Glass = "Glass";
    public const string Water = "Water";
    public const string PlayerCollider = "PlayerCollider";
    public const string PlayerSimple = "PlayerSimple";
    public const string Robot = "Robot";
    public const string Zombie = "Zombie";
    public const string Bullet = "Bullet";
    public const string Elevator = "Elevator";
    public const string FlagCheck = "FlagCheck";
}
