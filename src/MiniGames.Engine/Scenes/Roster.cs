namespace MiniGames.Engine.Scenes;

/// <summary>
/// A list that may change while it is walked, without allocating: a walk skips what was removed and does not
/// reach what was added after it began.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> _items = [];
    private readonly Dictionary<T, int> _places = new(ReferenceEqualityComparer.Instance);
    private int _walks;

    /// <summary>How many items it holds.</summary>
    public int Count => _places.Count;

    /// <summary>Appends an item unless it is there already.</summary>
    public void Add(T item)
    {
        CloseGaps();
        if (_places.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    /// <summary>Takes an item out if it is there.</summary>
    public void Remove(T item)
    {
        if (_places.Remove(item, out var place))
            _items[place] = null;
    }

    /// <summary>Begins a walk in the order of adding.</summary>
    public Walk GetEnumerator()
    {
        CloseGaps();
        _walks++;
        return new Walk(this);
    }

    private void CloseGaps()
    {
        // Gaps close once they fill half the list, or a quarter of a full one rather than let it grow: items that
        // come and go, like behaviours switched on and off, then never make it allocate.
        var gaps = _items.Count - Count;
        var due = gaps > Count || (gaps > 0 && _items.Count == _items.Capacity && gaps * 4 >= _items.Count);
        if (_walks > 0 || !due)
            return;

        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is { } item)
            {
                _items[kept] = item;
                _places[item] = kept++;
            }
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    /// <summary>One walk over the roster.</summary>
    public struct Walk(Roster<T> roster) : IDisposable
    {
        private readonly int _end = roster._items.Count;
        private int _index = -1;

        /// <summary>The item reached.</summary>
        public readonly T Current => roster._items[_index]!;

        /// <summary>Goes to the next item, if there is one.</summary>
        public bool MoveNext()
        {
            while (++_index < _end)
            {
                if (roster._items[_index] is not null)
                    return true;
            }

            return false;
        }

        /// <summary>Ends the walk.</summary>
        public readonly void Dispose() => roster._walks--;
    }
}
