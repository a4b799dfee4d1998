/*
 * Sets up the part of the scene that the loadout screen looks at: a podium with scenery, a camera
 * and two turntables. Build puts the model and the camera under a "Set" child that starts switched
 * off, and adds an Accompanied component to the screen's root so that the set follows it. The
 * turntables hang beside the set, not in it, and the returned record hands them over as parents
 * for the previews.
 */
namespace Corvane.Content;

/// <summary>A little podium, far from any map, on which the loadout's previews turn.</summary>
/// <param name="Animal">The parent of the previewed animal.</param>
/// <param name="Weapon">The parent of the previewed weapon.</param>
internal sealed record LoadoutStage(Entity Animal, Entity Weapon)
{
    private static readonly Vector3 _place = new(0, 400, -1500);
    /// <summary>
    /// Places both the pedestal in the model and the weapon's turntable. The pedestal's top is at
    /// 0.6 and the turntable at 1, so the weapon hovers 0.4 above it.
    /// </summary>
    private static readonly Vector3 _weaponStand = new(1.42f, 0, 0.7f);

    private static readonly Motion _sway = Motion.Loop("Sway", 9, pose => pose.Turn(Pose.Self, yaw: 32 * pose.Wave()));
    /// <summary>
    /// A whole turn of 360 degrees brings the loop back to its starting yaw; any other angle would
    /// make it jump at the seam.
    /// </summary>
    private static readonly Motion _spin =
        Motion.Loop("Spin", 8, pose => pose.Turn(Pose.Self, yaw: 360 * pose.Phase).Move(Pose.Self, y: 0.04f * pose.Wave(3)));

    public static Model Podium { get; } = new(m =>
    {
        m.Disc(Color.White, 90, sides: 24).At(0, -0.3f, 0).With(Textures.Stripes(Palette.Grass, Palette.Grass * 0.92f).Tiled(3));
        // The ground is at -0.3. This step reaches -0.3 + 0.22 = -0.08; the next starts slightly
        // inside it at -0.1 and ends at 0, the height of the animal's turntable.
        m.Cylinder(Palette.Purple, 1.05f, 0.22f, sides: 40).On(0, -0.3f, 0);
        m.Cylinder(Palette.Cream, 0.92f, 0.1f, sides: 40).On(0, -0.1f, 0);
        m.Ball(Palette.Lamplight, 0.05f).At(1.05f, -0.19f, 0).Glow().Ring(22);
        m.Lathe(Palette.Cream,
            [(0, -0.3f), (0.36f, -0.3f), (0.34f, -0.16f), (0.2f, -0.1f), (0.18f, 0.42f), (0.36f, 0.5f), (0.36f, 0.6f), (0, 0.6f)])
            .Band(Palette.Purple, 0.5f, 0.58f).At(_weaponStand);
        m.Add(MenuScenery.Bunting).At(-1, 3.1f, 7);
        m.Add(MenuScenery.Fence).At(0, -0.3f, 9);
        m.Add(MenuScenery.Trees[1]).AtEach(new(4.5f, -0.3f, 15), new(-9, -0.3f, 17));
        m.Add(MenuScenery.Trees[2]).AtEach(new(-3, -0.3f, 24), new(9, -0.3f, 26));
        m.Add(MenuScenery.Hills).At(0, -0.3f, 0);
    });

    /// <param name="shownWith">While this is active, the stage's camera takes the screen.</param>
    public static LoadoutStage Build(Scene scene, Entity shownWith)
    {
        var root = scene.Add("Loadout stage", _place);
        root.Layer = Layers.Preview;
        var set = root.AddChild("Set");
        Podium.AttachTo(set);
        set.AddChild("Camera", new Vector3(-1.25f, 1.35f, -6.2f), new Vector3(3.5f, 0, 0)).Add(
            new Camera { FieldOfView = 32, Order = 10, Mask = LayerMask.Of(Layers.Preview), Atmosphere = MenuScenery.Morning });
        // Switched off before the component is added, so the camera stays out of use until the
        // screen is first shown.
        set.Active = false;
        shownWith.Add(new Accompanied(set));
        return new LoadoutStage(
            Turntable(root.AddChild("Animal", angles: new Vector3(0, 192, 0)), _sway),
            Turntable(root.AddChild("Weapon", _weaponStand + new Vector3(0, 1, 0)), _spin, scale: 1.45f));
    }

    /// <summary>
    /// The motion and the scale act on a child, so the place keeps its own position and angle, such
    /// as the animal's 192 degrees.
    /// </summary>
    private static Entity Turntable(Entity place, Motion motion, float scale = 1)
    {
        var table = place.AddChild("Turntable");
        table.LocalScale = new Vector3(scale);
        table.Add(new ClipPlayer { Clips = [motion], PlayWhenEnabled = true });
        return table;
    }

    private sealed class Accompanied(Entity companion) : Component
    {
        protected override void OnEnabled() => companion.SetActiveOptimized(true);

        protected override void OnDisabled() => companion.SetActiveOptimized(false);
    }
}
