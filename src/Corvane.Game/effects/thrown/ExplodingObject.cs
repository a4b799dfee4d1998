namespace Corvane;

/// <summary>A thrown object that blows up where it is removed: on every copy, and with damage on the owner's.</summary>
public abstract class ExplodingObject : ThrownObject
{
    /// <summary>The fuse, in seconds from the launch.</summary>
    public float explosionTime = 5;
    public Template? explosionTemplate;
    public bool wickBomb;
    public SoundClip? wicksound;

    /// <summary>What goes with the round or the scene leaves no blast.</summary>
    protected bool MayExplode => InMatch && !main.IsClosing && !main.IsRoundOver;

    protected override void OnCreated()
    {
        base.OnCreated();
        grenadeobj.Active = false;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        if (main.IsRoundOver)
        {
            End();
        }
    }

    protected override void OnInFlight()
    {
        if (wickBomb)
        {
            PlayHere(wicksound, pitch1f: true);
        }
    }

    protected override IEnumerator<Wait> RunFuse()
    {
        yield return Wait.Seconds(explosionTime);
        End();
    }

    protected sealed override void OnTriggerEntered(Collider other) => TouchIfInMatch(other.Entity);

    protected sealed override void OnContactBegan(Contact contact) => TouchIfInMatch(contact.Other.Entity);

    protected abstract void Touch(Entity other);

    /// <summary>The player whose kick trigger this is; thrown objects know players by it.</summary>
    protected static Qel_PlayerBehaviour? KickerOf(Entity entity) =>
        entity.Get<capsule_MoveObj>() is null ? null : entity.Root.Get<Qel_PlayerBehaviour>();

    protected void Explode(bool doDamage, Qel_Player shooter, int weapon)
    {
        if (explosionTemplate is not null)
        {
            Explosion.SetOff(Scene, explosionTemplate, Entity.Position, Entity.Rotation, doDamage, shooter, weapon);
        }
    }

    private void TouchIfInMatch(Entity other)
    {
        if (InMatch)
        {
            Touch(other);
        }
    }
}
