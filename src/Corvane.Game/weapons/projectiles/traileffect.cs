namespace Corvane;

/// <summary>
/// A pooled tracer. Its head glides toward the hit, and a box stretched between the two lets listeners hear it pass.
/// </summary>
public sealed class traileffect : PooledComponent
{
    private const float LifeSeconds = 0.5f;

    /// <summary>The head moves and rests in turns of this length.</summary>
    private const float WindowSeconds = 0.02f;
    private const float NearMissWidth = 7;

    /// <summary>Leaves the tracer, to be switched on only once it stands at the muzzle.</summary>
    public required Entity trailgameobject;
    public required BoxCollider spherecol;

    // Set by the shooter after it has taken the tracer.
    public Vector3 pos;
    public Vector3 dir;
    public bool trailnet;

    /// <summary>The shooter's participant number or bot id.</summary>
    public int actornumber = -1;

    private float _startedAt;

    protected override void OnCreated()
    {
        trailgameobject.Active = false;
        trailgameobject.SetParent(null);
    }

    protected override void OnTakenFromPool()
    {
        (spherecol.Size, spherecol.Center, actornumber, _startedAt) = (Vector3.Zero, Vector3.Zero, -1, Time.Now);
        trailgameobject.Position = Entity.Position;
        trailgameobject.Get<Trail>()?.Clear();
        trailgameobject.Active = true;
    }

    protected override void OnFrame()
    {
        var age = Time.Now - _startedAt;
        if (age > LifeSeconds)
        {
            trailgameobject.Active = Entity.Active = false;
        }
        else if ((int)(age / WindowSeconds) % 2 == 1)
        {
            var distance = Vector3.Distance(Entity.Position, pos);
            Entity.LookAt(pos);
            (spherecol.Size, spherecol.Center) =
                (new Vector3(NearMissWidth, NearMissWidth, distance), Vector3.Forward * distance / 2);
            trailgameobject.Position = Entity.Position = Vector3.Blend(Entity.Position, pos, Time.Delta);
        }
    }
}
