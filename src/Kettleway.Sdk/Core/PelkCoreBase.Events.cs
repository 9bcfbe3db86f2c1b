namespace Kettleway.Sdk;

// The analytics queues, and the batches that leave them on background threads.
public abstract partial class PelkCoreBase
{
    /// <summary>A backlog is cut all at once, but must not open a connection for each of its batches.</summary>
    private const int MaxBatchesInFlight = 4;

    internal readonly EventQueue requestQueue = new();
    internal readonly EventQueue requestQueueSendNowBackgroundThread = new();
    private readonly SemaphoreSlim _batchTurns = new(MaxBatchesInFlight);

    private bool MaySendEvents => IsAllowTracking && IsOnline;

    public void AddLogRequestToQueue(EventItem eventItem)
    {
        requestQueue.Add(eventItem);
        if (IsLoggedIn)
            SendEventQueue();
    }

    public void AddLogRequestNowToQueue(EventItem eventItem)
    {
        requestQueueSendNowBackgroundThread.Add(eventItem);
        if (IsLoggedIn)
            SendEventQueueNow();
    }

    /// <summary>Sends the full batches. What is left waits for more events, or for a pause.</summary>
    public void SendEventQueue()
    {
        // Counted beforehand: failed batches come back while this runs, and would keep it going.
        var size = _state.LogBatchSize;
        for (var batches = MaySendEvents ? requestQueue.Count / size : 0; batches > 0; batches--)
            _ = SendEventBatchBackgroundThread(requestQueue.Take(size));
    }

    public void SendEventQueueNow() => _ = SendAllEventQueueNow();

    public Task SendAllEventQueue() =>
        MaySendEvents ? SendEventBatchBackgroundThread(requestQueue.TakeAll()) : Task.CompletedTask;

    public Task SendAllEventQueueNow() =>
        MaySendEvents ? SendEventNowBackgroundThread(requestQueueSendNowBackgroundThread.TakeAll()) : Task.CompletedTask;

    public Task SendEventBatchBackgroundThread(List<EventItem>? batch) => SendBatch(batch, requestQueue);

    public Task SendEventNowBackgroundThread(List<EventItem>? batch) => SendBatch(batch, requestQueueSendNowBackgroundThread);

    /// <summary>
    /// Everything that waits, the urgent events first. It needs no frame, since a paused app may not get another.
    /// </summary>
    private Task FlushAsync() =>
        MaySendEvents ? SendBatch(requestQueue.TakeAll(), requestQueue, after: SendAllEventQueueNow()) : Task.CompletedTask;

    private Task SendBatch(List<EventItem>? batch, EventQueue home, Task? after = null)
    {
        if (batch is null or [])
            return after ?? Task.CompletedTask;

        var request = new RequestInfo(DomainHelper.GetLogEventUrl(), RequestInfo.Post);
        return Task.Run(async () =>
        {
            await (after ?? Task.CompletedTask);
            await _batchTurns.WaitAsync();
            try
            {
                GetRequestResolver().Resolve(request, batch);
                await SendRequestAsync(request, errorCallback: () => batch.ForEach(home.Add));
            }
            finally
            {
                _batchTurns.Release();
            }
        });
    }
}
