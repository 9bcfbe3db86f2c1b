namespace Kettleway.Game.Events;

/// <summary>Holds the windows of the Christmas look and of the calendar, and the calendar's rewards.</summary>
public sealed class ChristmasCalendarDataController : Component
{
    public ChristmasCalendarData christmasCalendarData = new();

    public static ChristmasCalendarDataController Instance => App.Current.Require<ChristmasCalendarDataController>();

    /// <summary>Whether the screens wear their Christmas look today.</summary>
    public bool IsChristmasLook => GetActiveUI() && Look.HoldsToday;

    private ChristmasDataUI Look => christmasCalendarData.christmas_ui;

    private DailyNoelRewards Calendar => christmasCalendarData.christmas_calendar;

    public void LoadDefaultChristmasCalendarData() =>
        christmasCalendarData = RemoteConfigController.Instance.GetChristmasCalendarData().Parse<ChristmasCalendarData>();

    public int[] GetLevelOpenCalendar() => EventHeader.OpeningLevel(Calendar.level, (1, 8));

    public bool GetActiveCalendar() => Calendar.open;

    public DateTime GetDayStartCalendar() => Calendar.Start;

    public DateTime GetDayEndCalendar() => Calendar.End;

    public bool GetActiveUI() => Look.open;

    public DateTime GetDayStartUI() => Look.Start;

    public DateTime GetDayEndUI() => Look.End;

    protected override void OnCreated() => this.RegisterOrDestroy();
}

/// <summary>The Christmas look, the calendar, and a reward for each of its days.</summary>
public sealed class ChristmasCalendarData
{
    public ChristmasDataUI christmas_ui = new();
    public DailyNoelRewards christmas_calendar = new();
    public List<DailyNoelItemRewards> reward_calendar = [];

    public DailyNoelItemRewards GetItemChristmasCalendarData(int index) => reward_calendar[index];
}

/// <summary>A switch and the days it holds for, the last one excluded.</summary>
public class ChristmasDataUI
{
    public bool open;
    public string day_start = "2024/12/1";
    public string day_end = "2025/1/1";

    public DateTime Start => ToolHelper.ToDateTime(day_start);

    public DateTime End => ToolHelper.ToDateTime(day_end);

    public bool HoldsToday => Clock.LocalNow.Date >= Start && Clock.LocalNow.Date < End;
}

/// <summary>The calendar's window and the level that opens it.</summary>
public sealed class DailyNoelRewards : ChristmasDataUI
{
    public string? level;
}

/// <summary>The rewards of one day, of which only the first is given.</summary>
public sealed class DailyNoelItemRewards : EventRewards<ItemChristmasCalendar>;

/// <summary>One reward of the calendar.</summary>
public sealed class ItemChristmasCalendar : EventReward;
