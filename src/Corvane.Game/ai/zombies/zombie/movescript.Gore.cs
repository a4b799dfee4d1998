namespace Corvane;

/// <remarks>How the body falls, or falls apart.</remarks>
public sealed partial class movescript
{
    private const int PelvisBody = 0;
    private const int HeadBody = 10;

    /// <summary>Metres a second given to loose parts, and upward to the upper half of a split body.</summary>
    private const float Toss = 5;
    private const float SplitToss = 20;

    /// <summary>The whole body as a ragdoll, and its bodies by the index that hit boxes name.</summary>
    public required Entity deadcorpse;
    public required RigidBody[] rigidbodies;
    public Collider? boxdeadcorpsePelvis;

    /// <summary>The upper and lower half of a split body.</summary>
    public required Entity splitcorpse;
    public required Entity splitcorpseDown;
    public required RigidBody splitpelvisrigid;

    /// <summary>The body without its head, and the head without its body.</summary>
    public required Entity splitHead;
    public required Entity headDead;
    public required RigidBody headrigid;
    public ParticleEmitter? headDeadSprite;
    public Entity? headExplodedEffect;

    /// <summary>Metres a second given to the part that was hit.</summary>
    private float forceGunId;

    /// <summary>
    /// The shooter whose hit burst the body draws how the pieces fly, so that all throw them alike. Any shooter may, as hits are
    /// believed; only a draw that the shooter could have made is taken.
    /// </summary>
    [RemoteCall(Sender.Anyone, Check = nameof(IsBurst))]
    public void SplatForceExplosion(string data)
    {
        if (GibLaunch.Read(data) is not { } launch)
        {
            return;
        }

        spawnObjectsobj.SetSoundSplatExplosion(Entity.Position);
        Vanish();
        var burst = main.objectPooling.GetSplatExplosion(rigidbodies[PelvisBody].Entity.Position, Quaternion.Identity);
        burst.Require<splatrigid>().launch = launch;
        burst.Restart();
    }

    private bool IsBurst(string data, MessageInfo info) => GibLaunch.Read(data) is not null;

    private static float? StrengthOf(int weapon) => weapon switch
    {
        WeaponIds.Rifle => 30,
        WeaponIds.Pistol => 25,
        WeaponIds.Shotgun => 40,
        WeaponIds.Sniper => 50,
        WeaponIds.Bomb => 90,
        WeaponIds.ElectricRacket => 45,
        WeaponIds.FireBottle => 0,
        WeaponIds.ExplodingProp => 100,
        _ => null,
    };

    /// <summary>A smouldering body stays in one piece.</summary>
    private static int Unbroken(int code) => code switch
    {
        RagdollIds.HeadBurst or RagdollIds.SeveredHead or RagdollIds.HeadBlownOff => RagdollIds.Head,
        RagdollIds.SplitBody => RagdollIds.Torso,
        _ => code,
    };

    private void ApplyForce()
    {
        if (StrengthOf(damagebyGunId) is { } strength)
        {
            forceGunId = strength;
        }
        else
        {
            Log.WarnRarely("need configure");
        }

        switch (ragdollrigid = Smoulders ? Unbroken(ragdollrigid) : ragdollrigid)
        {
            case RagdollIds.GibBurst: Vanish(); break;
            case RagdollIds.SplitBody: Split(); break;
            case RagdollIds.HeadBurst or RagdollIds.SeveredHead or RagdollIds.HeadBlownOff: Behead(); break;
            case RagdollIds.Torso: Push(PelvisBody); break;
            case RagdollIds.Head:
                rigidbodies[PelvisBody].ChangeVelocity(Entity.Up * Toss);
                Push(HeadBody);
                break;
            default: Push(ragdollrigid); break;
        }
    }

    private void Push(int body) => rigidbodies.At(body)?.ChangeVelocity(forwardrigid * forceGunId);

    private void Vanish() => particleburning.Entity.Active = burningLOW.Entity.Active = deadcorpse.Active = false;

    private void Splat()
    {
        spawnObjectsobj.SetSoundSplatHead(Entity.Position);
        spawnObjectsobj.SetSoundBloodDrip(Entity.Position);
        deadcorpse.Active = false;
    }

    private void Split()
    {
        Splat();
        splitcorpse.Active = splitcorpseDown.Active = true;
        splitpelvisrigid.ChangeVelocity(Entity.Up * SplitToss + forwardrigid * Toss);
    }

    private void Behead()
    {
        Splat();
        splitHead.Active = true;
        headExplodedEffect?.Active = ragdollrigid != RagdollIds.SeveredHead;
        if (ragdollrigid == RagdollIds.HeadBurst)
        {
            headDeadSprite?.Play();
            return;
        }

        var isBlownOff = ragdollrigid == RagdollIds.HeadBlownOff;
        headDead.Active = true;
        headrigid.ChangeVelocity(Entity.Up * Toss + forwardrigid * (isBlownOff ? 1 : Toss));
        headrigid.Spin = isBlownOff ? Spins.Limited(new Vector3(Random.Between(0, 360f))) : Vector3.Zero;
    }
}
