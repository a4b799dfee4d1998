/*
 * Filters a list of components during the walk, skipping removed ones and those on inactive
 * entities. The query holds the list itself and no results, so each walk, Count included, goes
 * through it afresh and may give a different answer.
 */
using System.Collections;

namespace Corvane.Engine;

/// <summary>The components of one type that stand on active entities. <c>foreach</c> walks it without allocating.</summary>
public readonly struct SceneQuery<T>(List<Component> candidates) : IEnumerable<T>
    where T : class
{
    public int Count
    {
        get
        {
            var count = 0;
            foreach (var _ in this)
            {
                count++;
            }

            return count;
        }
    }

    public Enumerator GetEnumerator() => new(candidates);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public struct Enumerator(List<Component> candidates) : IEnumerator<T>
    {
        private readonly int _count = candidates.Count;
        private int _index = -1;

        /// <summary>
        /// The cast goes through object because T may be an interface; every candidate reached must
        /// be a T.
        /// </summary>
        public readonly T Current => (T)(object)candidates[_index];

        readonly object IEnumerator.Current => Current;

        public bool MoveNext()
        {
            // Components appended during the walk are not visited: with 3 at the start and 5 now,
            // it ends after index 2.
            while (++_index < Math.Min(_count, candidates.Count))
            {
                if (candidates[_index] is { IsRemoved: false, Entity.ActiveInScene: true })
                {
                    return true;
                }
            }

            return false;
        }

        public void Reset() => _index = -1;

        public readonly void Dispose() { }
    }
}
