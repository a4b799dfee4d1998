namespace Corvane.Content;

/// <summary>An animal's arm as its player sees it: a paw at the origin, and a sleeve that runs back out of the view.</summary>
internal static class FirstPersonArms
{
    private static readonly Vector3 _elbow = new(0.3f, -0.45f, -0.75f);

    private static readonly ModelFamily<(Species Species, int Team)> _arms = new((m, key) =>
    {
        m.Ball(key.Species.Paws, 0.135f);
        m.Capsule(key.Species.Limbs, Vector3.Zero, _elbow, 0.11f, 0.14f);
        m.Capsule(AnimalBody.ShirtOf(key.Team), _elbow * 0.5f, _elbow * 1.5f, 0.16f);
    });

    private static readonly Model _glow = new(m => m.Ball(Palette.White, 0.2f).With(AnimalEffects.Shield));

    /// <summary>Paddling, with nothing in the hand.</summary>
    public static Template Paddling { get; } = new("Swimming arms", root => root.Add(new Qel_MeleeRenderer
    {
        anim = root.Add(new AnimationMachine { Graph = FirstPersonMotions.Swimming }),
        allWeaponRenderers = [],
        playerModelDependentArmsEnabled = true,
        playerModelDependentArmsRoot = root.AddChild(FirstPersonMotions.Hands, new Vector3(0.4f, -0.5f, 1.1f)),
    }));

    public static Template Of(Species species, int team) => new("Arms", root =>
    {
        var arm = _arms[(species, team)].AddTo(root, "Arm");
        root.Add(new Qel_FirstPersonArms
        {
            reparents = [arm.Entity],
            renderers = [arm],
            ProtectionEffect = _glow.AddTo(arm.Entity, "Protection").Entity.Off(),
        });
        root.SetLayerWithChildren(Layers.FirstPerson);
    });
}
