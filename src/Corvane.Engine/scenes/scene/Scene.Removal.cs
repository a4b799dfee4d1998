namespace Corvane.Engine;

public sealed partial class Scene
{
    /// <summary>Removed callbacks may create entities, which must go too; this ends a chain that never would.</summary>
    private const int MostClearingRounds = 16;

    private readonly List<SceneObject> _leaving = [];

    internal void QueueRemoval(SceneObject thing) => _leaving.Add(thing);

    /// <summary>Runs every removed callback before anything disappears, so that none finds its neighbours half gone.</summary>
    internal void CarryOutRemovals()
    {
        if (_leaving.Count == 0)
        {
            return;
        }

        for (int retired = 0, erased = 0; erased < _leaving.Count;)
        {
            if (retired < _leaving.Count)
            {
                _leaving[retired++].Retire();
            }
            else
            {
                _leaving[erased++].Erase();
            }
        }

        _leaving.Clear();
        ForgetRemoved();
    }

    internal void RemoveAll(bool sparePersistent)
    {
        for (var round = 0; round < MostClearingRounds; round++)
        {
            foreach (var entity in _entities)
            {
                if (entity.Parent is null && !(sparePersistent && entity.Persistent))
                {
                    entity.Remove();
                }
            }

            if (_leaving.Count == 0)
            {
                return;
            }

            CarryOutRemovals();
        }
    }

    private static void Sweep<T>(List<T> things)
        where T : SceneObject => things.RemoveAll(static thing => thing.IsRemoved);

    private void ForgetRemoved()
    {
        Sweep(_entities);
        Sweep(_components);
        foreach (var subscribers in _subscribers.Values)
        {
            Sweep(subscribers);
        }

        foreach (var index in _byType.Values)
        {
            Sweep(index.Found);
        }
    }
}
