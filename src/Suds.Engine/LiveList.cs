namespace Suds.Engine;

/// <summary>
/// An ordered set that may change while it is walked. A walk skips what was removed and does not reach what was added
/// after it began. Nothing here allocates once the set has reached its size.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly Dictionary<T, int> _indexOf = new(ReferenceEqualityComparer.Instance);
    private readonly List<T?> _items = [];
    private int _walks;

    public int Count => _indexOf.Count;

    public void Add(T item)
    {
        if (_items.Count > 2 * Count + 64)
            CloseGaps();
        if (_indexOf.TryAdd(item, _items.Count))
            _items.Add(item);
    }

    public void Remove(T item)
    {
        if (_indexOf.Remove(item, out var index))
            _items[index] = null;
    }

    public Enumerator GetEnumerator()
    {
        if (_items.Count > Count + Count / 8 + 8)
            CloseGaps();
        _walks++;
        return new Enumerator(this);
    }

    private void CloseGaps()
    {
        if (_walks > 0)
            return;
        var kept = 0;
        for (var i = 0; i < _items.Count; i++)
        {
            if (_items[i] is not { } item)
                continue;
            if (kept != i)
            {
                _items[kept] = item;
                _indexOf[item] = kept;
            }

            kept++;
        }

        _items.RemoveRange(kept, _items.Count - kept);
    }

    public struct Enumerator(LiveList<T> list) : IDisposable
    {
        private readonly int _end = list._items.Count;
        private int _next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (_next < _end)
            {
                if (list._items[_next++] is not { } item)
                    continue;
                Current = item;
                return true;
            }

            return false;
        }

        public readonly void Dispose() => list._walks--;
    }
}
