/*
 * Turns entering, staying in and leaving a trigger into environmental damage. The three handlers
 * meet in Hurt, which acts only on a player that this machine owns and whose setup is synced, so
 * copies of other machines' players are ignored.
 */
namespace Corvane;

/// <summary>A volume that hurts or kills players, each on its own machine.</summary>
public sealed class Qel_PlayerTriggerZone : Component
{
    private const float Deadly = 10_000;

    public float damageOnEnter;
    public float damageOnStayPerSecond;
    public float damageOnExit;
    public bool killOnEnter;
    public bool killOnExit;
    public int deathSoundCategory;

    /// <summary>Seconds of staying, added up over everybody inside.</summary>
    private float time;

    protected override void OnTriggerEntered(Collider other) => Hurt(other, killOnEnter ? Deadly : damageOnEnter);

    protected override void OnTriggerLeft(Collider other) => Hurt(other, killOnExit ? Deadly : damageOnExit);

    protected override void OnTriggerStayed(Collider other)
    {
        // Time grows only for an own player, as the tests before it short-circuit. Two of them
        // inside fill the second in half a second, and the one whose step completes it is hurt.
        if (damageOnStayPerSecond > 0 && OwnPlayer(other) is not null && (time += GameTime.PhysicsStep) >= 1)
        {
            Hurt(other, damageOnStayPerSecond);
        }
    }

    private static Qel_PlayerBehaviour? OwnPlayer(Collider collider) =>
        collider.Entity.Get<Qel_PlayerBehaviour>() is { syncSetup: true, View.IsMine: true } player && player.Exists()
            ? player
            : null;

    private void Hurt(Collider other, float damage)
    {
        if (damage > 0 && OwnPlayer(other) is { } victim)
        {
            // Damage on entering or leaving restarts the second too.
            time = 0;
            victim.vitalsManager.ApplyEnvironmentalDamage(victim, damage, deathSoundCategory);
        }
    }
}
