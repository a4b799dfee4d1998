/*
 * Joins two separate halves through one picture: a camera in the scene renders into it, and a
 * round dial on the canvas shows it. Build returns the component that runs the radar, and hands
 * out the dial, which starts hidden, so that its owner can show it. Markers come from two
 * templates that differ in shape, colour and the friend flag.
 */
namespace Corvane.Content;

/// <summary>A round radar. Its camera draws only the markers, so that it costs next to nothing while it is hidden.</summary>
internal static class MinimapRig
{
    private const int Pixels = 160;

    private static readonly Template Friend = Marker("Friend marker", Theme.Accent, isFriend: true);
    private static readonly Template Enemy = Marker("Enemy marker", Theme.Danger, isFriend: false);

    public static Qel_MinimapDefault Build(Widget canvas, out Entity display)
    {
        var picture = Picture.ForCamera(Pixels, Pixels);
        var dial = canvas.Group("Minimap").At(Anchor.Right, -Theme.ScreenMargin).Sized(Pixels, Pixels)
            .Backed(Theme.Glass, Theme.Pill).Hidden();
        dial.Picture(picture).Style = Theme.Pill;
        dial.Icon(Icons.Up, 16).At(Anchor.Centre);
        display = dial.Entity;

        // The rig stands in the scene, outside the canvas, with its camera turned 90 degrees to
        // look straight down.
        var rig = canvas.Host.Scene.Add("Minimap");
        return rig.Add(new Qel_MinimapDefault
        {
            friendlyPlayerTemplate = Friend,
            enemyPlayerTemplate = Enemy,
            minimapCamera = rig.AddChild("Minimap camera", angles: new Vector3(90, 0, 0)).Add(
                new Camera
                {
                    Target = picture,
                    OrthographicHeight = 100,
                    Mask = LayerMask.Of(Layers.Minimap),
                    Backdrop = Backdrop.Color
                }),
        });
    }

    private static Template Marker(string name, Color color, bool isFriend) => new(name, root =>
    {
        // This has to match the camera's mask, or the marker would be missing from the dial.
        root.Layer = Layers.Minimap;
        var sprite = new Billboard
        {
            Sprite = isFriend ? SpriteShape.Triangle : SpriteShape.Disc,
            Color = color,
            Size = new(7),
            Facing = Facing.Flat
        };
        root.Add(new Qel_MinimapMarker { sr = root.AddChild("Sprite").Add(sprite), friend = isFriend });
    });
}
