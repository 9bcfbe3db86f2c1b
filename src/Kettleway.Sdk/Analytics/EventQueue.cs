namespace Kettleway.Sdk;

/// <summary>
/// Events that wait to be sent, safe from any thread. With nowhere to send them, the oldest make room for new ones. It
/// also remembers, in their order, the events that the server has not accepted yet, those on their way included, so that
/// they can be kept when the game closes.
/// </summary>
internal sealed class EventQueue
{
    public const int Capacity = 16_384;

    private readonly Lock _gate = new();
    private readonly LinkedList<EventItem> _items = new();
    private readonly LinkedList<EventItem> _unaccepted = new();
    private readonly Dictionary<EventItem, LinkedListNode<EventItem>> _unacceptedAt = new(ReferenceEqualityComparer.Instance);

    public int Count
    {
        get
        {
            lock (_gate)
                return _items.Count;
        }
    }

    public void Add(EventItem item)
    {
        lock (_gate)
        {
            _items.AddLast(item);
            _unacceptedAt[item] = _unaccepted.AddLast(item);
            Trim();
        }
    }

    /// <summary>Puts events kept by an earlier run ahead of everything, in their order.</summary>
    public void Restore(IReadOnlyList<EventItem> kept)
    {
        lock (_gate)
        {
            for (var i = kept.Count - 1; i >= 0; i--)
            {
                if (_unacceptedAt.ContainsKey(kept[i]))
                    continue;

                _items.AddFirst(kept[i]);
                _unacceptedAt[kept[i]] = _unaccepted.AddFirst(kept[i]);
            }

            Trim();
        }
    }

    /// <summary>Puts a batch that did not arrive back at the head, in its order, so that it leaves before newer events.</summary>
    public void Return(List<EventItem> batch)
    {
        lock (_gate)
        {
            for (var i = batch.Count - 1; i >= 0; i--)
                _items.AddFirst(batch[i]);

            Trim();
        }
    }

    /// <summary>Forgets a batch that the server has accepted.</summary>
    public void Accept(List<EventItem> batch)
    {
        lock (_gate)
        {
            foreach (var item in batch)
            {
                if (_unacceptedAt.Remove(item, out var node))
                    _unaccepted.Remove(node);
            }
        }
    }

    /// <summary>The events that are waiting or on their way, oldest first.</summary>
    public List<EventItem> Unaccepted()
    {
        lock (_gate)
            return [.. _unaccepted];
    }

    public List<EventItem> Take(int count)
    {
        lock (_gate)
        {
            var batch = new List<EventItem>(Math.Min(count, _items.Count));
            while (batch.Count < count && _items.First is { } first)
            {
                batch.Add(first.Value);
                _items.RemoveFirst();
            }

            return batch;
        }
    }

    public List<EventItem> TakeAll() => Take(int.MaxValue);

    private void Trim()
    {
        while (_items.Count > Capacity)
        {
            Forget(_items.First!.Value);
            _items.RemoveFirst();
        }

        while (_unaccepted.Count > Capacity)
            Forget(_unaccepted.First!.Value);
    }

    private void Forget(EventItem item)
    {
        if (_unacceptedAt.Remove(item, out var node))
            _unaccepted.Remove(node);
    }
}
