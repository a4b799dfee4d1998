namespace Corvane;

public sealed partial class movescript
{
    private const float BlowSeconds = 1;
    private const float ReachLockSeconds = 2;
    private const float AttackFadeSeconds = 0.1f;

    /// <summary>The trigger that carries <see cref="AttackNPC"/>.</summary>
    public SphereCollider? attackbox;

    /// <summary>On the owner: a blow is being dealt.</summary>
    private bool attacking;

    /// <summary>On any copy: the reach is switched off after a blow.</summary>
    private bool attackinglocal;

    public bool CanStrike => IsAlive && !attacking && !attackinglocal && state != ZombieState.Burning;

    public void attacklocal() => Run(delayattacklocal());

    /// <summary>Faces that way at once.</summary>
    public void attackdiff(Vector3 diffvalue)
    {
        if (diffvalue.Flat.Normalized != Vector3.Zero)
        {
            Entity.Rotation = Quaternion.LookAlong(diffvalue.Flat);
        }
    }

    /// <summary>A player's machine saw this zombie's reach touch its player, whose owner decided the blow.</summary>
    [RemoteCall(Sender.Anyone, Check = nameof(MayHaveStruck))]
    public void AttackZombie(Vector3 diffplayer)
    {
        if (!View.IsMine || !IsAlive || isburning)
        {
            return;
        }

        diff = diffplayer.Flat;
        if (!attackinglocal)
        {
            ShowAttack();
        }

        Run(delayattack());
        (timemove, _agent.Enabled) = (Time.Now + Random.Between(1, 5f), false);
    }

    /// <summary>From a flat direction to the victim, sent by a machine whose player stands within reach.</summary>
    private bool MayHaveStruck(Vector3 diffplayer, MessageInfo info) =>
        diffplayer.Y == 0 && Qel_IngameMain.IsWithinReach(Vector3.Zero, diffplayer) && main.IsWithinReach(info, Entity.Position);

    private void ShowAttack() => anim.FadeTo(ZombieClips.Attack, AttackFadeSeconds);

    private IEnumerator<Wait> delayattack()
    {
        (attacking, state) = (true, ZombieState.Attack);
        yield return Wait.Seconds(BlowSeconds);
        attacking = false;
    }

    /// <remarks>Switching the reach on again makes it notice a player who has stayed inside, which is the next blow.</remarks>
    private IEnumerator<Wait> delayattacklocal()
    {
        attackinglocal = true;
        attackbox?.Enabled = false;
        ShowAttack();
        yield return Wait.Seconds(ReachLockSeconds);
        attackinglocal = false;
        attackbox?.Enabled = IsAlive;
    }
}
