/*
 * Plans the reminders once per run, when DataController has prepared the game. SetUpNotification
 * cancels the old ones, collects the current news and walks the slots in order, scheduling one
 * notification for each: a piece of news that falls close by, or else the slot's own. News that
 * lies near no slot is not scheduled.
 */
using Kettleway.Game.Progression;
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game;

/// <summary>Schedules six reminders at set hours. One with real news takes the place of a slot that lies close to it.</summary>
public sealed class PushNotification : Component
{
    private const int CloseSeconds = 30 * 60;
    private const int LowEnergy = 2;
    private const int StarterOfferSeconds = 3 * OfferClock.Day;

    // Each falls so many days after the next time the clock reaches its hour.
    private static readonly (PushNotificationType Type, int Hour, int DaysLater)[] Slots =
    [
        (PushNotificationType.DailyMorning, 8, 0),
        (PushNotificationType.DailyLogin, 12, 0),
        (PushNotificationType.DailyNight, 19, 0),
        (PushNotificationType.Next12hour, 8, 1),
        (PushNotificationType.Next24Hour, 12, 2),
        (PushNotificationType.Next48hour, 8, 3),
    ];

    private bool hasInit;

    private static INotificationService Service => OutsideServices.Instance.Notifications;

    /// <summary>Replaces the reminders of the last run. Only the first call of a run does anything.</summary>
    public void SetUpNotification()
    {
        // The record can be loaded again within a run, which leads here a second time; the flag
        // then leaves the schedule alone.
        if (hasInit)
            return;

        hasInit = true;
        Service.CancelAll();
        var now = Clock.LocalNow;
        var news = News().ToList();
        foreach (var (type, hour, daysLater) in Slots)
        {
            // At 10:00 the 12 o'clock slot is 7200 seconds away, while the 8 o'clock one has
            // passed and moves to tomorrow, 79200 seconds away.
            var delay = (now.Date.AddDays(daysLater + (now.Hour > hour ? 1 : 0)).AddHours(hour) - now).TotalSeconds;
            // News keeps its own delay: a piece due in 6000 seconds replaces a slot at 7200, since
            // 1200 is under 1800, and still comes at 6000.
            var reminder = news.Find(piece => Math.Abs(piece.Delay - delay) < CloseSeconds) ?? new(type, (int)delay);
            // Used up, so that the same piece cannot fill two slots. For a slot's own reminder
            // there is nothing to remove.
            news.Remove(reminder);
            // The enum member's name is part of the key, so renaming one means renaming its title
            // and text in the word table too; a missing entry becomes an empty string.
            var key = $"PushNotificationType_{reminder.Type}";
            Service.Schedule(new Notification(reminder.Delay, Words.Find(key + "_title") ?? "", Words.Find(key + "_des") ?? ""));
        }
    }

    protected override void OnStart()
    {
        Service.TokenReceived += () => Log.Info("Received Reg Token:");
        Service.MessageReceived += sender => Log.Info($"Received a new Message from:{sender}");
    }

    private static IEnumerable<Reminder> News()
    {
        var data = DataController.Instance;
        // If the offer was never shown its stamp reads 0, the age is the whole clock and the
        // remainder is negative, so no reminder comes of it.
        var offerLeft = StarterOfferSeconds - OfferClock.Since(StarterPackController.STARTER_PACK_HASH);
        if (data.HasWon(1, 7) && offerLeft > 0 && !PackIds.IsTaken(StarterOffer.TakenKey))
            yield return new(PushNotificationType.package, (int)offerLeft);

        var untilFull = (DataController.MaxEnergy - data.Energy) * EnergyController.ENERGY_REPLENISH_TIME;
        if (data.Energy <= LowEnergy)
            yield return new(PushNotificationType.Energ, untilFull);

        if (data.IsItemUnlocked(ItemIds.IceCream))
            yield return new(PushNotificationType.IceCream, data.IceCreamDuration);
    }

    private sealed record Reminder(PushNotificationType Type, int Delay);
}
