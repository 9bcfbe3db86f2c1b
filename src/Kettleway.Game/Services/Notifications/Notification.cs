namespace Kettleway.Game.Services;

/// <summary>One reminder, shown with the game's icon.</summary>
public sealed record Notification(int DelaySeconds, string Title, string Message)
{
    public string SmallIcon { get; init; } = "message";

    public Vector4 SmallIconColor { get; init; } = new(0, 0.6f, 1, 1);
}
