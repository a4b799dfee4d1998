/*
 * Keeps a target in playersearch and steers the agent to it. KeepTarget looks for the nearest
 * player when there is none, measures distanceplayer from time to time, and drops a target that is
 * too far off or unseen for too long. Hunt works with that last measured distance: it hands a
 * gunner that is not burning to AimAndShoot, and sends the others along a path.
 */
namespace Corvane;

/// <remarks>Choosing a target, and walking to it.</remarks>
public sealed partial class movescript
{
    private const float Patience = 10;
    private const float FarthestTarget = 50;
    private const float NearTarget = 10;
    private const float AlertPause = 30;

    /// <summary>Metres that the planned position may run ahead of the body.</summary>
    private const float LongestLead = 5;

    public Qel_PlayerBehaviour? playersearch;

    private float timesearch = Timers.Never;
    private float timecheckshot = Timers.Never;
    /// <summary>
    /// When a new path may next be set; blows and shots also push it ahead.
    /// </summary>
    private float timemove = Timers.Never;
    private float distanceplayer;

    /// <summary>Seconds that a gunner may still go without seeing its target.</summary>
    private float countdown = Patience;

    /// <summary>It sees its target, or has been alerted.</summary>
    private bool spotedplayer;

    public static bool CanHurt(Qel_PlayerBehaviour player) =>
        !player.IsProtected && player.customVitalsData.hitPoints > HitPoints.Down;

    /// <summary>
    /// A player owned elsewhere is taken at syncPos2, not at the place of its copy here.
    /// </summary>
    private static Vector3 PlaceOf(Qel_PlayerBehaviour player) => player.View.IsMine ? player.Entity.Position : player.syncPos2;

    private void KeepTarget()
    {
        if (!playersearch.Exists() && main.allActivePlayers.Count > 0 && Time.Every(1, ref timesearch))
        {
            playersearch = NearestPlayer();
        }

        if (!playersearch.Exists() || !Time.Every(2, ref timesearch))
        {
            return;
        }

        distanceplayer = Vector3.Distance(Entity.Position, PlaceOf(playersearch));
        if (distanceplayer > FarthestTarget || countdown <= 0)
        {
            LoseTarget();
        }

        // Dropping the target makes the next search take whoever is nearest by then.
        if (main.shootedGunPlayer && Time.Every(AlertPause, ref timecheckshot))
        {
            spotedplayer = true;
            LoseTarget();
        }
    }

    private void LoseTarget() => (countdown, playersearch, anglecheck) = (Patience, null, LookingAway);

    private Qel_PlayerBehaviour? NearestPlayer()
    {
        (Qel_PlayerBehaviour? Player, float Distance) nearest = (null, float.PositiveInfinity);
        foreach (var player in main.allActivePlayers)
        {
            var distance = Vector3.Distance(Entity.Position, player.Entity.Position);
            nearest = player.Exists() && distance < nearest.Distance ? (player, distance) : nearest;
        }

        return nearest.Player;
    }

    private void Hunt(Qel_PlayerBehaviour target)
    {
        _agent.Enabled |= !attacking;
        if (!_agent.IsOnSurface)
        {
            return;
        }

        // The body trails the agent, so a plan that has run too far ahead is called back to it.
        if (Vector3.Distance(Entity.Position, _agent.Position) > LongestLead)
        {
            _agent.SetDestination(Entity.Position);
        }

        if (gunner && state != ZombieState.Burning)
        {
            AimAndShoot(target);
            return;
        }

        // A search walk may have put timemove 10 s ahead; a burning gunner waits no more than one.
        timemove = gunner ? Math.Min(timemove, Time.Now + 1) : timemove;
        var isDue = Time.Every(1, ref timemove);
        // At 30 m the path is renewed about once a second, at 4 m on every call, and at 1 m or
        // less not at all.
        if (distanceplayer >= NearTarget ? isDue : distanceplayer > 1)
        {
            _agent.SetDestination(PlaceOf(target));
        }
    }
}
