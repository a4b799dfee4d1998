/*
 * Checks the answers of rays, sweeps and overlap queries against shapes placed at known positions.
 * Some tests look at hit geometry and order, while others move, resize, relayer or disable
 * colliders and query again at once. No step is needed in between, so a query has to take in
 * pending changes itself. Result lists are reused from call to call, and each query is expected to
 * replace what they held.
 */
using static Corvane.Engine.Tests.Yard;

namespace Corvane.Engine.Tests;

public sealed class QueryTests : IDisposable
{
    private readonly TestHost _test = new();

    private Scene Scene => _test.Scene;

    private PhysicsWorld Physics => _test.Host.Physics;

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 2)]
    [InlineData("lying capsule", 1)]
    [InlineData("triangles", 0)]
    [InlineData("hull", 0.5f)]
    public void Rays_and_sweeps_meet_the_top_of_a_scaled_shape(string kind, float top)
    {
        // The turn, the scale of 2 and the distance from the origin make each query convert
        // between world and local space. A mistake in any of them would shift the hit.
        var entity = Scene.Add(kind, new(40, 0, 500), new(0, 30, 0));
        entity.LocalScale = new Vector3(2);
        var collider = entity.Add<Collider>(kind switch
        {
            "box" => new BoxCollider(),
            "sphere" => new SphereCollider(),
            "capsule" => new CapsuleCollider(),
            "lying capsule" => new CapsuleCollider { Axis = Vector3.Right },
            "triangles" => new MeshCollider { Mesh = Square(1) },
            _ => new MeshCollider { Mesh = Wedge(1, 1, 40), IsConvex = true },
        });
        // Local height 5 becomes 10 in the world, which the distances below start from.
        var above = entity.ToWorld(new(0, 5, kind == "hull" ? 10 : 0));

        Assert.True(Physics.CastRay(above, Vector3.Down, 20, LayerMask.All, out var ray));
        Assert.True(Physics.SweepSphere(above, 0.5f, Vector3.Down, 20, LayerMask.All, out var sphere));
        Assert.True(Physics.SweepBox(
            above, new(0.1f, 0.5f, 0.1f), Quaternion.Identity, Vector3.Down, 20, LayerMask.All, out var box));

        Assert.All([ray, sphere, box], hit => Assert.Same(collider, hit.Collider));
        Assert.All([ray, sphere, box], hit => AssertNear(Vector3.Up, hit.Normal, 0.05f));
        AssertNear(above with { Y = top }, ray.Point);
        // The sphere's radius and the box's half height are both 0.5, so each touches after 10 -
        // 0.5 - top. For the box shape that is 8.5.
        Assert.All([sphere, box], hit => Assert.Equal(9.5f - top, hit.Distance, 0.02f));
        // This ray ends 0.1 above the surface.
        Assert.False(Physics.CastRay(above, Vector3.Down, 9.9f - top, LayerMask.All, out _));
        Assert.False(Physics.CastRay(above, Vector3.Up, 20, LayerMask.All, out _));
        // Starting 0.1 below the surface, the ray must not report the shape it has already
        // entered.
        Assert.False(Physics.CastRay(ray.Point + Vector3.Down * 0.1f, Vector3.Down, 20, LayerMask.All, out _));
    }

    [Fact]
    public void Answers_come_nearest_first_with_triggers_and_only_from_the_layers_asked_for()
    {
        // The farthest box is created first, so order of creation cannot pass for order of
        // distance.
        var far = Scene.AddBox(new(0, 0, 9), Vector3.One);
        var trigger = Scene.Add("Zone", new(0, 0, 3)).Add(new SphereCollider { IsTrigger = true });
        var middle = Scene.AddBody(new(0, 0, 6), new BoxCollider()).Entity.Require<Collider>();
        Scene.AddBox(new(0, 0, 1), Vector3.One).Entity.Layer = 5;
        Scene.AddBox(new(0, 0, 2), Vector3.One).Enabled = false;
        var layers = LayerMask.All.Without(5);
        List<Hit> hits = [];
        List<Collider> found = [];
        Collider[] expected = [trigger, middle, far];

        Physics.CastRayAll(default, Vector3.Forward, float.PositiveInfinity, layers, hits);
        Assert.Equal(expected, hits.Select(hit => hit.Collider));
        // The sweep starts at the trigger's centre. Unlike a ray that begins inside a shape, it
        // still reports what it overlaps at the start.
        Physics.SweepSphereAll(new(0, 0, 3), 0.2f, Vector3.Forward, 20, layers, hits);
        Assert.Equal(expected, hits.Select(hit => hit.Collider));
        // The far box begins at z = 8.5, so a radius of 8.6 only just reaches it.
        Physics.FindInSphere(default, 8.6f, layers, found);
        Assert.Equal(expected, found);
        // The size is given as half extents. Turned by 90 degrees, the long side reaches z = 8,
        // which takes in the box at 6 but stops short of the one that begins at 8.5.
        Physics.FindInBox(default, new(8, 1, 1), Quaternion.FromAngles(0, 90, 0), layers, found);
        Assert.Equal(expected[..2], found);
    }

    /// <summary>Balls are told apart from what they overlap without the full test, except near the edge, where it still decides.</summary>
    [Theory]
    [InlineData(-0.5f)]
    [InlineData(-0.03f)]
    [InlineData(-0.004f)]
    [InlineData(0.004f)]
    [InlineData(0.03f)]
    [InlineData(0.5f)]
    public void A_ball_finds_a_turned_box_and_a_ball_only_when_it_reaches_into_them(float gap)
    {
        var box = Scene.Add("Box", new(40, 0, 500), new(0, 30, 0)).Add(new BoxCollider { Size = new(2, 2, 4) });
        var ball = Scene.Add("Ball", new(40, 0, 520)).Add(new SphereCollider { Radius = 1.5f });
        // The point beyond lies diagonally off the corner, which makes the corner the nearest
        // point of the box. There a test against the box's faces alone would report an overlap too
        // early.
        var (corner, beyond) = (box.Entity.ToWorld(new(1, 1, 2)), box.Entity.ToWorld(new(1.1f, 1.1f, 2.2f)));
        List<Collider> found = [];

        // A negative gap is the depth of overlap and a positive one the space left between the
        // surfaces. The first case meets the face at z = 2 with radius 0.6, hence 2.6 + gap, and
        // the last adds the radii 1.5 and 0.6.
        foreach (var (center, radius, collider) in new (Vector3, float, Collider)[]
        {
            (box.Entity.ToWorld(new(0, 0, 2.6f + gap)), 0.6f, box),
            (beyond, Vector3.Distance(corner, beyond) - gap, box),
            (ball.Entity.Position + new Vector3(0, 0, 2.1f + gap), 0.6f, ball),
        })
        {
            Physics.FindInSphere(center, radius, LayerMask.All, found);
            Assert.Equal(gap < 0 ? [collider] : [], found);
        }
    }

    [Fact]
    public void Queries_see_what_was_changed_earlier_in_the_frame()
    {
        var parent = Scene.Add("Parent");
        var box = parent.AddChild("Child").Add(new BoxCollider());
        var scenery = Scene.AddBox(new(-10, 0, 0), Vector3.One);
        // Casts straight down through height zero at x, and sees one layer only.
        bool IsAt(float x, int layer) => Physics.CastLine(new(x, 5, 0), new(x, -5, 0), LayerMask.Of(layer));
        // Lets the colliders settle into the world first, so that what follows changes known
        // colliders and not new ones.
        _test.Step(3);

        // Scenery that was never moved stays where it was indexed, under its new layer.
        scenery.Entity.Layer = 6;
        Assert.Equal((true, false), (IsAt(-10, 6), IsAt(-10, 0)));

        // Only the parent is written, so the child's collider has to notice a move made above it.
        // The old place must be empty as well as the new one filled.
        parent.Position = new(10, 0, 0);
        Assert.Equal((false, true), (IsAt(0, 0), IsAt(10, 0)));

        parent.Position = new(20, 0, 0);
        // Position and layer now change together before a single query, and neither may hide the
        // other.
        box.Entity.Layer = 3;
        Assert.Equal((true, false), (IsAt(20, 3), IsAt(20, 0)));

        // Now that it has been placed there, only the layer changes.
        box.Entity.Layer = 4;
        Assert.Equal((true, false), (IsAt(20, 4), IsAt(20, 3)));

        box.Size = new(6, 1, 1);
        // The wider box spans x from 17 to 23. At its former size it ended at 20.5.
        Assert.True(IsAt(22, 4));

        parent.Active = false;
        Assert.False(IsAt(20, 4));
    }

    [Fact]
    public void Moving_colliders_are_found_wherever_they_go_and_however_large_they_grow()
    {
        // The fixed seed makes every run use the same places and sizes.
        var random = new Random(7);
        var boxes = Enumerable.Range(0, 40).Select(index => Scene.AddBox(new(index, 0, 0), new(0.5f, 1, 0.5f))).ToArray();
        _test.Step();
        bool IsFound(BoxCollider box, Vector3 offset)
        {
            List<Hit> hits = [];
            // All hits are collected because the boxes may overlap, and the nearest one could
            // belong to another box.
            Physics.CastRayAll(box.Entity.Position + offset + Vector3.Up * 5, Vector3.Down, 10, LayerMask.All, hits);
            return hits.Any(hit => hit.Collider == box);
        }

        for (var round = 0; round < 8; round++)
        {
            // Long jumps all ways, boxes of many sizes that reach over into the squares beside theirs, and one at a time far too
            // large for a square.
            foreach (var box in boxes)
            {
                box.Entity.Position = new((random.NextSingle() - 0.5f) * 400, 0, (random.NextSingle() - 0.5f) * 400);
                box.Size = new(random.NextSingle() * 3.9f, 1, random.NextSingle() * 3.9f);
            }

            // The box enlarged in the previous round has just been given a small size again, so
            // shrinking back is covered too.
            boxes[round].Size = new(60, 1, 0.5f);
            // Two opposite corners are probed at 98 percent of the half size, just inside the
            // edge. Nothing has stepped since the move.
            Assert.All(boxes, box => Assert.True(IsFound(box, box.Size / 2 * 0.98f) && IsFound(box, -box.Size / 2 * 0.98f)));
            Assert.True(IsFound(boxes[round], Vector3.UnitX * 29));
            // Half of 60 is 30, so 29 lies inside and 31 outside.
            Assert.False(IsFound(boxes[round], Vector3.UnitX * 31));
            _test.Step();
        }
    }
}
