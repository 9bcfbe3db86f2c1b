namespace Kettleway.Game.Events;

/// <summary>Holds one event's record and answers for its header.</summary>
public abstract class EventDataHolder : Component
{
    private const int DefaultSeconds = 20 * 24 * 60 * 60;

    protected abstract EventHeader Header { get; }

    protected virtual (int Chapter, int Level) DefaultOpeningLevel => (2, 5);

    /// <summary>The event's switch. Callers compare the window with the clock.</summary>
    public virtual bool GetActiveEvent() => Header.active;

    public int[] GetLevelOpenEvent() => EventHeader.OpeningLevel(Header.level, DefaultOpeningLevel);

    public string GetDayStartEvent() => Header.dayStart;

    public string GetDayEndEvent() => Header.dayEnd;

    public string GetNameEvent() => Header.nameEvent;

    public int GetTimeForLimitEvent() => Header.time == 0 ? DefaultSeconds : Header.time;
}
