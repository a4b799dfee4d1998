namespace Corvane;

/// <summary>A component of a pooled copy. The first switching-on, when the pool makes the copy, only arms it.</summary>
public abstract class PooledComponent : MatchComponent
{
    private bool _armed;

    /// <summary>Hands the entity back to its pool.</summary>
    public void DestroyPooled() => main.objectPooling.DestroyInstantiateable(Entity);

    protected sealed override void OnEnabled()
    {
        if (_armed)
        {
            OnTakenFromPool();
        }

        _armed = true;
    }

    protected abstract void OnTakenFromPool();
}
