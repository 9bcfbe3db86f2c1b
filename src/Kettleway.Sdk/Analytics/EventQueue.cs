using System.Collections.Concurrent;

namespace Kettleway.Sdk;

/// <summary>
/// Events that wait to be sent, safe from any thread. With nowhere to send them, the oldest make room for new ones.
/// </summary>
internal sealed class EventQueue
{
    public const int Capacity = 16_384;

    private readonly ConcurrentQueue<EventItem> _items = new();

    public int Count => _items.Count;

    public void Add(EventItem item)
    {
        _items.Enqueue(item);
        if (_items.Count > Capacity)
            _items.TryDequeue(out _);
    }

    public List<EventItem> Take(int count)
    {
        var batch = new List<EventItem>(count);
        while (batch.Count < count && _items.TryDequeue(out var item))
            batch.Add(item);

        return batch;
    }

    public List<EventItem> TakeAll() => Take(Count);
}
