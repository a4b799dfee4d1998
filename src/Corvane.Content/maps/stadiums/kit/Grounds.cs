namespace Corvane.Content;

/// <summary>A stadium's land while it is being built: puts models and solids on it.</summary>
public sealed class Grounds(MapBuilder map, StadiumLook look)
{
    /// <summary>Half the size of the strip that is kept free for what stands behind the goals.</summary>
    private static Vector2 LandmarkPlot => new(36, 116);

    public MapBuilder Map => map;

    public StadiumLook Look => look;

    public Entity Root => map.Root;

    /// <summary>Stands a model on the land, or so far above it.</summary>
    public Entity Put(Model model, float x, float z, float yaw = 0, float scale = 1, float y = 0) =>
        map.Dress(model, new(x, StadiumLand.HeightAt(look, x, z) + y, z), yaw, scale);

    /// <summary>An unseen box that stands on a point.</summary>
    public Entity Block(string tag, Vector3 foot, Vector3 size, float yaw = 0, int layer = Layers.World)
    {
        var entity = map.Block(tag, foot + Vector3.Up * size.Y / 2, size, Vector3.Up * yaw);
        entity.Layer = layer;
        return entity;
    }

    /// <summary>An unseen slope whose surface runs between two points.</summary>
    public void Ramp(string tag, Vector3 from, Vector3 to, float width)
    {
        var entity = Root.AddChild("Ramp", (from + to) / 2);
        entity.Tag = tag;
        entity.LookAt(to);
        entity.Add(new BoxCollider { Center = new(0, -0.5f, 0), Size = new(width, 1, Vector3.Distance(from, to)) });
    }

    /// <summary>A model with a box around it.</summary>
    public void Solid(Model model, string tag, float x, float z, Vector3 size, float yaw = 0)
    {
        Put(model, x, z, yaw);
        Block(tag, new(x, 0, z), size, yaw);
    }

    /// <summary>The same cover in both halves, so that neither team is better off.</summary>
    public void Cover(Model model, string tag, float x, float z, Vector3 size, float yaw = 0)
    {
        Solid(model, tag, x, z, size, yaw);
        Solid(model, tag, -x, -z, size, yaw + 180);
    }

    /// <summary>Strews models around the stadium, between two distances from its stands.</summary>
    public void Scatter(int count, Between distance, Between scale, params Model[] models)
    {
        var dice = new Dice(count);
        for (var index = 0; index < count; index++)
        {
            var way = Outlines.Direction((index + dice.Between(0, 1)) * 360 / count);
            var edge = MathF.Min((way.X > 0 ? 68 : 48) / MathF.Abs(way.X), 84 / MathF.Abs(way.Y));
            var at = way * (edge + dice.Between(distance.Min, distance.Max));
            if (MathF.Abs(at.X) > LandmarkPlot.X || MathF.Abs(at.Y) > LandmarkPlot.Y)
            {
                Put(dice.Pick<Model>(models), at.X, at.Y, dice.Between(0, 360), dice.Between(scale.Min, scale.Max), y: -0.3f);
            }
        }
    }

    /// <summary>Adds a model that repeats one movement for ever.</summary>
    public static Entity Animate(Entity parent, Model model, Vector3 position, float seconds, Action<Pose> move)
    {
        var entity = model.AddTo(parent, "Mover", position).Entity;
        entity.Add(new ClipPlayer { Clips = [Motion.Loop("Move", seconds, move)], PlayWhenEnabled = true });
        return entity;
    }

    /// <summary>Adds a wheel that turns about its z axis once in so many seconds.</summary>
    public static Entity Spin(Entity parent, Model model, Vector3 position, float seconds) =>
        Animate(parent, model, position, seconds, pose => pose.Turn(Pose.Self, roll: pose.Phase * 360));

    public static void Halo(Entity parent, Vector3 position, Color color, float size) => parent.AddChild("Halo", position)
        .Add(new Billboard { Sprite = new Sprite(SpriteShape.Glow) { Additive = 1 }, Color = color, Size = new(size) });

    /// <summary>A sound that waits for a show to play it, and is heard within so many metres.</summary>
    public static SoundSource Loudspeaker(Entity at, SoundClip clip, float reach, bool loop = false) =>
        at.Add(new SoundSource { Clip = clip, Loop = loop, SpatialBlend = 1, MinDistance = reach / 4, MaxDistance = reach });

    /// <summary>Turns an entity so that its z points up, which is the axis along which the shows' parts rise and sink.</summary>
    public static Entity ZUp(Entity entity)
    {
        entity.Turn(new(-90, 0, 0));
        return entity;
    }

    /// <summary>Shows a model upright below an entity whose z points up.</summary>
    public static Entity Upright(Entity zUp, Model model) => model.AddTo(zUp, "Look", angles: new(90, 0, 0)).Entity;
}
