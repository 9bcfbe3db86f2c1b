namespace Kettleway.Game.Events;

/// <summary>Holds the Event Pass's header.</summary>
public sealed class EventPassDataController : EventDataHolder
{
    public EventPassData eventPassData = new();

    public static EventPassDataController Instance => App.Current.Require<EventPassDataController>();

    protected override EventHeader Header => eventPassData;

    public void LoadDefaultEventPassData() =>
        eventPassData = RemoteConfigController.Instance.GetEventPassData().Parse<EventPassData>();

    protected override void OnCreated() => this.RegisterOrDestroy();
}

/// <summary>The Event Pass's header. Its tiers are a text of their own.</summary>
public sealed class EventPassData : EventHeader;
