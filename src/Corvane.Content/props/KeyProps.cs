/*
 * Makes the escape maps' keys from one white shape that is tinted per key. A key's name leads to
 * its number, and the number, which starts at 1, to its paint, so another key needs another paint
 * in the same order. Dropped holds a model for every key at once, all switched off, and hands them
 * to KeyDrop in the order of Names.
 */
namespace Corvane.Content;

/// <summary>The keys of the escape maps.</summary>
public static class KeyProps
{
    /// <summary>In the order of the keys' numbers.</summary>
    private static readonly Color[] _paints =
        [Palette.Blue, Palette.Red, Palette.Green, Palette.Orange, Palette.Purple, Palette.Yellow];

    public static Model Shape { get; } = new(m =>
    {
        m.Torus(Color.White, 0.15f, 0.05f).Along(Vector3.Forward).At(0, 0.3f, 0);
        m.Rod(Color.White, new(0, 0.16f, 0), new(0, -0.36f, 0), 0.045f);
        // Two teeth, at -0.31 and -0.18, on the side of positive x.
        m.Box(Color.White, 0.16f, 0.07f, 0.07f).At(0.09f, -0.31f, 0).Row(2, y: 0.13f);
    });

    /// <summary>The names of the six keys, in the order of their numbers.</summary>
    public static IReadOnlyList<string> Names { get; } = [.. Enumerable.Range(1, CarriedKeys.Count).Select(CarriedKeys.NameOf)];

    public static Template Dropped { get; } = new Template("Key", root =>
    {
        root.Layer = Layers.PropAtRest;
        root.Add(new NetworkView());
        var cube = root.AddChild("Key body");
        cube.Layer = Layers.KeyBody;
        // The small box belongs to the rigid body that falls; the larger trigger on the root is
        // what notices a player.
        cube.Add(new BoxCollider { Size = new Vector3(0.3f) });
        var shown = root.AddChild("Look", Vector3.Up * 0.9f);
        var spinner = shown.AddChild("Spinner");
        // Doubles the models beneath it without touching the colliders, which lie outside this
        // branch.
        spinner.LocalScale = new Vector3(2);

        root.Add(new KeyDrop
        {
            collidersphere = root.Add(new SphereCollider { Center = Vector3.Up * 0.7f, Radius = 1, IsTrigger = true }),
            Cuberigid = cube.Add(new RigidBody { Locks = MotionLocks.Rotation }),
            renderRoot = shown,
            keyrender = spinner,
            models = [.. Names.Select(name => Glittering(AddKey(spinner, name, $"key{KeyNames.ColourWordOf(name)}"), name))],
        });
    }).Networked(Sender.Master);

    /// <summary>A key's model in its colour, switched off.</summary>
    public static Entity AddKey(Entity parent, string keyName, string entityName)
    {
        // The caller has to switch the returned entity on before the key can be seen.
        var key = Shape.AddTo(parent, entityName);
        key.Material = Material.Toy with { Tint = ColourOf(keyName), Glow = 0.4f, Gloss = 0.8f };
        return key.Entity.Off();
    }

    /// <summary>The colour of a key and of its door.</summary>
    public static Color ColourOf(string keyName) => _paints[CarriedKeys.NumberOf(keyName) - 1];

    /// <summary>
    /// The stars are tied to the key's own entity, so they stay off until that key is shown.
    /// </summary>
    private static Entity Glittering(Entity key, string keyName) =>
        key.Emit(Particles.Stars(ColourOf(keyName), 0, 0.2f).Steady(7) with { Gravity = -3, Life = 1.4f }).Entity;
}
