namespace Velunari.Platform.Backends.Desktop;

/// <summary>
/// A bounded cache that drops the least recently used entries. Dropping is a separate step
/// (<see cref="Trim"/>) so GPU resources are only let go once the frame that may use them is drawn.
/// </summary>
internal sealed class LruCache<TKey, TValue> where TKey : notnull
{
    private readonly Dictionary<TKey, LinkedListNode<(TKey key, TValue value)>> _map = new();
    private readonly LinkedList<(TKey key, TValue value)> _order = new();
    private readonly Action<TValue> _evicted;

    public int Capacity { get; }
    public int Count => _map.Count;

    public LruCache(int capacity, Action<TValue> evicted)
    {
        Capacity = Math.Max(1, capacity);
        _evicted = evicted;
    }

    public bool TryGet(TKey key, out TValue value)
    {
        if (_map.TryGetValue(key, out var node))
        {
            _order.Remove(node);
            _order.AddFirst(node);
            value = node.Value.value;
            return true;
        }
        value = default!;
        return false;
    }

    public void Add(TKey key, TValue value)
    {
        if (_map.Remove(key, out var old))
        {
            _order.Remove(old);
            _evicted(old.Value.value);
        }
        _map[key] = _order.AddFirst((key, value));
    }

    public void Trim()
    {
        while (_map.Count > Capacity && _order.Last is { } last)
        {
            _order.RemoveLast();
            _map.Remove(last.Value.key);
            _evicted(last.Value.value);
        }
    }

    public void Clear()
    {
        foreach (var (_, value) in _order) _evicted(value);
        _order.Clear();
        _map.Clear();
    }
}
