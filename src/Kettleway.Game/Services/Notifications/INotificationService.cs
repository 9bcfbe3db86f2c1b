namespace Kettleway.Game.Services;

/// <summary>Shows reminders on the device, and passes on push messages.</summary>
public interface INotificationService
{
    event Action? TokenReceived;

    /// <summary>Carries the sender.</summary>
    event Action<string>? MessageReceived;

    void CancelAll();

    void Schedule(Notification notification);
}
