namespace Corvane;

/// <remarks>
/// Damage at the owner. A weapon hit is believed from anybody, since the shooter is often a bot, a prop or nobody, and not the
/// sender; a death by a cause comes only from the victim's own machine, and a zombie's shot only from the master, who runs the
/// zombies.
/// </remarks>
public sealed partial class Qel_PlayerBehaviour
{
    /// <summary>Seconds for which the last damager gets the credit for a fall.</summary>
    private const float timeStuckDamage = 10;
    private const float LongestBlinding = 30;

    // Who hit this player last, and the game time until which that counts.
    public bool Playerdamaged;
    public bool botShotdamaged;
    public int shotIddamaged;
    public float timefloatdamaged;

    public int deathSoundCategory;
    public int deathSoundID;

    private bool TakesDamage => syncSetup && View.IsMine && !Entity.IsBeingRemoved;

    public void ChooseDeathSound(int category)
    {
        deathSoundCategory = category;
        deathSoundID = voiceManager?.GetDeathSoundID(this, category) ?? deathSoundID;
    }

    [RemoteCall(Sender.Anyone, Check = nameof(IsWeaponHit))]
    public void ApplyDamageNetwork(
        byte dmg, bool botShot, short idWhoShot, short gunID, short x, short xThousandths, short z, short zThousandths)
    {
        if (!TakesDamage)
        {
            return;
        }

        ChooseDeathSound(WeaponOf(gunID)!.deathSoundCategory);
        vitalsManager.ApplyDamage(this, dmg, botShot, idWhoShot, gunID, PushOf(x, xThousandths, z, zThousandths));
        RememberDamager(botShot, idWhoShot);
    }

    /// <summary>Drowning, which the victim's own movement decides.</summary>
    [RemoteCall(Sender.Owner)]
    public void ApplyDamageNetwork(float dmg, bool botShot, int idWhoShot, string deathCause, Vector3 shotPos)
    {
        if (!TakesDamage)
        {
            return;
        }

        ChooseDeathSound(gameInformation.allWeapons[0].deathSoundCategory);
        vitalsManager.ApplyDamage(this, Math.Max(0, dmg), botShot, idWhoShot, deathCause, shotPos);
        if (deathCause != DeathCauses.Water)
        {
            EffectShot(shotPos);
        }

        RememberDamager(botShot, idWhoShot);
    }

    /// <summary>A death by a cause is coming, and its body falls without a push.</summary>
    [RemoteCall(Sender.Owner)]
    public void ApplyDamageNetworkRagdollCause(bool water)
    {
        isSwimming = water;
        thirdPersonPlayerModel?.RememberHit(RagdollIds.None, Vector3.Zero, strength: 0);
    }

    [RemoteCall(Sender.Master)]
    public void GunnerHitPlayer(float damage)
    {
        if (TakesDamage)
        {
            vitalsManager.ApplyDamage(
                this, Math.Max(0, damage), false, Qel_Player.ZombieGunner.id, DeathCauses.ZombieShot, Vector3.Zero);
        }
    }

    [RemoteCall(Sender.Anyone)]
    public void ApplyBlindNetwork(float time, Vector3 shotPos)
    {
        if (isController)
        {
            ShowBlinding(time, shotPos);
        }
    }

    [RemoteCall(Sender.Anyone)]
    public void ApplyBlindNetworkSpect(
        float time, int gunID, Vector3 shotPos, bool botShot, int idWhoShot, bool isBotreceived, int whoShotreceived)
    {
        if (isBeingSpectated && AsPlayer == new Qel_Player(isBotreceived, whoShotreceived))
        {
            ShowBlinding(time, shotPos);
        }
    }

    /// <summary>A hit by one of the game's weapons, or by an exploding prop, which counts as a bomb here.</summary>
    private bool IsWeaponHit(
        byte dmg, bool botShot, short idWhoShot, short gunID, short x, short xThousandths, short z, short zThousandths,
        MessageInfo info) => WeaponOf(gunID) is not null;

    private Qel_WeaponBase? WeaponOf(int gunID) =>
        gameInformation.allWeapons.At(gunID == WeaponIds.ExplodingProp ? WeaponIds.Bomb : gunID);

    private static Vector3 PushOf(short x, short xThousandths, short z, short zThousandths) =>
        new(FixedPoint.Join(x, xThousandths), 1, FixedPoint.Join(z, zThousandths));

    private void ShowBlinding(float seconds, Vector3 origin)
    {
        main.hud.DisplayBlind(Math.Clamp(seconds, 0, LongestBlinding));
        main.hud.DisplayShot(origin);
        main.hud.updateFlash();
    }

    private void RememberDamager(bool botShot, int shooter) =>
        main.assistManager?.PlayerDamagedNew(main, botShot, shooter, this, Time.Now + timeStuckDamage);
}
