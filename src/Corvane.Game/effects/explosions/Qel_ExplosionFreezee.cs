namespace Corvane;

/// <summary>The freeze grenade's blast, which spares explosive props. The freezing itself comes from its weapon id.</summary>
public sealed class Qel_ExplosionFreezee : Qel_Explosion
{
    protected override bool IsFiery => false;
}
