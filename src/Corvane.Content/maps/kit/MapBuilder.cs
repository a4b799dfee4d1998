namespace Corvane.Content;

/// <summary>Puts a map together: scenery, what is solid, and the markers that the rules look for.</summary>
/// <example><code>
/// var map = new MapBuilder(scene, Atmosphere.Day, overview: new(0, 30, -60), lookAt: Vector3.Zero);
/// map.Solid(_yard, Tags.Dirt, Vector3.Zero);
/// map.TeamSpawn(Teams.Snout, new(0, 0, -40), yaw: 0);
/// map.Finish(Bounds.Around(Vector3.Zero, new(100, 20, 100)));
/// </code></example>
public sealed partial class MapBuilder
{
    private readonly List<dynamicScript> _props = [];
    private int _lockedDoors;

    public MapBuilder(Scene scene, Atmosphere atmosphere, Vector3 overview, Vector3 lookAt, float deathHeight = -30)
    {
        Scene = scene;
        Main = MatchRig.Add(scene, overview, lookAt, deathHeight);
        Root = scene.Add("Map");
        Root.Add(new SceneAtmosphere { Atmosphere = atmosphere });
        _props.Add(Root.AddChild("Placeholder prop").Add(new dynamicScript { dummyObj = true }));
    }

    public Scene Scene { get; }

    public Qel_IngameMain Main { get; }

    public Entity Root { get; }

    /// <summary>Something that never moves and blocks nothing.</summary>
    public Entity Dress(Model model, Vector3 position = default, float yaw = 0, float scale = 1)
    {
        var entity = Root.AddChild("Scenery", position, Vector3.Up * yaw);
        entity.LocalScale = new Vector3(scale);
        return model.AttachTo(entity, isStatic: true).Entity;
    }

    /// <summary>Scenery that blocks as the box around it does.</summary>
    public Entity Solid(Model model, string surface, Vector3 position = default, float yaw = 0)
    {
        var (entity, box) = (Dress(model, position, yaw), model.Mesh.Bounds);
        entity.Tag = surface;
        return entity.Add(new BoxCollider { Center = box.Center, Size = box.Size }).Entity;
    }

    /// <summary>An unseen box that stops everything, to go with scenery.</summary>
    public Entity Block(string surface, Vector3 centre, Vector3 size, Vector3 angles = default) =>
        Root.AddBox("Block", centre, size, surface, angles).Entity;

    /// <summary>An unseen wall that keeps bodies in play, and stops neither shots nor the camera.</summary>
    public Entity Barrier(Vector3 centre, Vector3 size, float yaw = 0)
    {
        var wall = Root.AddBox("Barrier", centre, size, surface: "", Vector3.Up * yaw).Entity;
        wall.Layer = Layers.Barrier;
        return wall;
    }

    /// <summary>A named place, which the rules find by that name.</summary>
    public Entity Marker(string name, Vector3 position, float yaw = 0) => Scene.Add(name, position, Vector3.Up * yaw);

    /// <summary>A sound that is heard all over the map.</summary>
    public void Ambience(SoundClip loop, float volume = 0.15f) =>
        Root.Add(new SoundSource { Clip = loop, Loop = true, PlayWhenEnabled = true, Volume = volume });

    /// <summary>Lists a prop in the scene's state, which has room for eighteen.</summary>
    public dynamicScript Prop(dynamicScript prop)
    {
        _props.Add(prop);
        return prop;
    }

    /// <summary>Counts the locked doors from 1 in the order they are built.</summary>
    public int NumberNextDoor() => ++_lockedDoors;

    /// <summary>Call it last: adds the props' state list, and bakes the bots' surface within an area.</summary>
    public void Finish(Bounds walkable)
    {
        RoomObject("Prop states").Add(new dynamicsobjectssync { DynamicObject = [.. _props], disableNetwork = true });
        Root.Add(new NavigationBake { Layers = LayerMasks.Floors.With(Layers.Barrier), Area = walkable });
    }

    /// <summary>An entity of the scene that has a view.</summary>
    public Entity RoomObject(string name, Vector3 position = default, float yaw = 0) =>
        Marker(name, position, yaw).Add(new NetworkView()).Entity;
}
