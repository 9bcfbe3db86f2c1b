namespace Kettleway.Sdk.Models;

/// <summary>Whether an analytics event leaves at once or waits for a full batch.</summary>
public enum EventType
{
    SendNow,
    SendBatch,
}
