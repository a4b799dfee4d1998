/*
 * Each time the component is enabled, Appear waits, takes the effect chosen by the flags from
 * main's pool and restarts it. The effect follows this entity through its getTransformEffect,
 * whose target is set here.
 */
namespace Corvane;

/// <summary>Shortly after being switched on, takes an effect from the pool and has it follow this entity.</summary>
public sealed class getPoolEffect : MatchComponent
{
    private const float StartDelay = 0.1f;

    public bool OneTime;
    public float DelayAppear;

    // The first of these that is set chooses the effect.
    public bool smokeSheet;
    public bool smokeMagic;
    public bool smokeEffect;
    public bool electricEffect;
    public bool sparksEffect;

    protected override void OnEnabled() => Run(Appear());

    private IEnumerator<Wait> Appear()
    {
        // A negative DelayAppear counts as 0, so the wait is never under 0.1 seconds: 0.4 gives
        // 0.5, and -1 gives 0.1. The pose is read after the wait, so the effect appears where the
        // entity is by then.
        yield return Wait.Seconds(StartDelay + Math.Max(0, DelayAppear));
        if (InMatch && Take(main.objectPooling, Entity.Position, Entity.Rotation) is { } effect)
        {
            // Replaces whatever entity the pooled effect followed in its last use. For smokeMagic
            // and smokeEffect the restart goes to the first child, so those templates need at
            // least one child; the following is set on the effect itself in every case.
            effect.Require<getTransformEffect>().objectTransform = Entity;
            (!smokeSheet && (smokeMagic || smokeEffect) ? effect.Children[0] : effect).Restart();
        }

        // With OneTime the component switches itself off, even if no effect was taken, so that
        // enabling it again runs Appear again.
        Enabled = !OneTime;
    }

    /// <summary>
    /// Gives null when no flag is set, and Appear then skips the effect.
    /// </summary>
    private Entity? Take(Qel_ObjectPoolingBase pool, Vector3 position, Quaternion rotation) => this switch
    {
        { smokeSheet: true } => pool.GetSmokeSheet(position, rotation),
        { smokeMagic: true } => pool.GetSmokeMagic(position, rotation),
        { smokeEffect: true } => pool.GetSmokeEffect(position, rotation),
        { electricEffect: true } => pool.GetElectricEffect(position, rotation),
        { sparksEffect: true } => pool.GetSparksEffect(position, rotation),
        _ => null,
    };
}
