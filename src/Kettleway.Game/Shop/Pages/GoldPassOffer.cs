using Kettleway.Game.Events;

namespace Kettleway.Game.Shop;

/// <summary>Whether an event's gold pass is for sale, read from the preferences that the event keeps.</summary>
public sealed record GoldPassOffer(Func<EventDataHolder> Event, string ShownKey, string BoughtKey, string EndedKey)
{
    public static GoldPassOffer EventPass { get; } = new(
        () => EventPassDataController.Instance, EventKeys.EventPassShown, EventKeys.EventPassBought, EventKeys.EventPassClosed);

    public static GoldPassOffer ChristmasNight { get; } =
        new(() => ChristmasNightDataController.Instance, EventKeys.ChristmasNightShown, EventKeys.ChristmasNightBought,
            EventKeys.ChristmasNightClosed);

    /// <summary>The event has been introduced and its gold pass not taken, whether or not its window has passed.</summary>
    public bool IsUntaken => Event().GetActiveEvent() && Prefs.GetInt(ShownKey) == 1 && Prefs.GetInt(BoughtKey) == 0;

    public bool IsOffered => IsUntaken && Prefs.GetInt(EndedKey) == 0;
}
