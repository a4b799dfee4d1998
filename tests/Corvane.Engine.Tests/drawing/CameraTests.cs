/*
 * Checks that a camera's conversions between world and screen agree with each other, in
 * perspective and orthographic view, and that the visibility of a mesh is judged by the main
 * camera.
 */
namespace Corvane.Engine.Tests;

public sealed class CameraTests
{
    [Theory]
    [InlineData(null)]
    [InlineData(12f)]
    public void A_ray_through_a_points_pixel_meets_the_point(float? orthographicHeight)
    {
        using var test = new TestHost();
        var camera =
            test.Scene.Add("Camera", new(1, 2, 3), new(10, 90, 0)).Add(new Camera { OrthographicHeight = orthographicHeight });
        // With a yaw of 90 the camera looks along +X and its right is -Z, so this point is 10
        // ahead and 2 to the right. The pitch of 10 looks down, which puts it above the centre.
        // Its depth is 10 * cos(10°), about 9.8.
        var aboveRight = new Vector3(11, 2, 1);

        var pixel = camera.WorldToScreen(aboveRight);
        var ray = camera.RayThroughScreen(new Vector2(pixel.X, pixel.Y));

        Assert.True(pixel is { X: > 640, Y: > 360, Z: > 9 });
        Assert.True(Vector3.Distance(ray.At(Vector3.Distance(ray.Origin, aboveRight)), aboveRight) < 0.001f);
        // A point behind the camera is told by its negative depth.
        Assert.True(camera.WorldToScreen(new(-5, 2, 3)).Z < 0);
    }

    [Fact]
    public void A_mesh_is_on_screen_only_in_the_main_cameras_view_without_anything_being_drawn()
    {
        using var test = new TestHost();
        var main = test.Scene.Add("Main").Add(new Camera());
        // This camera has the higher order but looks away and draws to a picture; if it counted as
        // the main one, the mesh would be off screen.
        test.Scene.Add("Minimap", angles: new(0, 180, 0)).Add(new Camera { Target = Picture.ForCamera(8, 8), Order = 5 });
        var mesh = new Mesh([Vector3.Zero, Vector3.Up, Vector3.Right], [], [0, 1, 2]);
        var visual = test.Scene.Add("Thing", new(0, 0, 10)).Add(new MeshVisual { Mesh = mesh });
        Assert.True(visual.IsOnScreen);

        main.Entity.Angles = new(0, 180, 0);
        Assert.False(visual.IsOnScreen);
    }
}
