/*
 * Covers the holiday offers: the days on which each is open, the periods that its countdown runs
 * through, the cards in its panel and what they grant, and the older Christmas offer beside them.
 * The tests fix the start time where dates matter and then move the game's clock. A holiday's
 * window and its period are separate things: the window comes from its setting, while a period
 * starts with the first show or with StartFirstPeriod, which lets some tests open a panel on any
 * date.
 */
using Kettleway.Game.Shop.OldChristmas;

namespace Kettleway.Game.Tests.Shop;

public sealed class HolidayTests
{
    private static readonly DateTime Halloween = new(2026, 10, 24, 8, 0, 0, DateTimeKind.Utc);

    [Fact]
    public void Over_a_year_every_holiday_is_open_on_exactly_its_days()
    {
        using var game = TestGame.Loaded(utcNow: new DateTime(2027, 1, 1, 12, 0, 0, DateTimeKind.Utc));
        var openDays = Holidays.All.ToDictionary(holiday => holiday.Name, _ => new List<string>());
        // Starting at noon on 1 January and moving by 24 hours samples each day of 2027 once and
        // lists the open days in calendar order.
        for (; Clock.LocalNow.Year == 2027; game.HoursLater(24))
        {
            foreach (var holiday in Holidays.All.Where(holiday => holiday.IsInWindow))
                openDays[holiday.Name].Add($"{Clock.LocalNow.Month}/{Clock.LocalNow.Day}");
        }

        Assert.All(Holidays.All, holiday =>
        {
            // The longest case is noelday, with 31 days of December and 4 of January, which makes
            // 35.
            Assert.InRange(openDays[holiday.Name].Count, 7, 35);
            Assert.Contains(holiday.Setting.timeStart, openDays[holiday.Name]);
            // The end date is exclusive: the last open day is the one before it.
            Assert.DoesNotContain(holiday.Setting.timeEnd, openDays[holiday.Name]);
        });
        // The window crosses New Year, so a year that starts in January meets its tail first and
        // its start on 1 December.
        Assert.Equal(["1/1", "1/2", "1/3", "1/4", "12/1"], openDays["noelday"].Take(5));
    }

    [Theory]
    [InlineData("8/2/2023", "22/2/2023")]
    [InlineData("10/30", "10/1")]
    public void A_window_that_does_not_parse_or_ends_before_it_starts_is_empty(string timeStart, string timeEnd)
    {
        using var game = TestGame.Loaded(utcNow: Halloween);
        var holiday = Holidays.HalloweenDay;
        (holiday.Setting.timeStart, holiday.Setting.timeEnd) = (timeStart, timeEnd);
        // 24 October lies after an end of 10/1 and before a start of 10/30; dates with a year in
        // them do not parse at all.
        Assert.False(holiday.IsInWindow);
    }

    [Fact]
    public void The_first_show_starts_a_period_and_each_check_moves_a_lapsed_one_a_single_step()
    {
        using var game = TestGame.AmongOffers(utcNow: Halloween);
        Assert.Null(game.CountdownOn("halloweenday"));
        Assert.True(HolidayPackController.TryShowFirstDue());
        Assert.False(HolidayPackController.TryShowFirstDue());
        // A period lasts 48 hours, and 48 - 23.492 leaves 24:30:28, so the frames may use up to 28
        // seconds before the minute changes.
        Assert.StartsWith(" 24:30:", game.Tap("Close").HoursLater(23.492).CountdownOn("halloweenday"), StringComparison.Ordinal);

        var controller = World.Require<HalloweenDayPackController>();
        // About 103.5 hours have passed since the first show. The first check only leaves the
        // lapsed period, with the button still hidden; the second opens a new one that ends at 144
        // hours, hence 40.5 left.
        Assert.Null(game.HoursLater(80).CountdownOn("halloweenday"));
        controller.CheckBuyPack();
        Assert.Null(game.CountdownOn("halloweenday"));
        controller.CheckBuyPack();
        Assert.StartsWith(" 40:", game.CountdownOn("halloweenday"), StringComparison.Ordinal);
    }

    [Fact]
    public void Each_taken_card_makes_room_for_its_successor_until_the_offer_is_sold_out()
    {
        using var game = TestGame.AmongOffers(utcNow: Halloween);
        HolidayPackController.TryShowFirstDue();
        game.Tap("Close");
        // Card 1 is followed by 3 and card 2 by 4, while 3 has no successor, so taking 3 leaves
        // card 2 alone.
        foreach (var (shown, take) in new (int[], int)[] { ([1, 2], 1), ([3, 2], 3), ([2], 2), ([4], 4) })
        {
            game.Run(0.5f).Tap("halloweenday").Step();
            Assert.Equal(shown, World.FindAll<EventPack>().Select(card => card.packNum));
            game.TakeFrom($"Pack{take}");
        }

        Assert.Null(game.CountdownOn("halloweenday"));
    }

    [Fact]
    public void Every_holiday_opens_its_own_panel_and_marks_only_its_own_pack()
    {
        using var game = TestGame.AmongOffers();

        Assert.All(Holidays.All, holiday =>
        {
            // All holidays share one game, so a take that marked another holiday's pack would show
            // here as something other than 1 and 2.
            Assert.Equal([1, 2], holiday.PacksOnOffer);
            holiday.StartFirstPeriod();
            HolidayPackController.Of(holiday)?.OpenPackPanel();
            Assert.Same(holiday, game.Await<HolidayPackPanelController>().Holiday);

            game.Run(0.4f).TakeFrom("Pack1");
            Assert.Equal([3, 2], holiday.PacksOnOffer);
        });
        Assert.Equal(1, Prefs.GetInt("com.kettleway.game.winter1"));
    }

    [Theory]
    [InlineData("halloweenday", 1)]
    [InlineData("singleday", 0)]
    public void Single_Day_cards_grant_only_the_first_seven_items_of_their_pack(string name, int eighthGranted)
    {
        const string Seven = "[100000, 110000, 120000, 130000, 101000, 100100, 100200], \"itemAmounts\": [1, 1, 1, 1, 1, 1, 1]";
        const string Eight = "[100000, 110000, 120000, 130000, 101000, 100100, 100200, 100300], \"itemAmounts\": [1, 1, 1, 1, 1, 1, 1, 1]";
        // The catalogue has to be changed before the game starts and reads it. Pack 1 gains an
        // eighth item this way, and the halloweenday row proves that the replacement took hold.
        using var game = TestGame.AmongOffers(beforeStart: app =>
            app.Content.Replace("iap_packs", app.Content.Text("iap_packs")?.Replace(Seven, Eight, StringComparison.Ordinal)));
        int[] Stock() => [game.Data.GetItemQuantity(ItemIds.AutoServe), game.Data.GetItemQuantity(ItemIds.SecondChance)];
        var before = Stock();

        game.OpenHoliday(Holidays.All.Single(holiday => holiday.Name == name)).TakeFrom("Pack1");
        // The first entry is among the seven items and rises by one for both holidays; the second
        // is the added eighth.
        Assert.Equal([before[0] + 1, before[1] + eighthGranted], Stock());
    }

    [Fact]
    public void A_period_that_ends_closes_its_panel_and_no_other()
    {
        using var game = TestGame.AmongOffers(utcNow: Halloween).OpenShop(ShopController.PackagePage);
        game.OpenHoliday(Holidays.HalloweenDay);
        // The 49 hours outlast the 48 of the period, so the holiday panel goes and the shop
        // beneath it is on top again.
        Assert.IsType<ShopController>(game.HoursLater(49).Run(1).TopPopup);
    }

    [Theory]
    [InlineData(11, 26, false)]
    [InlineData(11, 27, true)]
    [InlineData(1, 5, true)]
    [InlineData(1, 6, false)]
    public void The_old_Christmas_offer_opens_by_itself_once_within_its_days(int month, int day, bool opens)
    {
        using var game = TestGame.AmongOffers(utcNow: new DateTime(2027, month, day, 12, 0, 0, DateTimeKind.Utc));
        Assert.Equal(opens,
            game.Open(ChristmasEventTemplate.Build(new Node("Buttons"))).Run(1).TopPopup is ChristmasEventController);

        // A second copy is spawned after the first has closed. On an open day it stays shut
        // because the offer has already shown itself; on the other days there was no popup to
        // hide.
        game.TopPopup?.OnHide();
        Assert.Null(game.Run(0.5f).Open(ChristmasEventTemplate.Build(new Node("Buttons"))).Run(1).TopPopup);
    }

    /// <summary>
    /// Hours are not turned into days: 360000 seconds read as 100 hours.
    /// </summary>
    [Theory]
    [InlineData(3599, " 59:59")]
    [InlineData(3600, " 01:00:00")]
    [InlineData(360000, " 100:00:00")]
    public void The_countdown_gains_its_hours_at_one_hour(int seconds, string text) =>
        Assert.Equal(text, CountdownFormat.Offer.Of(seconds));
}
