namespace Kettleway.Sdk.Models;

/// <summary>Which set of hosts the library talks to.</summary>
public enum Environment
{
    Production,
    Development,
}

/// <summary>Whether an analytics event leaves at once or waits for a full batch.</summary>
public enum EventType
{
    SendNow,
    SendBatch,
}

/// <summary>The configuration host's reply. A new one is the default that stands in for a failed fetch.</summary>
public sealed class ConfigResponse
{
    public Environment environment;
    public string data = "";
    public bool enableLogError;
    public Dictionary<string, EventType> eventTypes = [];
    public Dictionary<string, string> domains = [];
}
