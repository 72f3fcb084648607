namespace Suds.Desktop.Gpu;

/// <summary>A list of plain values that is filled in place and keeps its room from one frame to the next.</summary>
internal sealed class Growing<T> where T : unmanaged
{
    private T[] _items = [];

    public int Count { get; set; }

    public Span<T> Items => _items.AsSpan(0, Count);

    public void Add(in T item) => Extend(1)[0] = item;

    /// <summary>Adds <paramref name="count"/> items and gives them to be written.</summary>
    public Span<T> Extend(int count)
    {
        if (Count + count > _items.Length)
            Array.Resize(ref _items, Math.Max(Count + count, _items.Length * 2));
        Count += count;
        return _items.AsSpan(Count - count, count);
    }
}
