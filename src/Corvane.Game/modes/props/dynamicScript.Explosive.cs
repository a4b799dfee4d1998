namespace Corvane;

/// <remarks>
/// An explosive prop is intact, hit or exploded. The master's copy removes itself first, and the others on hearing of it.
/// </remarks>
public sealed partial class dynamicScript
{
    private const int Hit = 1;
    private const int Exploded = 2;
    private const float FuseSeconds = 1.5f;

    public Template? explosion;
    public Entity? playWhenDamagedObj;

    /// <summary>Who is credited with the explosion, and with which weapon.</summary>
    public Qel_Player destroyedBy = new(isBot: false, id: -999);
    public int GunID = WeaponIds.ExplodingProp;

    /// <summary>Metres along its own up axis to the explosion.</summary>
    public float correctionhigh = -0.8f;

    /// <summary>This copy accepted the hit, and deals the damage.</summary>
    public bool IsMine;

    private float? timetodestroy;
    private bool joinlater;

    public bool LocalDamage(float dmg, int gunID, Vector3 shotPos, Vector3 forward, bool shotBot, int shotId, int ragdollid)
    {
        if (ExplosiveScript)
        {
            (SetDynamic, destroyedBy) = (Hit, new Qel_Player(shotBot, shotId));
            dynamicCenter?.View.Call(nameof(dynamicCenter.ChangeStateExplosive), To.Master, Number, Hit, shotBot, shotId);
        }

        return true;
    }

    protected override void OnRemoved()
    {
        if (ExplosiveScript && SetDynamic > 0 && !joinlater && explosion is not null && InMatch && !main.IsRoundOver
            && !main.IsClosing)
        {
            SetDynamic = Exploded;
            Explosion.SetOff(
                Scene, explosion, Entity.Position + Entity.Up * correctionhigh, Entity.Rotation, IsMine, destroyedBy, GunID);
        }
    }

    private void WorkExplosive()
    {
        if (SetDynamic == Hit)
        {
            playWhenDamagedObj.SetActiveOptimized(true);

            // A master that takes over a burning prop finishes it.
            IsMine |= Network.IsMaster;
            timetodestroy ??= IsMine ? Time.Now + FuseSeconds : null;
        }

        joinlater = SetDynamic == Exploded && !main.joingameInit;
        if (SetDynamic == Exploded || Time.Now > timetodestroy)
        {
            Entity.Remove();
        }
    }
}
