using System.Runtime.CompilerServices;
using Corvane.Content;
using Corvane.Tools;

namespace Corvane.Desktop.Tests;

/// <summary>Draws through the real renderer and looks at the pixels. One class, because only one studio can be open.</summary>
public sealed class RendererTests : IDisposable
{
    private const int Size = 200;

    private static readonly Model Cube = new(m => m.Box(Color.White, 1, 1, 1));
    private static readonly Model Floor = new(m => m.Floor(Color.White, 400, 400));

    private static readonly ParticleEffect RedPuff = new()
    {
        Sprite = new Sprite(SpriteShape.Disc),
        Facing = Facing.Camera,
        Bursts = [new Burst(1)],
        Life = 100,
        Size = 4,
        Colors = [Color.Hex(0xff0000)],
        SizeOverLife = new Curve((0, 1), (1, 1)),
        Shape = EmitterShape.Sphere(0),
    };

    private readonly TestHost _test = new();
    private readonly Camera _camera;
    private readonly Entity _root;
    private Studio? _studio;

    public RendererTests()
    {
        _test.Host.Display.Resize(Size, Size);
        _root = _test.Scene.Add("Root");
        _root.Add(new SceneAtmosphere { Atmosphere = Atmosphere.Day with { SunElevation = 45, SunBearing = 90 } });
        _camera = _test.Scene.Add("Camera", new(0, 12, 0), new(90, 0, 0)).Add(new Camera());
        Floor.AddTo(_root, "Floor", isStatic: true);
    }

    private Studio Studio => _studio ??= new Studio(fine: false);

    public void Dispose()
    {
        _studio?.Dispose();
        _test.Dispose();
    }

    [Fact]
    public void Shadows_follow_what_moves_stay_under_scenery_and_leave_nothing_behind()
    {
        Cube.AddTo(_root, "Scenery", new(3, 3, -3), isStatic: true);
        var mover = Cube.AddTo(_root, "Mover", new(3, 3, 0));
        mover.Shadows = ShadowCasting.ShadowOnly;
        Assert.Equal([true, true, false], Shaded(-3, 0, 3));

        mover.Entity.Position = new(3, 3, 3);
        Assert.Equal([true, false, true], Shaded(-3, 0, 3));

        mover.Entity.Active = false;
        Assert.Equal([true, false, false], Shaded(-3, 0, 3));

        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        Assert.Equal([false, false, false], Shaded(-3, 0, 3));
    }

    [Fact]
    public void A_mover_that_stands_still_is_not_drawn_for_the_sun_again_and_keeps_its_shadow_while_others_pass_over_it()
    {
        Draw();
        Draw();
        var trianglesBefore = Studio.Painter.Gpu.Triangles;

        // The sun stands in the east at 45 degrees: what hangs so high in the east shades the floor beneath the camera. Each
        // step gives the cubes that the sun's pass draws again.
        var still = Cube.AddTo(_root, "Still", new(3, 3, 0));
        var passing = Cube.AddTo(_root, "Passing", new(3, 3, -6));
        (still.Shadows, passing.Shadows) = (ShadowCasting.ShadowOnly, ShadowCasting.ShadowOnly);
        var steps = new (float PassingZ, bool[] Shaded, int Drawn)[]
        {
            (-6, [true, true, false], 2),
            (-6, [true, true, false], 0),
            (-5, [false, true, false], 1),
            (0.5f, [false, true, false], 1),
            (6, [false, true, true], 2),
            (6, [false, true, true], 0),
        };
        foreach (var (z, shaded, drawn) in steps)
        {
            passing.Entity.Position = new(3, 3, z);
            Assert.Equal(shaded, Shaded(-6, 0, 6));
            Assert.Equal(trianglesBefore + drawn * Cube.Mesh.TriangleCount, Studio.Painter.Gpu.Triangles);
        }

        still.Entity.Position = new(3, 3, 3);
        Assert.Equal([false, false, true], Shaded(-6, 0, 6));
    }

    [Fact]
    public void Shadows_fall_in_place_after_the_suns_map_has_followed_the_camera_far()
    {
        // Each step lies well beyond the slack that the map allows the camera before it follows.
        foreach (var z in (float[])[0, 30, -45])
        {
            Cube.AddTo(_root, "Scenery", new(3, 3, z - 3), isStatic: true);
            Cube.AddTo(_root, "Mover", new(3, 3, z + 3));
            _camera.Entity.Position = new(0, 12, z);
            Assert.Equal([true, false, true], Shaded(z - 3, z, z + 3));
        }
    }

    [Fact]
    public void A_new_atmosphere_shows_in_the_next_frame_and_the_one_before_comes_back_as_it_was()
    {
        LookAtTheSample();
        var dusk = _test.Host.Drawing.Atmosphere;
        var air = _test.Scene.Add("Air").Add(new SceneAtmosphere { Atmosphere = dusk });
        var before = Draw().Pixels;

        foreach (var other in (Atmosphere[])[
            dusk with { Sun = Color.Hex(0xff6040) },
            dusk with { SkyLight = Color.Hex(0x4060ff) },
            dusk with { GroundLight = Color.Hex(0x40ff60) },
            dusk with { FogStart = 2 },
            dusk with { SunBearing = 200 },
        ])
        {
            air.Atmosphere = other;
            Assert.False(before.SequenceEqual(Draw().Pixels), $"{other}");
            air.Atmosphere = dusk;
            Assert.Equal(before, Draw().Pixels);
        }
    }

    [Fact]
    public void A_mover_out_of_sight_is_drawn_for_the_sun_only_where_its_shadow_falls_in_sight()
    {
        // The first frame also draws the scenery's own shadows.
        Draw();
        Draw();
        var drawsWithoutIt = Studio.Painter.Gpu.DrawCalls;

        // The sun stands in the east at 45 degrees: what hangs so high in the east shades the middle of the floor.
        var mover = Cube.AddTo(_root, "Mover", new(9, 9, 0));
        Assert.Equal([true], Shaded(0));
        Assert.Equal(drawsWithoutIt + 1, Studio.Painter.Gpu.DrawCalls);

        mover.Entity.Position = new(-9, 9, 0);
        Assert.Equal([false], Shaded(0));
        Assert.Equal(drawsWithoutIt, Studio.Painter.Gpu.DrawCalls);

        // Low in the east, it shades the floor out of sight, and only the ground beneath the floor lies in sight.
        mover.Entity.Position = new(30, 2, 0);
        Draw();
        Assert.Equal(drawsWithoutIt, Studio.Painter.Gpu.DrawCalls);

        // Down there something now stands in sight to take its shadow; it is drawn itself, and for the sun, as is the mover.
        new Model(m => m.Box(Color.White, 2, 1, 2)).AddTo(_root, "Low", new(10, -18, 0));
        Draw();
        Assert.Equal(drawsWithoutIt + 3, Studio.Painter.Gpu.DrawCalls);
    }

    [Fact]
    public void A_projected_shadow_lies_on_its_plane_while_the_suns_shadows_are_off()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        var caster = Cube.AddTo(_root, "Caster", new(3, 3, 0));
        caster.Materials = [Material.Toy, Material.ProjectedShadow];
        Assert.Equal([false], Shaded(0));

        caster.Properties(1).Set(MaterialProperty.PlaneNormal, new Vector4(Vector3.Up, 0));
        Assert.Equal([true, false], Shaded(0, 3));
    }

    [Fact]
    public void Repeats_share_a_draw_keep_their_own_tints_and_are_culled_by_view_and_mask()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        Draw();
        var drawsBefore = Studio.Painter.Gpu.DrawCalls;
        var trianglesBefore = Studio.Painter.Gpu.Triangles;
        for (var x = -2; x <= 2; x++)
        {
            Cube.AddTo(_root, "Cube", new(x * 2, 0, 0)).Properties().Set(MaterialProperty.Color, x < 0 ? Color.Red : Color.Blue);
        }

        Cube.AddTo(_root, "Far away", new(90, 0, 0));
        Cube.AddTo(_root, "Masked", new(0, 0, 3)).Entity.Layer = 5;
        _camera.Mask = LayerMask.All.Without(5);
        var picture = Draw();

        Assert.Equal(drawsBefore + 1, Studio.Painter.Gpu.DrawCalls);
        Assert.Equal(trianglesBefore + 5 * Cube.Mesh.TriangleCount, Studio.Painter.Gpu.Triangles);
        Assert.True(At(picture, new(-2, 0.5f, 0)) is { R: > 0.7f, B: < 0.4f });
        Assert.True(At(picture, new(2, 0.5f, 0)) is { R: < 0.4f, B: > 0.7f });
    }

    [Fact]
    public void Scenery_that_reaches_far_out_of_sight_sends_the_triangles_near_the_view_alone()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        Draw();
        var trianglesBefore = Studio.Painter.Gpu.Triangles;
        var red = new Model(m => m.Box(Color.Red, 1, 1, 1));
        const int Reach = 40;
        for (var x = -Reach; x <= Reach; x++)
        {
            red.AddTo(_root, "Post", new(x, 0.5f, 0), isStatic: true);
        }

        // The view takes in some seven metres each way; all of the row within it still shows.
        var picture = Draw();
        var sent = Studio.Painter.Gpu.Triangles - trianglesBefore;
        Assert.InRange(sent, 1, (Reach * 2 + 1) * red.Mesh.TriangleCount / 4);
        foreach (var x in (float[])[-6, -3, 0, 3, 6])
        {
            Assert.True(At(picture, new(x, 1, 0)) is { R: > 0.5f, G: < 0.3f });
        }
    }

    [Fact]
    public void Scenery_sends_none_of_the_faces_turned_away_and_shows_all_as_the_same_boxes_moving_would()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        _camera.Entity.Position = new(0.3f, 2, -6);
        _camera.Entity.Angles = new(12, 8, 0);

        // A field of boxes at all angles to the eye, one of them so near that it reaches behind the near plane, and one seen
        // almost edge on.
        var places = new List<(Vector3 At, Vector3 Angles)> { (new(0.3f, 2, -6.3f), default), (new(4, 0.5f, -5.6f), default) };
        for (var x = -3; x <= 3; x++)
        {
            for (var z = 0; z <= 4; z += 2)
            {
                places.Add((new(x * 1.5f, 0.5f + z * 0.3f, z), new(0, x * 20 + z * 7, z * 5)));
            }
        }

        var red = new Model(m => m.Box(Color.Red, 1, 1, 1));
        var movers = places.ConvertAll(place => red.AddTo(_root, "Mover", place.At, place.Angles).Entity);
        var moving = Draw();
        var sentMoving = Studio.Painter.Gpu.Triangles;
        movers.ForEach(mover => mover.Remove());
        _test.Step();
        places.ForEach(place => red.AddTo(_root, "Scenery", place.At, place.Angles, isStatic: true));
        var still = Draw();

        var boxes = places.Count * red.Mesh.TriangleCount;
        Assert.InRange(sentMoving - Studio.Painter.Gpu.Triangles, boxes / 4, boxes);

        // The two are placed by different paths, which round some pixels along the edges apart; a lost face would be hundreds.
        var (before, after) = (moving.Pixels, still.Pixels);
        var differing = Enumerable.Range(0, Size * Size).Count(pixel =>
            !before.AsSpan(pixel * Picture.BytesPerPixel, 3).SequenceEqual(after.AsSpan(pixel * Picture.BytesPerPixel, 3)));
        Assert.InRange(differing, 0, Size);
        Assert.True(At(still, new(0, 0.5f, 0)) is { R: > 0.5f, G: < 0.3f });
    }

    [Fact]
    public void A_glowing_corner_shows_its_own_colour_whether_merged_into_the_scenery_tinted_or_moving()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        var paint = Color.Hex(0x3c8ad2);
        var glowing = new Model(m => m.Box(paint, 1, 1, 1).Glow());
        glowing.AddTo(_root, "Moving", new(-2, 0.5f, 0));
        glowing.AddTo(_root, "Still", new(0, 0.5f, 0), isStatic: true);
        glowing.AddTo(_root, "Tinted", new(2, 0.5f, 0), isStatic: true).Material = Material.Toy with { Tint = Color.Grey };
        var picture = Draw();

        var tinted = paint.ToVector() * Color.Grey.ToVector();
        foreach (var (x, expected) in new[] { (-2f, paint.ToVector()), (0f, paint.ToVector()), (2f, tinted) })
        {
            var shown = At(picture, new(x, 1, 0)).ToVector();
            Assert.True(Vector4.Abs(shown - expected) is { X: < 1.5f / 255, Y: < 1.5f / 255, Z: < 1.5f / 255 }, $"{x}: {shown}");
        }
    }

    [Fact]
    public void A_plainer_copy_is_drawn_in_the_same_place_but_only_from_afar()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        var model = new Model(m => m.Ball(Color.White, 0.5f), seenFromAfar: true);
        Draw();
        var trianglesBefore = Studio.Painter.Gpu.Triangles;
        model.AddTo(_root, "Ball", new(0, 1, 0)).Material = Material.Unlit with { Tint = Color.Red };

        foreach (var (height, mesh) in new[] { (4f, model.Mesh), (12f, model.Mesh.Distant!) })
        {
            _camera.Entity.Position = new(0, height, 0);
            Assert.True(At(Draw(), new(0, 1.5f, 0)) is { R: > 0.7f, G: < 0.1f });
            Assert.Equal(trianglesBefore + mesh.TriangleCount, Studio.Painter.Gpu.Triangles);
        }
    }

    [Fact]
    public void The_sun_is_shown_the_plainer_copy_even_where_the_camera_shows_the_finer()
    {
        var model = new Model(m => m.Ball(Color.White, 2), seenFromAfar: true);
        Draw();
        Draw();
        var trianglesBefore = Studio.Painter.Gpu.Triangles;

        // The sun stands in the east at 45 degrees: the ball's shadow falls round the middle of the floor.
        model.AddTo(_root, "Ball", new(3, 3, 0));
        Assert.Equal([true, false], Shaded(0, 3));
        var (fine, plain) = (model.Mesh.TriangleCount, model.Mesh.Distant!.TriangleCount);
        Assert.True(plain < fine);
        Assert.Equal(trianglesBefore + fine + plain, Studio.Painter.Gpu.Triangles);
    }

    [Fact]
    public void A_skinned_mesh_is_drawn_and_casts_where_its_bones_are_thrown_sending_only_the_sides_that_face_each_view()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        Draw();
        var trianglesBefore = Studio.Painter.Gpu.Triangles;
        var model = _root.AddChild("Model", new(100, 0, 0));
        Entity[] bones = [model.AddChild("Bone")];
        var red = Material.Unlit with { Tint = Color.Red };
        var rest = SkinnedVisual.RestPoseOf(model, bones);
        model.Add(new SkinnedVisual { Mesh = Cube.Mesh, Bones = bones, RestPose = rest, Material = red });
        bones[0].Position = new(2, 0, 3);

        // Seen from high above on the near side, the top and the two near sides face the camera: six of its twelve. The
        // first frame picks them on the drawing thread, the next may pick them on a helper as it bends the mesh.
        for (var frame = 0; frame < 2; frame++)
        {
            Assert.True(At(Draw(), new(2, 0.5f, 3)) is { R: > 0.7f, G: < 0.1f });
            Assert.Equal(trianglesBefore + Cube.Mesh.TriangleCount / 2, Studio.Painter.Gpu.Triangles);
        }

        // The sun stands in the east at 45 degrees: what hangs there shades the middle of the floor. The sun's view has no
        // perspective, so it is told its sides apart in another way.
        _test.Host.Graphics.Shadows = ShadowQuality.Soft;
        bones[0].Position = new(3, 3, 0);
        Assert.Equal([true, true], [.. Shaded(0), .. Shaded(0)]);
    }

    [Fact]
    public void A_cameras_picture_shows_the_right_way_up_and_an_overlay_is_never_hidden()
    {
        var picture = Picture.ForCamera(64, 64);
        var map = _test.Scene.Add("Map", new(200, 10, 0), new(90, 0, 0)).Add(new Camera { Target = picture });
        (map.OrthographicHeight, map.Mask, map.Backdrop, map.Background) = (2, LayerMask.Of(1), Backdrop.Color, Color.Blue);
        AddUnlit(new(200, 0, 0.5f), Color.Red).Layer = 1;
        _root.AddChild("Screen", new(0, 1, 0)).Add(new Billboard { Sprite = picture, Size = new(4), Facing = Facing.Flat });
        AddUnlit(new(4, -3, 0), Color.Green).Layer = 2;
        _camera.Entity.Add(new Camera { Backdrop = Backdrop.Overlay, Mask = LayerMask.Of(2) });
        var frame = Draw();

        Assert.True(At(frame, new(0, 1, 1)) is { R: > 0.7f, B: < 0.1f });
        Assert.Equal(Color.Blue, At(frame, new(0, 1, -1)));
        Assert.True(At(frame, new(4, -2.5f, 0)) is { R: < 0.1f, G: > 0.7f });
    }

    [Fact]
    public void Each_option_and_filter_changes_the_picture()
    {
        LookAtTheSample();
        var options = _test.Host.Graphics;
        (string Name, Action Change)[] changes =
        [
            ("hard shadows", () => options.Shadows = ShadowQuality.Hard),
            ("shadow resolution", () => options.ShadowResolution = 0),
            ("shadow distance", () => options.ShadowDistance = 20),
            ("close shadows", () => options.StableShadows = false),
            ("anisotropy", () => options.AnisotropicFiltering = AnisotropicFiltering.Off),
            ("textures", () => options.TextureReduction = 3),
            ("soft particles", () => options.SoftParticles = false),
            ("reflections", () => options.Reflections = false),
            ("detail", () => options.LodBias = 0.02f),
            ("contrast", () => AddFilter(FilterKind.Contrast, MaterialProperty.Saturation, 0)),
            ("pixelate", () => AddFilter(FilterKind.Pixelate, MaterialProperty.PixelateX, 8)),
            ("dither", () => AddFilter(FilterKind.Dither, MaterialProperty.ColourDepth, 4)),
        ];

        var before = Draw().Pixels;
        Assert.Equal(before, Draw().Pixels);
        foreach (var (name, change) in changes)
        {
            change();
            var after = Draw().Pixels;
            Assert.False(before.SequenceEqual(after), name);
            before = after;
        }
    }

    [Fact]
    public void A_soft_particle_fades_into_the_floor_it_stands_in()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        (_camera.Entity.Position, _camera.Entity.Angles) = (new(0, 3, -10), new(10, 0, 0));
        _root.AddChild("Puff").Add(new ParticleEmitter { Effect = RedPuff });
        _test.Run(0.5);
        Assert.InRange(Blending(), 4, Size);

        // After the first frame it fades against the depth of the frame before, read where that frame's camera saw each pixel:
        // once the camera has turned, the floor lies elsewhere on the screen.
        _camera.Entity.Angles = new(14, 0, 0);
        var turned = Blending();
        Assert.InRange(turned, 2, Size);
        Assert.InRange(Blending(), turned - 1, turned + 1);

        _test.Host.Graphics.SoftParticles = false;
        Assert.InRange(Blending(), 0, 1);

        // Pixels up the middle, from the bottom to where the disc is solid, that are part floor and part disc.
        int Blending()
        {
            var picture = Draw();
            var redness = Enumerable.Range(0, Size).Select(row => picture[Size / 2, Size - 1 - row])
                .Select(pixel => pixel.R - pixel.G).ToList();
            var solid = redness.FindIndex(red => red > 0.85f * redness.Max());
            return redness.Take(solid).Count(red => red > 0.15f * redness.Max());
        }
    }

    [Fact]
    public void A_scene_that_drew_soft_particles_is_let_go_once_it_has_gone()
    {
        var camera = DrawSoftParticlesInAnotherScene();
        Draw();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        Assert.False(camera.TryGetTarget(out _));
    }

    [Fact]
    public void A_sliding_texture_moves_over_the_ground_at_its_own_pace_and_way()
    {
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        var stripes = Textures.Stripes(Color.Black, Color.White).Tiled(8) with { Scroll = new(0, -2f / 8) };
        new Model(m => m.Floor(Color.White, 40, 40).With(stripes)).AddTo(_root, "Sliding", new(0, 0.02f, 0));
        var before = Draw();
        _test.Run(1);
        var after = Draw();

        // Two metres a second toward -z: what lay at z now lies at z - 2.
        var best = Steps(12).MinBy(shift =>
            Steps(10).Average(z => MathF.Abs(At(after, new(0, 0, z)).G - At(before, new(0, 0, z + shift)).G)));
        Assert.Equal(2, best, 0.3f);

        // Quarter metres either side of 0.
        static IEnumerable<float> Steps(int most) => Enumerable.Range(-most, 2 * most + 1).Select(step => step / 4f);
    }

    [Fact]
    public void A_texture_much_finer_than_the_pixels_shows_as_its_mean_colour()
    {
        // A checkerboard of single black and white texels beside a floor of the grey between them, both seen from above with
        // some ten texels to a pixel.
        _test.Host.Graphics.Shadows = ShadowQuality.Off;
        const int texels = 64;
        var checkers = new byte[texels * texels * Picture.BytesPerPixel];
        var grey = new byte[checkers.Length];
        for (var index = 0; index < texels * texels; index++)
        {
            var shade = (byte)((index / texels + index % texels) % 2 * byte.MaxValue);
            checkers.AsSpan(index * Picture.BytesPerPixel, 3).Fill(shade);
            grey.AsSpan(index * Picture.BytesPerPixel, 3).Fill(128);
            checkers[index * Picture.BytesPerPixel + 3] = grey[index * Picture.BytesPerPixel + 3] = byte.MaxValue;
        }

        foreach (var (pixels, x) in new[] { (checkers, -5), (grey, 5) })
        {
            var texture = new Picture(texels, texels, pixels).Tiled(0.5f);
            new Model(m => m.Floor(Color.White, 10, 20).With(texture)).AddTo(_root, "Textured", new(x, 0.02f, 0));
        }

        var picture = Draw();
        foreach (var z in (float[])[-3, 0, 3])
        {
            var (fine, mean) = (At(picture, new(-3, 0, z)), At(picture, new(3, 0, z)));
            Assert.Equal(mean.G, fine.G, 0.03f);
        }
    }

    /// <summary>Shows the sample garden at dusk in the place of the floor.</summary>
    private void LookAtTheSample()
    {
        RendererSample.Build(_test.Scene, Atmosphere.Dusk);
        _root.Active = false;
        (_camera.Entity.Position, _camera.Entity.Angles) = (new(0, 3, -9), new(8, 0, 0));
        _test.Run(1);
    }

    private void AddFilter(FilterKind kind, string property, float value) =>
        _camera.Entity.Add(new ScreenFilter { Kind = kind }).Properties.Set(property, value);

    private Entity AddUnlit(Vector3 position, Color color) =>
        _root.AddChild("Cube", position)
            .Add(new MeshVisual { Mesh = Cube.Mesh, Material = Material.Unlit with { Tint = color } }).Entity;

    private Picture Draw() => Studio.Painter.Capture(_test.Host);

    /// <summary>Not inlined, so that nothing of the other scene is left in the caller's frame.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private WeakReference<Camera> DrawSoftParticlesInAnotherScene()
    {
        using var other = new TestHost();
        other.Host.Display.Resize(Size, Size);
        other.Host.Graphics.Shadows = ShadowQuality.Off;
        var camera = other.Scene.Add("Camera", new(0, 3, -10), new(10, 0, 0)).Add(new Camera());
        Floor.AddTo(other.Scene.Add("Root"), "Floor", isStatic: true);
        other.Scene.Add("Puff").Add(new ParticleEmitter { Effect = RedPuff });
        other.Run(0.5);
        Studio.Painter.Capture(other.Host);
        return new(camera);
    }

    /// <summary>For places on the floor along the z axis, whether they are darker than the open floor beside the camera.</summary>
    private bool[] Shaded(params float[] places)
    {
        var picture = Draw();
        var open = At(picture, new(-4, 0, _camera.Entity.Position.Z)).R;
        return [.. places.Select(z => At(picture, new(0, 0, z)).R < open - 0.15f)];
    }

    private Color At(Picture picture, Vector3 place)
    {
        var pixel = _camera.WorldToScreen(place);
        return picture[(int)pixel.X, Size - 1 - (int)pixel.Y];
    }
}
