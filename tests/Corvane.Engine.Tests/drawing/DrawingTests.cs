/*
 * Checks the record of which layers hold visuals, for a moving mesh and for a static one kept as
 * scenery, while both change layer, material and activity.
 */
namespace Corvane.Engine.Tests;

public sealed class DrawingTests
{
    [Fact]
    public void The_layers_that_hold_something_follow_visuals_and_scenery_as_they_come_move_and_go()
    {
        using var test = new TestHost();
        var drawing = test.Host.Drawing;
        var mesh = new Mesh([Vector3.Zero, Vector3.Up, Vector3.Right], [], [0, 1, 2]);
        var moving = test.Scene.Add("Moving").Add(new MeshVisual { Mesh = mesh });
        var still = test.Scene.Add("Still").Add(new MeshVisual { Mesh = mesh, Static = true });
        (moving.Entity.Layer, still.Entity.Layer) = (3, 5);
        Assert.Contains(still, drawing.Scenery);
        Assert.True(drawing.HasVisualsOn(LayerMask.Of(3)));
        Assert.True(drawing.HasVisualsOn(LayerMask.Of(5)));
        Assert.False(drawing.HasVisualsOn(LayerMask.Of(0, 4)));

        // A static mesh that changes leaves the scenery for the other visuals, and is still counted once.
        still.Material = Material.Unlit;
        Assert.DoesNotContain(still, drawing.Scenery);
        still.Entity.Active = false;
        Assert.False(drawing.HasVisualsOn(LayerMask.Of(5)));

        moving.Entity.Layer = 4;
        Assert.False(drawing.HasVisualsOn(LayerMask.Of(3)));
        Assert.True(drawing.HasVisualsOn(LayerMask.Of(4)));
        moving.Entity.Remove();
        // A change of layer or activity is read back at once, but the removal is checked after the
        // host has run for a moment.
        test.Run(0.1);
        Assert.False(drawing.HasVisualsOn(LayerMask.Of(3, 4, 5)));
    }
}
