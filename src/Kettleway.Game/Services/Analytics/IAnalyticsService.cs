namespace Kettleway.Game.Services;

/// <summary>Receives the game's events and the properties of its user.</summary>
public interface IAnalyticsService
{
    void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters);

    void SetUserProperty(string name, string value);
}
