namespace Corvane.Content;

/// <summary>The switches of the stadiums' games.</summary>
internal static class Switches
{
    /// <summary>A switch that is used by the box around its model. Give it its stadium and its looks.</summary>
    public static dynamicScript Add(Grounds grounds, Model model, string tag, Vector3 foot, float yaw)
    {
        var root = grounds.Map.Marker("Switch", foot, yaw);
        return grounds.Map.Prop(root.Add(new dynamicScript
        {
            WindowScript = true,
            SpecialforWindowScript = true,
            colliderDoor = [DynamicProps.MovingPart(root, model, tag)],
            openPrompt = DynamicProps.Operate,
            closePrompt = DynamicProps.Operate,
            doorOpeningSound = PropSounds.Lever,
        }));
    }

    public static Collider ColliderOf(dynamicScript prop) => prop.colliderDoor[0].Require<BoxCollider>();

    /// <summary>One of the looks that a switch chooses between.</summary>
    public static Entity Look(dynamicScript prop, Model model) => model.AddTo(prop.Entity, "Look").Entity.Off();
}
