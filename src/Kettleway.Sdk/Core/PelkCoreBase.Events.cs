using System.Collections.Concurrent;

namespace Kettleway.Sdk;

// The analytics queues, and the batches that leave them on background threads.
public abstract partial class PelkCoreBase
{
    /// <summary>A backlog leaves a few batches at a time, and must not open a connection for each of its batches.</summary>
    private const int MaxBatchesInFlight = 4;

    internal readonly EventQueue requestQueue = new();
    internal readonly EventQueue requestQueueSendNowBackgroundThread = new();
    private readonly SemaphoreSlim _batchTurns = new(MaxBatchesInFlight);

    /// <summary>Batches on their way, which the game waits for a moment as it closes.</summary>
    private readonly ConcurrentDictionary<Task, byte> _sending = new();

    /// <summary>Full batches cut and not yet answered.</summary>
    private int _batchesInFlight;

    // A batch that fails holds every other back until the wait of the back-off is over, or a login shows that the server
    // is there; then the main thread sends again. Background sends raise the two flags, and only the main thread lowers
    // them and keeps the end of the wait.
    private volatile bool _batchesHeld;
    private volatile bool _batchFailed;
    private int _batchFailures;
    private float? _holdEndsAt;

    /// <summary>Tokens refused one after another with no batch accepted in between: a server that refuses every new one.</summary>
    private int _tokensRefusedInARow;

    private bool MaySendEvents => IsAllowTracking && IsOnline && !_batchesHeld && !TokenRefused;

    /// <summary>
    /// The server refused the token that a batch would carry, and a login is asked for: a batch sent now would only be
    /// refused again, so it waits for the new token.
    /// </summary>
    private bool TokenRefused => pelkToken is var token && token != "" && token == _refusedToken;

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

    /// <summary>Sends full batches, a few at a time. What is left waits for more events, or for a pause.</summary>
    public void SendEventQueue()
    {
        var size = _state.LogBatchSize;
        while (MaySendEvents && Volatile.Read(ref _batchesInFlight) < MaxBatchesInFlight && requestQueue.Count >= size)
        {
            Interlocked.Increment(ref _batchesInFlight);
            _ = SendFullBatch(requestQueue.Take(size));
        }

        async Task SendFullBatch(List<EventItem> batch)
        {
            try
            {
                await SendEventBatchBackgroundThread(batch).ConfigureAwait(false);
            }
            finally
            {
                Interlocked.Decrement(ref _batchesInFlight);
            }
        }
    }

    public void SendEventQueueNow()
    {
        if (MaySendEvents)
            _ = SendEventNowBackgroundThread(requestQueueSendNowBackgroundThread.TakeAll());
    }

    public Task SendAllEventQueue() =>
        MaySendEvents ? SendEventBatchBackgroundThread(requestQueue.TakeAll()) : Task.CompletedTask;

    public Task SendAllEventQueueNow() =>
        MaySendEvents ? SendEventNowBackgroundThread(requestQueueSendNowBackgroundThread.TakeAll()) : Task.CompletedTask;

    public Task SendEventBatchBackgroundThread(List<EventItem>? batch) => SendBatch(batch, requestQueue);

    public Task SendEventNowBackgroundThread(List<EventItem>? batch) => SendBatch(batch, requestQueueSendNowBackgroundThread);

    /// <summary>
    /// Everything that waits, the urgent events first, even during a back-off: the app may not come back. It needs no
    /// frame, since a paused app may not get another.
    /// </summary>
    private Task FlushAsync()
    {
        if (!IsAllowTracking || !IsOnline)
            return Task.CompletedTask;

        var urgent = SendBatch(requestQueueSendNowBackgroundThread.TakeAll(), requestQueueSendNowBackgroundThread,
            evenIfHeld: true);
        return SendBatch(requestQueue.TakeAll(), requestQueue, after: urgent, evenIfHeld: true);
    }

    private Task SendBatch(List<EventItem>? batch, EventQueue home, Task? after = null, bool evenIfHeld = false)
    {
        if (batch is null or [])
            return after ?? Task.CompletedTask;

        var request = new RequestInfo(DomainHelper.GetLogEventUrl(), RequestInfo.Post);
        Interlocked.Increment(ref _requestsInFlight);
        var sending = Task.Run(async () =>
        {
            try
            {
                await (after ?? Task.CompletedTask);
                await _batchTurns.WaitAsync();
                await SendAsync();
            }
            finally
            {
                Interlocked.Decrement(ref _requestsInFlight);
            }
        });
        _sending.TryAdd(sending, 0);
        sending.ContinueWith(done => _sending.TryRemove(done, out _), TaskScheduler.Default);
        return sending;

        async Task SendAsync()
        {
            try
            {
                // Another batch failed while this one waited for its turn: it waits out the same back-off in its queue.
                // Not even the last flush goes out with a token that the server has refused.
                if ((_batchesHeld && !evenIfHeld) || TokenRefused)
                {
                    home.Return(batch);
                    return;
                }

                GetRequestResolver().Resolve(request, batch);
                var reply = await SendInBackgroundAsync(request, errorCallback: () => home.Return(batch));
                if (reply is { IsSuccess: true })
                {
                    Interlocked.Exchange(ref _batchFailures, 0);
                    Interlocked.Exchange(ref _tokensRefusedInARow, 0);
                    OnAccepted(batch, home);
                }
                else if (reply is not null)
                {
                    _batchesHeld = true;
                    _batchFailed = true;
                }
            }
            finally
            {
                _batchTurns.Release();
            }
        }
    }

    /// <summary>
    /// A login lets the batches that wait out a back-off go at once: the server is there, and its new token is good. Only
    /// a server that has refused the token of the login before waits on, so that it is not asked for a login and a batch
    /// every few seconds.
    /// </summary>
    private void ReleaseBatches()
    {
        if (Volatile.Read(ref _tokensRefusedInARow) > 1)
            return;

        (_holdEndsAt, _batchesHeld, _batchFailed) = (null, false, false);
        Interlocked.Exchange(ref _batchFailures, 0);
    }

    /// <summary>
    /// Goes on with a backlog as batches come back, and after a failure waits out the back-off before anything is sent
    /// again. So a server that is down sees a few batches at growing intervals, not the whole backlog at every new event.
    /// </summary>
    private Routine IESendEvents()
    {
        while (true)
        {
            if (_batchFailed)
            {
                // Batches that fail during a hold were sent before it began: they are the same failure.
                _batchFailed = false;
                if (_holdEndsAt is null)
                    (_batchesHeld, _holdEndsAt) = (true, Time.RealNow + RetryDelay(Interlocked.Increment(ref _batchFailures)));
            }

            if (_holdEndsAt is { } end && Time.RealNow >= end)
            {
                (_holdEndsAt, _batchesHeld) = (null, false);
                if (IsLoggedIn)
                    SendEventQueueNow();
            }

            if (_keptAccepted && Time.RealNow >= _keptWrittenAt + KeptRewriteSeconds)
            {
                _keptAccepted = false;
                KeepUnsentEvents(keptOnly: true);
            }

            if (IsLoggedIn)
                SendEventQueue();

            yield return Wait.Frame;
        }
    }
}
