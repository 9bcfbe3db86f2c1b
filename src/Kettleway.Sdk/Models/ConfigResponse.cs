namespace Kettleway.Sdk.Models;

/// <summary>The configuration host's reply. A new one is the default that stands in for a failed fetch.</summary>
public sealed class ConfigResponse
{
    public Environment environment;
    public string data = "";
    public bool enableLogError;
    public Dictionary<string, EventType> eventTypes = [];
    public Dictionary<string, string> domains = [];
}
