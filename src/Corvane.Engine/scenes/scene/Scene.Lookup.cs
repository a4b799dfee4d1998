/*
 * Finds entities by name and components by type without walking the whole scene. Name lists are
 * updated as entities are made, renamed and erased, whereas a type's index is made by the first
 * query for it and catches up with _components on each later one. Both keep rising serial order,
 * so the first active match is the oldest. ForgetRemoved sweeps erased components out of the type
 * indexes.
 */
namespace Corvane.Engine;

public sealed partial class Scene
{
    private readonly Dictionary<string, List<Entity>> _byName = [];
    private readonly Dictionary<Type, TypeIndex> _byType = [];

    /// <summary>The oldest active entity of that name.</summary>
    public Entity? Find(string name)
    {
        if (_byName.TryGetValue(name, out var named))
        {
            foreach (var entity in named)
            {
                if (entity.ActiveInScene)
                {
                    return entity;
                }
            }
        }

        return null;
    }

    /// <summary>The oldest <typeparamref name="T"/> on an active entity.</summary>
    public T? Find<T>()
        where T : class
    {
        var all = FindAll<T>().GetEnumerator();
        return all.MoveNext() ? all.Current : null;
    }

    /// <summary>Every <typeparamref name="T"/> on an active entity, in creation order.</summary>
    public SceneQuery<T> FindAll<T>()
        where T : class
    {
        if (!_byType.TryGetValue(typeof(T), out var index))
        {
            _byType[typeof(T)] = index = new TypeIndex(static component => component is T);
        }

        return new SceneQuery<T>(index.CatchUp(_components));
    }

    /// <summary>Every component on an active entity that matches, in creation order; the key names the kind of match.</summary>
    internal SceneQuery<Component> FindAll(Predicate<Component> matches, Type key)
    {
        // The predicate counts only on a key's first use; later calls with that key reuse the
        // index built with it.
        if (!_byType.TryGetValue(key, out var index))
        {
            _byType[key] = index = new TypeIndex(matches);
        }

        return new SceneQuery<Component>(index.CatchUp(_components));
    }

    internal void Rename(Entity entity, string oldName)
    {
        if (!entity.IsRemoved)
        {
            Unname(entity, oldName);
            var named = Named(entity.Name);
            // Keeps serial order: among serials 2 and 9, serial 5 goes in at index 1. With nothing
            // older, FindLastIndex gives -1 and the entity goes first.
            named.Insert(named.FindLastIndex(other => other.Serial < entity.Serial) + 1, entity);
        }
    }

    internal void Unregister(Entity entity) => Unname(entity, entity.Name);

    private void Unname(Entity entity, string name)
    {
        if (_byName.TryGetValue(name, out var named) && named.Remove(entity) && named.Count == 0)
        {
            _byName.Remove(name);
        }
    }

    private List<Entity> Named(string name)
    {
        if (!_byName.TryGetValue(name, out var named))
        {
            _byName[name] = named = [];
        }

        return named;
    }

    /// <summary>The components of one type, brought up to date when somebody asks.</summary>
    private sealed class TypeIndex(Predicate<Component> matches)
    {
        /// <summary>
        /// A serial rather than a count, because sweeps shorten the component list and shift
        /// positions.
        /// </summary>
        private long _seenSerial = -1;

        public List<Component> Found { get; } = [];

        public List<Component> CatchUp(List<Component> all)
        {
            var first = all.Count;
            // Walks back over the unseen tail only: with serials 3, 7, 9 and 7 seen last, just 9
            // is tested.
            while (first > 0 && all[first - 1].Serial > _seenSerial)
            {
                first--;
            }

            for (var index = first; index < all.Count; index++)
            {
                _seenSerial = all[index].Serial;
                if (matches(all[index]))
                {
                    Found.Add(all[index]);
                }
            }

            return Found;
        }
    }
}
