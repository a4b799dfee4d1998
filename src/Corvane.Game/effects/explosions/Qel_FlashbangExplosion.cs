/*
 * Blinds players whose torso is in sight of the blast, leaving the search and the line check to
 * Explosion.
 */
namespace Corvane;

/// <summary>Blinds each player in sight once. Spawn protection does not help against it.</summary>
public sealed class Qel_FlashbangExplosion : Explosion
{
    /// <summary>Seconds.</summary>
    public float BlindTime = 4;
    public SoundClip? soundflash;

    private readonly HashSet<Qel_PlayerBehaviour> _blinded = [];

    protected override void OnStarted()
    {
        base.OnStarted();
        Host.Sounds.RandomSoundEffectSpecials(soundflash, Entity.Position, pitch1f: false);
    }

    private protected override void Strike(AreaAttack attack, Entity target, bool isInSight)
    {
        if (!isInSight || TorsoOwner(target) is not { } victim)
        {
            return;
        }

        var isEnemy = attack.IsEnemy(victim);
        // A protected victim is blinded only as an enemy; an unprotected one must be alive, and
        // may be the shooter.
        var blinds = victim.IsProtected ? isEnemy : victim.IsAlive && (isEnemy || attack.IsShooterInReach(victim));
        // The set is consulted last, so it records only victims who are really blinded.
        if (!blinds || !_blinded.Add(victim))
        {
            return;
        }

        victim.LocalBlind(BlindTime, attack.Weapon, Entity.Position, attack.Shooter.isBot, attack.Shooter.id);
        if (isEnemy && attack.Shooter == Network.Local.AsPlayer)
        {
            main.ShowHitMarker(victim.IsProtected);
        }
    }
}
