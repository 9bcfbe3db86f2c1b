namespace Kettleway.Game.Events;

/// <summary>Shows what a key box holds, and the time that is left to fill it.</summary>
public sealed class EventRewardIntroController(EventLevelSelectorController list) : Popup
{
    private const int CountedSeconds = 3 * TimedEvent.Day;

    public required Label countDownText;

    private string StampKey => list.Chapter == EventDataController.FirstRestaurant
        ? EventDataController.EVENT_TIME_STAMP
        : EventDataController.EVENT_TIME_STAMP_2;

    public void OnClickPlay() => Close(then: () => list.Init(list.Chapter));

    protected override void OnStart()
    {
        countDownText.Text = EventCountdowns.Week.Of(CountedSeconds - DataController.UtcStamp + Prefs.GetFloat(StampKey));
        Open();
    }
}
