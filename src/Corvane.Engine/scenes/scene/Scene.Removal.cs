using System.Runtime.InteropServices;

namespace Corvane.Engine;

public sealed partial class Scene
{
    /// <summary>Removed callbacks may create entities, which must go too; this ends a chain that never would.</summary>
    private const int MostClearingRounds = 16;

    private readonly List<SceneObject> _leaving = [];

    /// <summary>The oldest serial, and the earliest start, of what was removed since the lists were last swept.</summary>
    private long _oldestRemoved = long.MaxValue;
    private long _earliestRemovedStart = long.MaxValue;
    private long _starts;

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

    internal long NextStartOrder() => _starts++;

    internal void NoteRemoved(SceneObject thing)
    {
        _oldestRemoved = Math.Min(_oldestRemoved, thing.Serial);
        if (thing is Component component)
        {
            _earliestRemovedStart = Math.Min(_earliestRemovedStart, component.StartOrder);
        }
    }

    private void ForgetRemoved()
    {
        var (serial, start) = (_oldestRemoved, _earliestRemovedStart);
        (_oldestRemoved, _earliestRemovedStart) = (long.MaxValue, long.MaxValue);
        Sweep(_entities, serial, static entity => entity.Serial);
        Sweep(_components, serial, static component => component.Serial);
        foreach (var subscribers in _subscribers.Values)
        {
            Sweep(subscribers, start, static component => component.StartOrder);
        }

        foreach (var index in _byType.Values)
        {
            Sweep(index.Found, serial, static component => component.Serial);
        }
    }

    /// <summary>
    /// Each list keeps the order of a key that only rises, so whatever was removed since the last sweep lies from the first
    /// entry whose key is the oldest removed one's on: only that end of the list is looked at, which is mostly short, since
    /// what is removed is mostly what came last.
    /// </summary>
    private static void Sweep<T>(List<T> things, long oldest, Func<T, long> keyOf)
        where T : SceneObject
    {
        var (low, high) = (0, things.Count);
        while (low < high)
        {
            var middle = (low + high) >>> 1;
            (low, high) = keyOf(things[middle]) < oldest ? (middle + 1, high) : (low, middle);
        }

        var all = CollectionsMarshal.AsSpan(things);
        var kept = low;
        for (var index = low; index < all.Length; index++)
        {
            if (!all[index].IsRemoved)
            {
                all[kept++] = all[index];
            }
        }

        things.RemoveRange(kept, all.Length - kept);
    }
}
