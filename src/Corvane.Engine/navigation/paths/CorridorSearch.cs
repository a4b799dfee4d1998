namespace Corvane.Engine;

/// <summary>
/// Finds the gates that lead from one point to another on the same island. It keeps its tables between searches.
/// </summary>
internal sealed class CorridorSearch(NavigationSurface surface)
{
    /// <summary>Overrating the distance left makes a way slightly longer at worst, and the search many times shorter.</summary>
    private const float Haste = 1.15f;

    private readonly Visit[] _visits = new Visit[surface.PatchNumbers];
    private readonly PriorityQueue<Patch, float> _open = new();
    private readonly List<Gate> _gates = [];
    private int _search;

    /// <summary>The list holds until the next search.</summary>
    public List<Gate> Find(in SurfacePoint start, in SurfacePoint goal)
    {
        _open.Clear();
        _open.Enqueue(start.Patch, 0);
        _visits[start.Patch.Number] = new Visit { Search = ++_search, Entry = start.Flat };
        while (_open.TryDequeue(out var patch, out _) && patch != goal.Patch)
        {
            Expand(patch, goal.Flat);
        }

        _gates.Clear();
        for (var visit = _visits[goal.Patch.Number];
            visit.Search == _search && visit.From is { } from;
            visit = _visits[from.Number])
        {
            _gates.Add(from.Gates[visit.Gate]);
        }

        _gates.Reverse();
        return _gates;
    }

    private void Expand(Patch patch, Vector2 goal)
    {
        ref var here = ref _visits[patch.Number];
        for (var index = 0; index < patch.Gates.Length && !here.IsClosed; index++)
        {
            var gate = patch.Gates[index];
            ref var there = ref _visits[gate.To.Number];
            var entry = gate.Crossing(here.Entry, goal);
            var (walked, left) = (here.Walked + Vector2.Distance(here.Entry, entry), Vector2.Distance(entry, goal));
            if (there.Search != _search
                || (!there.IsClosed && walked + left < there.Walked + Vector2.Distance(there.Entry, goal)))
            {
                there = new Visit { Search = _search, From = patch, Gate = index, Entry = entry, Walked = walked };
                _open.Enqueue(gate.To, walked + left * Haste);
            }
        }

        here.IsClosed = true;
    }

    private record struct Visit(int Search, Patch? From, int Gate, Vector2 Entry, float Walked, bool IsClosed);
}
