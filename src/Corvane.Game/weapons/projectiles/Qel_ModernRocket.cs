namespace Corvane.Weapons;

/// <summary>Explodes at the first thing that it meets, unless its shooter has gone.</summary>
public sealed class Qel_ModernRocket : SimulatedProjectile
{
    public Template? explosionTemplate;

    protected override void OnFrame()
    {
        Fly(hits: Strike.Attacker.Exists());
        base.OnFrame();
    }

    protected override void OnHit(Hit hit)
    {
        Explode(explosionTemplate);
        DestroyPooled();
    }
}
