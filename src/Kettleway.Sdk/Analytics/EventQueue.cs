namespace Kettleway.Sdk;

/// <summary>
/// Events that wait to be sent, safe from any thread. With nowhere to send them, the oldest make room for new ones.
/// </summary>
internal sealed class EventQueue
{
    public const int Capacity = 16_384;

    private readonly LinkedList<EventItem> _items = new();

    public int Count
    {
        get
        {
            lock (_items)
                return _items.Count;
        }
    }

    public void Add(EventItem item)
    {
        lock (_items)
        {
            _items.AddLast(item);
            Trim();
        }
    }

    /// <summary>Puts a batch that did not arrive back at the head, in its order, so that it leaves before newer events.</summary>
    public void Return(List<EventItem> batch)
    {
        lock (_items)
        {
            for (var i = batch.Count - 1; i >= 0; i--)
                _items.AddFirst(batch[i]);

            Trim();
        }
    }

    public List<EventItem> Take(int count)
    {
        lock (_items)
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
            _items.RemoveFirst();
    }
}
