using System.Text.Json;

namespace Kettleway.Game.Services;

/// <summary>Stands in for analytics and attribution: whatever they are given becomes a line of analytics.jsonl.</summary>
public sealed class LocalAnalytics : IAnalyticsService, IAttributionService
{
    public const string FileName = "analytics.jsonl";

    public void LogEvent(string name, IReadOnlyList<(string Key, object Value)> parameters) =>
        Write("event", name, parameters.ToDictionary());

    public void SetUserProperty(string name, string value) => Write("user_property", name, value);

    // The key is a secret and stays out of the file.
    public void Start(string devKey, string storeAppId) => Write("attribution", "start", null);

    public void SendEvent(string name, IReadOnlyList<(string Key, string Value)> values) =>
        Write("attribution", name, values.ToDictionary());

    public void LogAdRevenue(
        string network, string mediation, double revenue, string currency, IReadOnlyList<(string Key, string Value)> values) =>
        Write("ad_revenue", network, new { mediation, revenue, currency, values = values.ToDictionary() });

    // The line is made where it is written: the data are copies, and the time is taken now.
    private static void Write(string kind, string name, object? data)
    {
        var time = Clock.UtcNow;
        Files.AppendBoundedSoon(FileName, () => JsonSerializer.Serialize(new { time, kind, name, data }) + "\n");
    }
}
