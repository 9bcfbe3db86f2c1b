/*
 * Answers what the calendar's button, panel and cells ask about dates, rewards and claims. The
 * window and rewards come from ChristmasCalendarDataController, while claims and drawn masks are
 * kept in Prefs under a prefix followed by the day's index. Nothing is cached here, so each answer
 * follows the local clock and the stored values.
 */
namespace Kettleway.Game.Events;

/// <summary>The Christmas calendar: a reward for each day of its window. Days count from 0.</summary>
public static class ChristmasCalendar
{
    public const string ShownKey = "HasShowChristmasCalendar";
    public const string CC_FIRST_OPEN = "cc_first_open";
    public const string CC_DONE_EVENT = "cc_done_event";
    public const string CC_CLAIM_REWARD = "cc_claim_reward";
    public const string CC_ITEM_STATUS = "cc_item_status_";
    public const string CC_ITEM_RANDOM = "cc_item_random_";

    private const int ClaimsInAll = 31;
    /// <summary>
    /// Counted from 0, so this is the 25th door.
    /// </summary>
    private const int ChristmasDay = 24;
    private const int ChristmasMask = 4;

    public static int Days => Record.christmasCalendarData.reward_calendar.Count;

    /// <summary>Negative before the window.</summary>
    public static int Today => (Clock.LocalNow.Date - Record.GetDayStartCalendar()).Days;

    /// <summary>
    /// With an end at midnight on 1 January, this turns true on 31 December.
    /// </summary>
    public static bool IsLastDay => Clock.LocalNow.Date.AddDays(1) >= Record.GetDayEndCalendar();

    public static bool IsRunning => Record.christmasCalendarData.christmas_calendar.HoldsToday && !Prefs.GetFlag(CC_DONE_EVENT);

    public static bool IsOffered => IsRunning && Record.GetActiveCalendar() && TimedEvent.IsWon(Record.GetLevelOpenCalendar());

    private static ChristmasCalendarDataController Record => ChristmasCalendarDataController.Instance;

    public static EventReward RewardOf(int day) => Record.christmasCalendarData.GetItemChristmasCalendarData(day).items[0];

    public static bool IsClaimed(int day) => Prefs.GetInt($"{CC_ITEM_STATUS}{day}") != 0;

    /// <summary>
    /// Call it once for a day: each call raises the count of claims, and the 31st ends the event
    /// for this player even inside the window.
    /// </summary>
    public static void MarkClaimed(int day)
    {
        Prefs.SetFlag($"{CC_ITEM_STATUS}{day}");
        if (Prefs.Increase(CC_CLAIM_REWARD) >= ClaimsInAll)
            Prefs.SetFlag(CC_DONE_EVENT);
    }

    /// <summary>The picture that hides a day to come, from 1 to 4. It is drawn once and kept.</summary>
    public static int MaskOf(int day)
    {
        var key = $"{CC_ITEM_RANDOM}{day}";
        // An unset key reads as 0 and falls outside 1 to 4, so the first call draws and stores a
        // mask. Later calls find it in range and keep it.
        if (Prefs.GetInt(key) is < 1 or > ChristmasMask)
            Prefs.SetInt(key, day == ChristmasDay ? ChristmasMask : Chance.Range(1, ChristmasMask));
        return Prefs.GetInt(key);
    }
}
