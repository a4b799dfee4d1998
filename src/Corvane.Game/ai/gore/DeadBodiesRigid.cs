namespace Corvane;

/// <summary>What a zombie leaves behind on each machine. It burns out if it was burning, and after a while lies frozen.</summary>
public sealed class DeadBodiesRigid : MatchComponent
{
    private const float BurnSeconds = 5;
    private const float FreezeSeconds = 10;

    /// <summary>
    /// The groups of ragdoll bones. Their skins stand elsewhere, so switching these off only freezes the corpse.
    /// </summary>
    public required Entity[] armatures;

    /// <summary>The loose head's looks, which must outlast its body.</summary>
    public Entity? DeadHeadheadskin;
    public Entity? gunObj;

    private readonly List<Entity> _flames = [];

    private SpawnObjects? spawnObjectsobj;

    /// <summary>What the flames follow.</summary>
    private Entity? deadcorpsePelvisBurning;

    /// <summary>The corpse still counts among those that burn.</summary>
    private bool _isCounted;

    /// <summary>Takes over the flames of a zombie that has just died.</summary>
    public void TakeFlames(Entity pelvis, params ReadOnlySpan<Entity> flames)
    {
        deadcorpsePelvisBurning = pelvis;
        foreach (var flame in flames)
        {
            flame.SetParent(null);
            _flames.Add(flame);
        }
    }

    /// <summary>Begins the corpse's own life, as its zombie is removed.</summary>
    public void Begin(SpawnObjects hub)
    {
        Entity.SetParent(null);
        spawnObjectsobj = hub;
        hub.SetBodiesNumber(Entity);
        CallLater(FreezeSeconds, Freeze);
    }

    /// <summary>Lays a charred body between two points, and lets the flames die down later.</summary>
    /// <param name="isCounted">The zombie counts among those that burn.</param>
    public void Char(Vector3 deadcorpsePelvis, Vector3 lookatpelvis, bool isCounted)
    {
        _isCounted = isCounted;
        main.objectPooling.GetFireCorpse(deadcorpsePelvis, Quaternion.LookAlong((lookatpelvis - deadcorpsePelvis).Flat))
            .Restart();
        CallLater(BurnSeconds, BurnOut);
    }

    protected override void OnLateFrame()
    {
        if (deadcorpsePelvisBurning is { ActiveInScene: true })
        {
            foreach (var flame in _flames)
            {
                flame.Position = deadcorpsePelvisBurning.Position;
            }
        }
    }

    protected override void OnRemoved()
    {
        RemoveFlames();
        StopCounting();
    }

    private void BurnOut()
    {
        if (Vector3.Distance(main.activeCameraTransform.Root.Position, Entity.Position) <= SpawnObjects.Earshot)
        {
            spawnObjectsobj?.PlaysoundzombieBurnEnd(Entity.Position);
        }

        _flames.ForEach(flame => flame.Get<ParticleEmitter>()?.Stop());
        StopCounting();
    }

    private void StopCounting()
    {
        spawnObjectsobj?.soundburnedint -= _isCounted ? 1 : 0;
        _isCounted = false;
    }

    private void Freeze()
    {
        RemoveFlames();
        if (DeadHeadheadskin is { ActiveInScene: true })
        {
            DeadHeadheadskin.SetParent(Entity);
        }

        Array.ForEach(armatures, bones => bones.Active = false);
        gunObj?.Get<RigidBody>()?.Kinematic = true;
    }

    private void RemoveFlames()
    {
        _flames.ForEach(flame => flame.Remove());
        _flames.Clear();
    }
}
