namespace Kettleway.Sdk.Models;

/// <summary>One analytics event on its way to the backend.</summary>
public sealed class EventItem(string eventName)
{
    public readonly string eventName = eventName;
    public List<Parameter>? parameters = [];

    public void AddParameter(Parameter parameter) => (parameters ??= []).Add(parameter);
}
