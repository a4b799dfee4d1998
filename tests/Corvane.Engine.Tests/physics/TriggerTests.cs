/*
 * Checks which trigger callbacks reach the two sides of an overlap, and which pairs stay silent.
 * The constructor places a 4 m trigger zone around the origin, on a floor, and the tests move a
 * visitor or a character's sensors through it between steps. A TouchWitness on the entity
 * concerned gathers the callbacks as words, which the tests compare after enough steps have run.
 * Order matters: a change of position, layer or enabling is only noticed by a later step.
 */
namespace Corvane.Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    private readonly TestHost _test = new() { FrameSeconds = 0.02 };
    private readonly BoxCollider _zone;
    private readonly TouchWitness _zoneSide;

    public TriggerTests()
    {
        _test.Scene.AddFloor();
        _zone = _test.Scene.Add("Zone").Add(new BoxCollider { Size = new(4), IsTrigger = true });
        _zoneSide = _zone.Entity.Add(new TouchWitness());
    }

    public void Dispose() => _test.Dispose();

    [Theory]
    [InlineData("solid")]
    [InlineData("trigger")]
    [InlineData("character")]
    [InlineData("child of a body")]
    public void Both_sides_hear_of_entering_staying_re_enabling_and_teleporting_but_not_of_removal(string kind)
    {
        var visitor = _test.Scene.Add("Visitor", new(10, 0.5f, 0));
        // Sits on the visitor itself, while in the "child of a body" case the collider hangs on a
        // child, so that case also needs the callbacks to reach the body's entity.
        var visitorSide = visitor.Add(new TouchWitness());
        Collider collider = kind switch
        {
            "character" => visitor.Add(new CharacterController()),
            "child of a body" => visitor.Add(new RigidBody()).Entity.AddChild("Shape").Add(new BoxCollider()),
            _ => visitor.Add(new SphereCollider { Radius = 0.3f, IsTrigger = kind == "trigger" }),
        };
        _test.Step(2);
        // Drops what the visitor noted while standing on the floor at x = 10, outside the zone.
        visitorSide.Changes.Clear();

        visitor.Position = new(0, 0.5f, 0);
        _test.Step(200);
        Assert.InRange(_zoneSide.Stays, 199, 201);

        (collider.Enabled, collider.Enabled) = (false, true);
        // The collider went off and on again with no step between, which must show as a second
        // "entered" without a "left".
        _test.Step(2);
        visitor.Position = new(10, 0.5f, 0);
        _test.Step(2);
        visitor.Position = new(0, 0.5f, 0);
        _test.Step(2);
        visitor.Remove();
        _test.Step(3);

        // In order: moved in, re-enabled, moved out to x = 10, moved back. The removal adds no
        // closing "left".
        string[] expected = ["entered", "entered", "left", "entered"];
        Assert.Equal(expected, _zoneSide.Changes);
        // The visitor may also note "began" and "ended" from touching the floor, so these are
        // filtered out.
        Assert.Equal(expected, visitorSide.Changes.Where(change => change is "entered" or "left"));
    }

    [Fact]
    public void Layers_and_ignored_pairs_keep_a_trigger_from_noticing()
    {
        var visitor = _test.Scene.AddBody(new(0, 0.5f, 0), new SphereCollider()).Entity.Require<Collider>();
        visitor.Entity.Layer = 4;
        _zone.Entity.Layer = 2;
        _test.Host.Physics.SetLayersMeet(2, 4, false);
        _test.Step(2);
        // The zone reaches 2 m down into the floor as well, and an empty list means that it
        // doesn't report that either.
        Assert.Empty(_zoneSide.Changes);

        visitor.Entity.Layer = 5;
        _test.Step(2);
        visitor.Ignore(_zone);
        _test.Step(2);
        Assert.Equal(["entered", "left"], _zoneSide.Changes);
    }

    /// <summary>A character's sensors search the scenery together; each must still feel just what one alone would.</summary>
    [Fact]
    public void Each_of_a_characters_sensors_feels_what_a_lone_sensor_in_its_place_feels()
    {
        _test.Scene.AddClutter(40, 40, 80);
        _test.Scene.AddBody(new(3, 0.5f, 0), new SphereCollider { Radius = 0.5f });
        var character = _test.Scene.Add("Character", new(-18, 0.08f, 0)).Add(new CharacterController()).Entity;
        character.Layer = 6;
        (Vector3 Place, float Radius)[] sensors =
            [(new(0, 0.1f, 0), 0.3f), (new(0, 1.75f, 0), 0.25f), (default, 1), (new(1.5f, 1, 0), 0.3f)];
        // ToArray runs the lambda once per sensor; left lazy, each later pass over the pairs would
        // add new sensors to the scene.
        var pairs = sensors.Select(sensor =>
        {
            var own = character.AddChild("Sensor", sensor.Place)
                .Add(new SphereCollider { Radius = sensor.Radius, IsTrigger = true });
            own.Entity.Layer = 6;
            var lone = _test.Scene.Add("Lone sensor", character.ToWorld(sensor.Place))
                .Add(new SphereCollider { Radius = sensor.Radius, IsTrigger = true });
            lone.Entity.Layer = 7;
            return (Own: own.Entity.Add(new TouchWitness()), Lone: lone.Entity.Add(new TouchWitness()), sensor.Place);
        }).ToArray();

        // The lone ones notice neither the character, nor its sensors, nor each other.
        _test.Host.Physics.SetLayersMeet(7, 6, false);
        _test.Host.Physics.SetLayersMeet(7, 7, false);
        for (var step = 0; step < 150; step++)
        {
            // 150 steps of 0.25 m lead from x = -18 to 19.5, through the zone and inside the 40 m
            // wide clutter.
            character.Position += new Vector3(0.25f, 0, 0.01f);
            foreach (var (_, lone, place) in pairs)
            {
                lone.Entity.Position = character.ToWorld(place);
            }

            _test.Step();
        }

        Assert.All(pairs, pair => Assert.Equal(pair.Lone.Entered, pair.Own.Entered));
        Assert.All(pairs, pair => Assert.Contains(_zone, pair.Own.Entered));
        // Equal lists could also be short or empty ones; the sum makes sure that enough was felt.
        Assert.True(pairs.Sum(pair => pair.Own.Entered.Count) > 20);
    }

    [Fact]
    public void A_characters_sensor_feels_the_floor_but_not_the_character()
    {
        var character = _test.Scene.Add("Character", new(20, 0.08f, 0)).Add(new CharacterController());
        // With radius 0.2 at height 0.08 the sphere dips 0.12 m into the floor and overlaps its
        // own character, so a single "entered" leaves room for the floor alone.
        var sensor = character.Entity.AddChild("Feet").Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        var witness = sensor.Entity.Add(new TouchWitness());
        _test.Step(3);
        Assert.Equal(["entered"], witness.Changes);
    }
}
