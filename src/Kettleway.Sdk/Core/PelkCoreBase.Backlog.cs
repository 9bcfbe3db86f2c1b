namespace Kettleway.Sdk;

// The events that the server has not accepted outlive the run, in a file of the data folder.
public abstract partial class PelkCoreBase
{
    /// <summary>The file in the data folder that keeps the events that the server had not accepted when the game stopped.</summary>
    public const string UnsentEventsFile = EventBacklog.FileName;

    /// <summary>A large backlog leaves in many batches, and the file that shrinks with it is not written for each.</summary>
    private const float KeptRewriteSeconds = 2;

    /// <summary>The events that the file holds. Background sends read it; only the main thread replaces it.</summary>
    private volatile IReadOnlySet<EventItem> _kept = new HashSet<EventItem>();

    /// <summary>The server has accepted an event that the file still holds, so that a later start would send it again.</summary>
    private volatile bool _keptAccepted;

    private float _keptWrittenAt = float.NegativeInfinity;

    /// <summary>A core without an app id never logs in, and keeps nothing for a later run.</summary>
    private bool KeepsEvents => appId.Trim() != "";

    /// <summary>The events of an earlier run go first, in their order. The file stays until the server has them all.</summary>
    private void RestoreKeptEvents()
    {
        if (!KeepsEvents || EventBacklog.Load(Files, Ambient.Log) is not var (urgent, batched))
            return;

        requestQueueSendNowBackgroundThread.Restore(urgent);
        requestQueue.Restore(batched);
        _kept = new HashSet<EventItem>([.. urgent, .. batched], ReferenceEqualityComparer.Instance);
    }

    /// <summary>
    /// Writes every event that the server has not accepted, those on their way included; with <paramref name="keptOnly"/>
    /// only those that the file holds already, so that a file that is being emptied does not fill up again.
    /// </summary>
    private void KeepUnsentEvents(bool keptOnly = false)
    {
        if (!KeepsEvents)
            return;

        var kept = _kept;
        var urgent = requestQueueSendNowBackgroundThread.Unaccepted();
        var batched = requestQueue.Unaccepted();
        if (keptOnly)
        {
            urgent.RemoveAll(item => !kept.Contains(item));
            batched.RemoveAll(item => !kept.Contains(item));
        }

        _keptWrittenAt = Time.RealNow;
        if (EventBacklog.Save(Files, Ambient.Log, urgent, batched))
            _kept = new HashSet<EventItem>([.. urgent, .. batched], ReferenceEqualityComparer.Instance);
    }

    private void OnAccepted(List<EventItem> batch, EventQueue home)
    {
        home.Accept(batch);
        if (batch.Exists(_kept.Contains))
            _keptAccepted = true;
    }
}
