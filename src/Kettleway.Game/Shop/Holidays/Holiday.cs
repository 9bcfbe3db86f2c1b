namespace Kettleway.Game.Shop;

/// <summary>One of the sixteen holiday offers: its remote record and its preference keys.</summary>
/// <param name="Name">The member of "event_data"; also names the emblem and the title.</param>
/// <param name="KeyCode">Starts the period key and names the analytics event.</param>
public sealed record Holiday(
    string Name, Func<EventData, EventSetting> Record, string KeyCode, string FirstShowKey, string AnalyticsPrefix)
{
    public const int PackCount = 4;
    public const int PeriodSeconds = 2 * OfferClock.Day;

    public required Func<OfferButton, HolidayPackController> NewController { get; init; }

    public required Func<PopupFrame, HolidayPackPanelController> NewPanel { get; init; }

    public required Func<HolidayCard, EventPack> NewCard { get; init; }

    public string TakenCode { get; init; } = KeyCode;

    /// <summary>The window runs over New Year, so its two dates lie in different years.</summary>
    public bool CrossesNewYear { get; init; }

    /// <summary>Its cards close the panel before they report the purchase.</summary>
    public bool ClosesBeforeLog { get; init; }

    /// <summary>Its cards grant this many of their pack's items, read afresh at the take; all of them when none.</summary>
    public int? ItemsCopied { get; init; }

    public string PeriodKey => KeyCode + "_pack";

    public EventSetting Setting => Record(PlayerClassifyController.Instance.eventData);

    public bool IsInWindow => Window() is var (start, end) && start <= Clock.LocalNow && Clock.LocalNow < end;

    public bool WasShown => Prefs.GetFlag(FirstShowKey);

    public bool IsSoldOut => Enumerable.Range(1, PackCount).All(IsTaken);

    /// <summary>Packs 1 and 2, each replaced by its successor (3, 4) once it has been taken.</summary>
    public IEnumerable<int> PacksOnOffer =>
        new[] { IsTaken(1) ? 3 : 1, IsTaken(2) ? 4 : 2 }.Where(packNum => !IsTaken(packNum));

    public string TakenKey(int packNum) => $"{PackIds.Prefix}{TakenCode}{packNum}";

    /// <summary>The days of the offer on the local calendar, without the end day. Empty when a date does not parse.</summary>
    public (DateTime Start, DateTime End) Window()
    {
        var now = Clock.LocalNow;
        if (ThisYear(Setting.timeStart) is not { } start || ThisYear(Setting.timeEnd) is not { } end)
            return default;

        return !CrossesNewYear ? (start, end) : now <= end ? (start.AddYears(-1), end) : (start, end.AddYears(1));
    }

    public void StartFirstPeriod() => Prefs.SetFloat(PeriodKey, (float)(DataController.LocalStamp + PeriodSeconds));

    /// <summary>The end of the period. One that has passed is moved on by one period, which may lie in the past too.</summary>
    public double RollPeriod()
    {
        if (DataController.LocalStamp >= Prefs.GetFloat(PeriodKey))
            Prefs.SetFloat(PeriodKey, Prefs.GetFloat(PeriodKey) + PeriodSeconds);

        return Prefs.GetFloat(PeriodKey);
    }

    private bool IsTaken(int packNum) => PackIds.IsTaken(TakenKey(packNum));

    // The year is spelt out because the parser would take a missing one from the system clock.
    private static DateTime? ThisYear(string monthAndDay) => DateTime.TryParseExact(
        $"{Clock.LocalNow.Year}/{monthAndDay}", "yyyy/M/d", CultureInfo.InvariantCulture, DateTimeStyles.None, out var date)
        ? date
        : null;
}
