/*
 * Carries out a player's end on the machine that owns it, in three Die overloads chosen by what is
 * known of the killer. Each leaves at once unless TakesDamage holds, so other machines' copies and
 * bodies already being removed change nothing. Where a death is final, AnnounceDeath raises the
 * kill event for everybody before Network.Remove takes the entity away. Sleep only hands over to
 * the vitals, and only for the controlling player.
 */
namespace Corvane;

/// <remarks>Every death is decided and announced by the owner's copy. A weapon only knocks out: the body stays in play.</remarks>
public sealed partial class Qel_PlayerBehaviour
{
    private bool _isAsleep;

    /// <summary>The death that goes with a change of team.</summary>
    public void Sleep()
    {
        if (isController)
        {
            _isAsleep = true;
            vitalsManager.Sleep(this);
        }
    }

    /// <summary>A death that nobody else dealt.</summary>
    public void Die(string cause)
    {
        if (!TakesDamage)
        {
            return;
        }

        if (isController)
        {
            main.hud.disableFlash();
            main.changeFreeCam = false;
            main.CameraEnterWater?.HangFrom(main.activeCameraTransform);
        }

        weaponManager.PlayerDead(this);
        // Leaves after the weapons have been told but before the announcement and the removal, so
        // this path neither raises a kill event nor takes the entity away.
        if (cause == DeathCauses.OutMap)
        {
            main.assistManager?.PlayerKilledNew(main, isBot, id, this, cause);
            return;
        }

        // The victim is named as its own killer, since there is no other.
        AnnounceDeath(AsPlayer, DeathCauses.CodeOf(cause));
        Network.Remove(Entity);
        if (cause == DeathCauses.Sleep)
        {
            main.killFeed.Append(isBot, id, isBot, id, cause, 0, 0, myTeam, Entity.Name, myTeam, Entity.Name);
            main.NoTeamSleep();
        }
    }

    /// <summary>A knock-out, or with <see cref="WeaponIds.Fall"/> a real death.</summary>
    public void Die(bool botShot, int killer, int gunID)
    {
        if (!TakesDamage)
        {
            return;
        }

        // A knock-out is announced too, so this comes before the return that spares the body.
        AnnounceDeath(new Qel_Player(botShot, killer), gunID);
        if (gunID != WeaponIds.Fall)
        {
            return;
        }

        if (Network.IsMaster && botShot)
        {
            var bot = main.FindBot(killer);
            main.killFeed.Append(
                true, killer, isBot, id, gunID, 0, 0, myTeam, Entity.Name, bot?.team ?? Teams.None, bot?.name ?? "");
        }

        ShowKiller(new Qel_Player(botShot, killer));
        Network.Remove(Entity);
    }

    /// <summary>A death by drowning or by zombies.</summary>
    public void Die(bool botShot, int killer, string cause)
    {
        if (!TakesDamage)
        {
            return;
        }

        if (isController)
        {
            main.hud.disableFlash();
        }

        var whoKilled = new Qel_Player(botShot, killer);
        // Only the machine that owns the killer's copy lets it speak; a killer who is not found is
        // passed over.
        if (main.FindPlayer(whoKilled) is { View.IsMine: true } victor)
        {
            victor.voiceManager?.EnemyKilled(victor);
        }

        weaponManager.PlayerDead(this);
        AnnounceDeath(whoKilled, DeathCauses.CodeOf(cause));
        ShowKiller(whoKilled);
        Network.Remove(Entity);
    }

    private void ShowKiller(Qel_Player killer)
    {
        if (isController)
        {
            main.spectatorManager?.DeathSpectating(main, killer);
        }
    }

    /// <summary>
    /// The last value holds either a weapon's id or the code of a cause, depending on the overload
    /// that calls.
    /// </summary>
    private void AnnounceDeath(Qel_Player killer, int weaponOrCause) =>
        Network.Raise(Qel_EventIDs.killEvent, To.All, new KillReport(killer, AsPlayer, weaponOrCause).ToTable());
}
