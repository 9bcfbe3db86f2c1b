namespace Kettleway.Game.Services;

/// <summary>Records and logs the reminders that a phone would show. No push message ever arrives.</summary>
public sealed class LocalNotifications : INotificationService
{
    private readonly List<Notification> _scheduled = [];

    public event Action? TokenReceived { add { } remove { } }

    public event Action<string>? MessageReceived { add { } remove { } }

    public IReadOnlyList<Notification> Scheduled => _scheduled;

    public void CancelAll() => _scheduled.Clear();

    public void Schedule(Notification notification)
    {
        if (notification.DelaySeconds >= 0)
        {
            _scheduled.Add(notification);
            Log.Info($"Reminder in {notification.DelaySeconds} s: {notification.Title}");
        }
    }
}
