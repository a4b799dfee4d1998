namespace Corvane.Content;

/// <summary>
/// An animated animal with nothing of a player about it: the core of the player's model, and an extra for scenes.
/// </summary>
/// <param name="Machine">Sits on the skeleton's entity.</param>
public sealed record AnimalFigure(SkinnedVisual Skin, AnimationMachine Machine, IReadOnlyDictionary<string, Entity> Bone)
{
    /// <summary>Adds two children, the skin and the skeleton. It stands idle until its machine is told otherwise.</summary>
    public static AnimalFigure Build(Entity parent, Species species, int team)
    {
        var (skin, skeleton) = (parent.AddChild("Skin"), parent.AddChild("Skeleton"));
        var bones = Bones.Build(skeleton);
        var machine = skeleton.Add(new AnimationMachine { Graph = WeaponActions.Graph });
        machine.Values.Set(AnimalAnimation.Grounded, true);
        return new AnimalFigure(AnimalBody.Models[(species, team)].AttachTo(skin, skeleton), machine, bones);
    }

    /// <summary>Puts something that is modelled around the head's centre on a head bone.</summary>
    public static MeshVisual Wear(Entity head, Model model) =>
        model.AddTo(head, "Worn", Bones.HeadCentre - Bones.PlaceOf(Bones.Head));
}
