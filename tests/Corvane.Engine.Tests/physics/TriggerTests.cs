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
        var visitorSide = visitor.Add(new TouchWitness());
        Collider collider = kind switch
        {
            "character" => visitor.Add(new CharacterController()),
            "child of a body" => visitor.Add(new RigidBody()).Entity.AddChild("Shape").Add(new BoxCollider()),
            _ => visitor.Add(new SphereCollider { Radius = 0.3f, IsTrigger = kind == "trigger" }),
        };
        _test.Step(2);
        visitorSide.Changes.Clear();

        visitor.Position = new(0, 0.5f, 0);
        _test.Step(200);
        Assert.InRange(_zoneSide.Stays, 199, 201);

        (collider.Enabled, collider.Enabled) = (false, true);
        _test.Step(2);
        visitor.Position = new(10, 0.5f, 0);
        _test.Step(2);
        visitor.Position = new(0, 0.5f, 0);
        _test.Step(2);
        visitor.Remove();
        _test.Step(3);

        string[] expected = ["entered", "entered", "left", "entered"];
        Assert.Equal(expected, _zoneSide.Changes);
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
        Assert.Empty(_zoneSide.Changes);

        visitor.Entity.Layer = 5;
        _test.Step(2);
        visitor.Ignore(_zone);
        _test.Step(2);
        Assert.Equal(["entered", "left"], _zoneSide.Changes);
    }

    [Fact]
    public void A_characters_sensor_feels_the_floor_but_not_the_character()
    {
        var character = _test.Scene.Add("Character", new(20, 0.08f, 0)).Add(new CharacterController());
        var sensor = character.Entity.AddChild("Feet").Add(new SphereCollider { Radius = 0.2f, IsTrigger = true });
        var witness = sensor.Entity.Add(new TouchWitness());
        _test.Step(3);
        Assert.Equal(["entered"], witness.Changes);
    }
}
