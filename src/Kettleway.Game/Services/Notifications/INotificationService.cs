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

/// <summary>One reminder, shown with the game's icon.</summary>
public sealed record Notification(int DelaySeconds, string Title, string Message)
{
    public string SmallIcon { get; init; } = "message";

    public Vector4 SmallIconColor { get; init; } = new(0, 0.6f, 1, 1);
}
