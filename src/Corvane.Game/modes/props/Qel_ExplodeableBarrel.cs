/*
 * Burns a barrel down on its owner's machine and explodes it on the copies as they are removed. A
 * hit starts the effect locally and goes to the owner, which alone subtracts hit points. Once they
 * are below the start value, OnFrame drains them until Lose removes the entity over the network,
 * and OnRemoved sets off the explosion. The stream carries the hit points, from which the other
 * copies tell that it burns.
 */
namespace Corvane;

/// <summary>A barrel that burns down once it is damaged, and explodes where it is removed.</summary>
public sealed class Qel_ExplodeableBarrel : NetworkMatchComponent, IQelDamageable, IStreamed
{
    /// <summary>A new copy shows no damage for so many seconds.</summary>
    private const float SettleSeconds = 1;

    public Template? explosion;
    public float startHitPoints = 100;
    public float hitPoints = 100;

    /// <summary>Hit points a second.</summary>
    public float decreaseHitPointsAfterDamaged = 10;
    public ParticleEmitter? playWhenDamaged;

    /// <summary>The last shooter, who is credited with the explosion.</summary>
    public Qel_Player destroyedBy = new(isBot: false, id: -1);
    public int GunID;

    /// <summary>Metres along its own up axis to the explosion.</summary>
    public float correctionhigh;

    private float timeactive;

    public bool LocalDamage(float dmg, int gunID, Vector3 shotPos, Vector3 forward, bool shotBot, int shotId, int ragdollid)
    {
        playWhenDamaged.SetPlaying(true);
        // Without an owner the master takes the hit, so that some machine passes the IsMine test
        // in DamageBarrel.
        View.Call(nameof(DamageBarrel), View.Owner is null ? To.Master : To.Owner, dmg, shotBot, shotId, forward);
        return true;
    }

    [RemoteCall(Sender.Anyone)]
    public void DamageBarrel(float dmg, bool shotBot, int shotId, Vector3 forward)
    {
        if (View.IsMine)
        {
            destroyedBy = new Qel_Player(shotBot, shotId);
            Lose(dmg);
        }
    }

    public void OnSerializeView(ViewStream stream, MessageInfo info) => stream.ExchangeShort(ref hitPoints);

    protected override void OnStarted() => (timeactive, hitPoints) = (Time.Now, View.IsMine ? startHitPoints : hitPoints);

    protected override void OnFrame()
    {
        // A hit of 30 on 100 leaves 70, and from then on 10 a second go without further hits.
        var isDamaged = hitPoints < startHitPoints;
        if (View.IsMine)
        {
            // Called with 0 even when undamaged, because Lose also removes the barrel once the
            // round is over.
            Lose(isDamaged ? Time.Delta * decreaseHitPointsAfterDamaged : 0);
        }

        // Another copy starts with its own hitPoints, which may differ from startHitPoints until
        // the owner's value has arrived, so it waits before it believes them.
        if (isDamaged && (View.IsMine || Time.Now > timeactive + SettleSeconds))
        {
            playWhenDamaged.SetPlaying(true);
        }
    }

    protected override void OnRemoved()
    {
        // The removal that Lose makes at the end of a round passes here too, and must not explode.
        if (explosion is not null && InMatch && !main.IsRoundOver && !main.IsClosing)
        {
            Explosion.SetOff(
                Scene, explosion, Entity.Position + Entity.Up * correctionhigh, Entity.Rotation, View.IsMine, destroyedBy, GunID);
        }
    }

    private void Lose(float points)
    {
        // Negative damage counts as 0, so a hit cannot heal.
        hitPoints -= Math.Max(0, points);
        if ((hitPoints <= HitPoints.Down || main.IsRoundOver) && !Entity.IsBeingRemoved)
        {
            Network.Remove(Entity);
        }
    }
}
