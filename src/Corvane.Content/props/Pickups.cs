/*
 * Models the ammunition and health pickups and the pad under weapon spawners. Each pickup is a
 * networked template that joins a model to the script that gives its effect.
 */
namespace Corvane.Content;

/// <summary>What lies about in the maps besides weapons and keys.</summary>
public static class Pickups
{
    private static readonly Model _ammo = new(m =>
    {
        m.Box(Palette.Moss, 0.9f, 0.45f, 0.6f).On(0, 0, 0).Band(Palette.Yellow, -0.06f, 0.06f);
        // Three rounds, whose lower ends at 0.4 are sunk into the box's top at 0.45 so that no gap
        // shows.
        m.Capsule(Palette.Gold, new(-0.27f, 0.4f, 0), new(-0.27f, 0.72f, 0), 0.09f, 0.06f).Glow(0.3f).Row(3, x: 0.27f);
    }, seenFromAfar: true);

    private static readonly Model _health = new(m =>
    {
        m.RoundBox(Palette.White, 0.75f, 0.6f, 0.3f, 0.1f);
        // 0.34 deep in a case of 0.3, so the cross stands out by 0.02 on the front and the back.
        m.Box(Palette.Green, 0.42f, 0.13f, 0.34f).Glow(0.5f).Ring(2, Vector3.Forward, 180);
        m.Torus(Palette.Steel, 0.14f, 0.03f).Along(Vector3.Forward).At(0, 0.3f, 0);
    }, seenFromAfar: true);

    /// <summary>Marks the floor under a weapon spawner.</summary>
    public static Model Pad { get; } = new(m =>
    {
        // The star below lies 0.005 higher, which keeps the two flat surfaces from flickering
        // through each other.
        m.Disc(Palette.Purple, 0.95f, sides: 16).At(0, 0.08f, 0);
        m.Lathe(Palette.Yellow, [(1.05f, 0), (0.97f, 0.13f), (0.87f, 0.07f)], sides: 16).Glow(0.8f);
        m.Extrude(Palette.Lilac, Outlines.Star(0.65f, 0.32f), 0.02f, bevel: 0).Turn(pitch: 90).At(0, 0.085f, 0).Glow(0.6f);
    });

    public static Template Ammo { get; } = new Template("Ammo pickup", root =>
    {
        root.Add(new NetworkView());
        root.Add(new Qel_AmmoPickup());
        _ammo.AttachTo(root);
    }).Networked(Sender.Master);

    public static Template Health { get; } = new Template("Health pickup", root =>
    {
        root.Add(new NetworkView());
        // Raised by 0.7 because this model is centred on its origin, while the ammunition box
        // stands on its own.
        root.Add(new Qel_HealthPickup { rendermesh = _health.AddTo(root, "Model", Vector3.Up * 0.7f) });
    }).Networked(Sender.Master);
}
