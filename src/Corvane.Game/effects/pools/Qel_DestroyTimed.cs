namespace Corvane;

/// <summary>Ends an effect some time after each use.</summary>
public sealed class Qel_DestroyTimed : PooledComponent
{
    public float destroyAfter = 5;

    /// <summary>The entity goes back to its pool; otherwise it is removed.</summary>
    public bool objectPooled;

    protected override void OnTakenFromPool() => CallLater(destroyAfter, objectPooled ? DestroyPooled : Entity.Remove);
}
