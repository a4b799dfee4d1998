namespace Corvane.Engine.Tests;

/// <summary>Short ways to put solid things into a test's scene.</summary>
internal static class Yard
{
    extension(Scene scene)
    {
        public BoxCollider AddBox(Vector3 center, Vector3 size, Vector3 angles = default) =>
            scene.Add("Box", center, angles).Add(new BoxCollider { Size = size });

        /// <summary>A floor whose top is at height 0.</summary>
        public BoxCollider AddFloor(float width = 100, float length = 1200) =>
            scene.AddBox(new(0, -0.5f, 0), new(width, 1, length));

        /// <summary>A slab whose top rises along z from a point.</summary>
        public BoxCollider AddRamp(Vector3 foot, float degrees, float length, float width = 4) => scene
            .Add("Ramp", foot, new(-degrees, 0, 0))
            .Add(new BoxCollider { Size = new(width, 0.2f, length), Center = new(0, -0.1f, length / 2) });

        public RigidBody AddBody(Vector3 position, Collider collider) =>
            scene.Add("Body", position).Add(collider).Entity.Add(new RigidBody());

        /// <summary>A floor strewn with turned boxes, 3 m high.</summary>
        public void AddClutter(float width, float length, int count)
        {
            var random = scene.Host.Random;
            scene.AddFloor(width, length);
            for (var index = 0; index < count; index++)
            {
                var center = new Vector3((random.Value - 0.5f) * width, 1.5f, (random.Value - 0.5f) * length);
                scene.AddBox(center, new(random.Between(0.2f, 4), 3, random.Between(0.2f, 2)), new(0, random.Value * 360, 0));
            }
        }

        /// <summary>Four thin walls and a lid around the origin.</summary>
        public void AddCage(float half)
        {
            foreach (var side in new[] { Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back, Vector3.Up, Vector3.Down })
            {
                scene.AddBox(side * half + Vector3.Up * half, (Vector3.One - Vector3.Abs(side)) * 2 * half + new Vector3(0.05f));
            }
        }
    }

    /// <summary>A level square of two triangles.</summary>
    public static Mesh Square(float half) =>
        new([new(-half, 0, -half), new(-half, 0, half), new(half, 0, half), new(half, 0, -half)], [], [0, 1, 2, 0, 2, 3]);

    /// <summary>A solid that rises along z from the origin.</summary>
    public static Mesh Wedge(float width, float height, float length) => new(
        [
            new(-width / 2, 0, 0), new(-width / 2, 0, length), new(-width / 2, height, length),
            new(width / 2, 0, 0), new(width / 2, 0, length), new(width / 2, height, length),
        ],
        [],
        [0, 1, 2, 3, 5, 4, 0, 2, 5, 0, 5, 3, 1, 4, 5, 1, 5, 2, 0, 3, 4, 0, 4, 1]);

    public static void AssertNear(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected} but found {actual}.");
}
