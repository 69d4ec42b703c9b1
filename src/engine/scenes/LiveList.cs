/*
 * Walks stay valid under changes because indices never shift while a walker is counted. Removal
 * then only blanks the slot, and the last walker to be disposed closes the gaps. A walk must
 * therefore end in Dispose, as foreach sees to.
 */
namespace Varkestrel.Engine;

/// <summary>
/// A list that may change while it is walked, without copies: an item removed meanwhile is skipped,
/// and one added meanwhile waits for the next walk.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> _items = [];
    private int _walkers;

    public int Count { get; private set; }

    public void Add(T item)
    {
        _items.Add(item);
        Count++;
    }

    public void Remove(T item)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            if (!ReferenceEquals(_items[i], item)) continue;
            // Taking the slot out would move later items down one, and a walker would miss the
            // next.
            if (_walkers > 0) _items[i] = null;
            else _items.RemoveAt(i);
            Count--;
            return;
        }
    }

    public Walker GetEnumerator() => new(this);

    public struct Walker : IDisposable
    {
        private readonly LiveList<T> _list;
        /// <summary>
        /// Fixed at the start, so items appended during the walk lie beyond it.
        /// </summary>
        private readonly int _end;
        private int _index;

        internal Walker(LiveList<T> list)
        {
            (_list, _end, _index) = (list, list._items.Count, -1);
            list._walkers++;
        }

        public readonly T Current => _list._items[_index]!;

        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (_list._items[_index] is not null) return true;
            }

            return false;
        }

        public readonly void Dispose()
        {
            // The counts differ only when blanked slots remain.
            if (--_list._walkers == 0 && _list._items.Count != _list.Count) _list._items.RemoveAll(static item => item is null);
        }
    }
}
