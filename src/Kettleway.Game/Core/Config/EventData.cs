/*
 * Holds one EventSetting per holiday, each with its own switch, window and required level. A new
 * record starts with all packs enabled and with the same window and level, so one pack differs
 * from another only where its values are set.
 */
namespace Kettleway.Game.Core;

/// <summary>The windows of the holiday packs.</summary>
public sealed class EventData
{
    public EventSetting valentine = new();
    public EventSetting womenday = new();
    public EventSetting easterday = new();
    public EventSetting earthday = new();
    public EventSetting fatherday = new();
    public EventSetting motherday = new();
    public EventSetting usday = new();
    public EventSetting lammasday = new();
    public EventSetting cheeseburgerday = new();
    public EventSetting internationalchefday = new();
    public EventSetting halloweenday = new();
    public EventSetting singleday = new();
    public EventSetting thanksgivingday = new();
    public EventSetting blackfriday = new();
    public EventSetting noelday = new();
    public EventSetting lunarday = new();
}

/// <summary>When, and after which level, one holiday pack is on sale.</summary>
public sealed class EventSetting
{
    public bool eventPack = true;
    /// <summary>
    /// The day comes before the month, as the 22 in timeEnd shows.
    /// </summary>
    public string timeStart = "8/2/2023";
    public string timeEnd = "22/2/2023";
    public int chapter = 1;
    public int level = 4;
}
