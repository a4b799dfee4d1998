namespace Corvane.Content;

/// <summary>
/// One model in the three places where a weapon is seen: before its carrier's eyes, in an animal's hand, and on the ground.
/// </summary>
public abstract record WeaponLook(string Name, Model Model)
{
    /// <summary>Toys that suit an animal's hand would fill the view, and be lost on the ground.</summary>
    protected const float ViewScale = 0.55f;
    private const float GroundScale = 1.6f;

    /// <summary>Where the hand is in the view.</summary>
    protected static Vector3 HandInView => new(0.3f, -0.33f, 0.62f);

    /// <summary>The name of its model on the ground, by which a map may look for it.</summary>
    public string GroundName { get; init; } = Name;

    public Template FirstPerson => field ??= new($"{Name} in view", root =>
    {
        var hands = root.AddChild(FirstPersonMotions.Hands, HandInView);
        hands.LocalScale = new Vector3(ViewScale);
        var model = BuildInView(root, Model.AddTo(hands, "Model", Hold));
        (model.anim, model.playerModelDependentArmsEnabled, model.playerModelDependentArmsRoot) =
            (root.Add(new AnimationMachine { Graph = FirstPersonMotions.Weapon }), true, hands);
        model.customizationMenuOffset = -HandInView - (Model.Mesh.Bounds.Center + Hold) * ViewScale;
        root.SetLayerWithChildren(Layers.FirstPerson);
    });

    public Template InHand => field ??= new($"{Name} in hand", root => BuildInHand(root, Model.AddTo(root, "Held", Hold).Entity));

    public Template OnGround => field ??= new(GroundName, root =>
    {
        var stand = root.AddChild("Stand", Vector3.Up * 0.55f, new Vector3(0, 0, 15));
        stand.LocalScale = new Vector3(GroundScale);
        root.Add(new Qel_DropRenderer { attachmentSlots = Fit(Model.AddTo(stand, "Model", -Model.Mesh.Bounds.Center).Entity) });
    });

    /// <summary>From the hand to the model's origin.</summary>
    protected virtual Vector3 Hold => Vector3.Zero;

    protected abstract FirstPersonModel BuildInView(Entity root, MeshVisual model);

    protected abstract void BuildInHand(Entity root, Entity held);

    /// <summary>Builds the places for attachments on a model.</summary>
    protected virtual AttachmentSlot[] Fit(Entity model) => [];
}

public sealed record MeleeLook(string Name, Model Model) : WeaponLook(Name, Model)
{
    protected override FirstPersonModel BuildInView(Entity root, MeshVisual model)
    {
        (model.Entity.LocalAngles, model.Entity.LocalScale) = (new Vector3(25, 20, 0), new Vector3(0.7f));
        return root.Add(new Qel_MeleeRenderer { allWeaponRenderers = [model] });
    }

    protected override void BuildInHand(Entity root, Entity held)
    {
        held.LocalAngles = new Vector3(-30, 0, -12);
        root.Add(new Qel_ThirdPersonMeleeRenderer());
    }
}

public sealed record ThrowableLook(string Name, Model Model) : WeaponLook(Name, Model)
{
    protected override Vector3 Hold => new(0.05f, 0.16f, 0.16f);

    protected override FirstPersonModel BuildInView(Entity root, MeshVisual model) =>
        root.Add(new Qel_GrenadeRenderer { allWeaponRenderers = [model] });

    protected override void BuildInHand(Entity root, Entity held) =>
        root.Add(new Qel_ThirdPersonGrenadeRenderer { leftHandIKPullpin = held.AddChild("Pin", Vector3.Up * 0.3f) });
}
