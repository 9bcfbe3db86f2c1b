using Kettleway.Game.Events;

namespace Kettleway.Tools;

public sealed partial class TestGame
{
    /// <summary>A morning inside the window of the Christmas calendar.</summary>
    public static readonly DateTime ThirdOfDecember = new(2026, 12, 3, 10, 0, 0, DateTimeKind.Utc);

    /// <summary>The idle menu of a player who has passed every event's opening level.</summary>
    public static TestGame AmongEvents(Action<DataController>? prepare = null, DateTime? utcNow = null) =>
        WithProgression((data => data.WinThrough(2, 15)) + prepare, utcNow ?? ThirdOfDecember);

    /// <summary>The same, in the middle of an event that has been introduced and explained.</summary>
    public static TestGame During(TimedEvent running, int points, Action<DataController>? prepare = null) => AmongEvents(data =>
    {
        StartEvent(running, points);
        prepare?.Invoke(data);
    });

    /// <summary>
    /// The open list of the first event restaurant, with some levels won and the boxes before the last of them opened.
    /// </summary>
    public static TestGame AtEventList(int won)
    {
        const int Restaurant = EventDataController.FirstRestaurant;
        var game = AmongEvents();
        for (var level = 1; level <= won; level++)
            EventDataController.Instance.SetLevelState(Restaurant, level, 1);
        EventDataController.Instance.SetRestaurantRewarded(Restaurant, (won - 1) / 5 - 1);
        return game.Tap("GardenFair").Run(2);
    }

    /// <summary>Keeps the events' introductions out of the menu's popup chain, as for a player who has had them all.</summary>
    public static void PutEventsBehind()
    {
        Prefs.SetInt(EventKeys.HarvestShown, 2);
        foreach (var key in new[] { EventKeys.CollectHeartShown, EventKeys.EventPassShown, EventKeys.ChristmasNightShown })
            Prefs.SetFlag(key);
    }

    public static void StartEvent(TimedEvent running, int points)
    {
        running.Begin();
        Prefs.SetFlag(running.ShownKey);
        Prefs.SetInt(running.PointsKey, points);
    }
}
