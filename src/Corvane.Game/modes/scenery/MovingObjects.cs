namespace Corvane;

/// <summary>One strip of the land beside a train, along which a tree or a house may slide.</summary>
public sealed record PassingPair(Entity Tree, Entity House);

/// <summary>The scenery that passes a train. Each object appears at its local origin and slides along its local x.</summary>
public sealed class MovingObjects : Component
{
    public required PassingPair[] pairs;

    // Seconds: the bounds of the wait after showing nothing, and the wait after showing something.
    public float TimeMin;
    public float TimeMax;
    public float TimeAppearWait;

    /// <summary>Twice the metres a second.</summary>
    public float Velocity;

    private float[] timeCheck = [];

    protected override void OnCreated()
    {
        timeCheck = new float[pairs.Length];
        Array.ForEach(pairs, pair => pair.Tree.Active = pair.House.Active = false);
    }

    protected override void OnFrame()
    {
        for (var index = 0; index < pairs.Length; index++)
        {
            if (Time.Now > timeCheck[index])
            {
                timeCheck[index] = Time.Now + Decide(pairs[index]);
            }
        }
    }

    protected override void OnLateFrame()
    {
        foreach (var pair in pairs)
        {
            Slide(pair.Tree);
            Slide(pair.House);
        }
    }

    /// <summary>The result is the wait until the next decision.</summary>
    private float Decide(PassingPair pair)
    {
        var shown = Random.Between(0, 3) switch { 1 => pair.Tree, 2 => pair.House, _ => null };
        (pair.Tree.Active, pair.House.Active) = (shown == pair.Tree, shown == pair.House);
        shown?.LocalPosition = Vector3.Zero;
        return shown is null ? Random.Between(TimeMin, TimeMax) : TimeAppearWait;
    }

    private void Slide(Entity thing)
    {
        if (thing.Active)
        {
            thing.LocalPosition =
                Vector3.Blend(thing.LocalPosition, Vector3.Right * (thing.LocalPosition.X + Velocity), Time.SmoothDelta / 2);
        }
    }
}
