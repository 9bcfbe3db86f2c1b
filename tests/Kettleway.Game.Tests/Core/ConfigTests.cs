/*
 * Checks which configuration the game ends up with when remote values, built-in tables and stored
 * records disagree, and how its helpers read versions, dates and countdowns. Tests of remote
 * values put a file in the game's folder and then start or restart the game, because the values
 * take effect at a start. They then read the game's data, the controllers' shared instances or the
 * log. The last test walks the built-in event tables instead.
 */
using System.Text.Json;

namespace Kettleway.Game.Tests.Core;

public sealed class ConfigTests
{
    [Fact]
    public void Remote_values_win_over_built_in_ones_and_empty_ones_do_not()
    {
        // Remote values may be plain text, text that holds JSON, or JSON objects. The empty text
        // leaves 100 in place, " 1 " is read despite its spaces, and the "{}" without rewards does
        // not empty the built-in list.
        using var game = WithRemote("""
            {"customer_data": "", "showshopfull": " 1 ", "sale_pack": {"isactive": false}, "ads_reward_data": "{}"}
            """);
        Assert.Equal((100, 1), (game.Data.customerPercent, game.Data.IsShowShop));
        Assert.False(PlayerClassifyController.Instance.salePackData.isactive);
        Assert.NotEmpty(game.Data.adsRewardData.AdsReward);
    }

    [Fact]
    public void The_consent_record_follows_a_remote_change_one_start_late_and_a_failed_fetch_keeps_it()
    {
        using var game = TestGame.Loaded();
        Files.WriteText(LocalRemoteConfig.FileName, """{"remote_CMP": {"type": 2}}""");
        game.Restart();
        // This start has fetched type 2 but still runs on the record it had before.
        Assert.Equal(1, RemoteConfigController.Instance.remoteCMPData.type);

        Files.WriteText(LocalRemoteConfig.FileName, "not JSON");
        game.Restart();
        // The fetch fails this time, so the 2 can only come from what the previous start stored.
        Assert.Equal(2, RemoteConfigController.Instance.remoteCMPData.type);
        Assert.Contains("error: cant fetch remote config", Log.Lines);
    }

    [Theory]
    [InlineData("player_classify_data", "{}")]
    [InlineData("item_config", """{"items": [{"id": 1, "unlock": "soon"}]}""")]
    [InlineData("level_1_1", """{"limit": [1]}""")]
    [InlineData("res_config_1", """{"machines": [{"workTimes": [1]}]}""")]
    [InlineData("item_event_pass_data", """{"ItemEventPass": [null]}""")]
    public void A_well_formed_text_that_is_of_no_use_gives_way_to_the_built_in_one(string key, string text)
    {
        // Serializing escapes the inner quotes, so the JSON arrives as a text value under its key.
        using var game = WithRemote(JsonSerializer.Serialize(new Dictionary<string, string> { [key] = text }));
        Assert.Contains(Log.Lines, line => line.StartsWith($"error: The remote text \"{key}\"", StringComparison.Ordinal));
    }

    /// <summary>
    /// The second text has 12 characters, padding included, and counts as a record; the two
    /// characters of "{}" end the list after the two restaurants before it.
    /// </summary>
    [Theory]
    [InlineData("{}", 2)]
    [InlineData("""{"id":    3}""", 3)]
    public void A_very_short_text_ends_the_list_of_restaurants(string third, int count)
    {
        using var game = TestGame.Loaded(beforeStart: app => app.Content.Replace("RestaurantsData/res_config_3", third));
        Assert.Equal(count, game.Data.restaurantDatas.Length);
    }

    [Fact]
    public void An_empty_record_cannot_take_the_first_restaurant_away()
    {
        // The same "{}" is passed over for the first restaurant, whose built-in record stays, but
        // ends the list at the third.
        using var game = WithRemote("""{"res_config_1": "{}", "res_config_3": "{}"}""");
        Assert.Equal([1, 2], game.Data.restaurantDatas.Select(restaurant => restaurant.id));
    }

    /// <summary>
    /// Compared as plain text, 1.2.9 would come after 1.2.10. A published version that is empty or
    /// not a number never counts as newer.
    /// </summary>
    [Theory]
    [InlineData("1.2.9", "1.2.10", true)]
    [InlineData("1.3.0", "1.2.10", false)]
    [InlineData("1.0.0", "1.0.0", false)]
    [InlineData("1.0.0", "", false)]
    [InlineData("1.0.0", "x.1.1", false)]
    public void Versions_are_compared_part_by_part(string installed, string published, bool isNewer)
    {
        using var game = TestGame.Loaded();
        Assert.Equal(isNewer, new VersionApp { androidVersion = published }.IsNewerThan(installed));
    }

    [Fact]
    public void An_empty_entry_makes_no_player_a_tester()
    {
        using var game = WithRemote("""{"deviceid_data": {"deviceId": ["", "Tester"]}}""");
        // No id has been saved yet, and the empty entry in the list must not match that.
        Assert.False(game.Data.IsTestUser());
        game.Data.SaveUserID("Tester");
        Assert.True(game.Data.IsTestUser());
    }

    /// <summary>
    /// Stray spaces and the time of day are dropped. A month 13, a 29 February outside a leap year
    /// and an empty text all give DateTime.MinValue.
    /// </summary>
    [Theory]
    [InlineData(" 2024/12/1  10:30:00", "2024-12-01")]
    [InlineData("2024/13/1", "0001-01-01")]
    [InlineData("2023/2/29", "0001-01-01")]
    [InlineData("", "0001-01-01")]
    public void Dates_are_read_as_year_month_and_day(string text, string date) =>
        Assert.Equal(DateTime.Parse(date, CultureInfo.InvariantCulture), ToolHelper.ToDateTime(text));

    /// <summary>
    /// 90000 seconds are 25 hours, of which the whole day is dropped and one hour shown. A negative
    /// time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05")]
    [InlineData(90000, "01:00:00")]
    [InlineData(-5, "00:00:00")]
    public void Countdowns_drop_whole_days(double seconds, string text) => Assert.Equal(text, ToolHelper.GetTextTime(seconds));

    [Fact]
    public void Every_reward_in_the_event_tables_is_an_amount_or_an_item_of_its_event()
    {
        using var game = TestGame.Loaded();
        // Each tier yields two lists, free and gold, which is why 30 tiers count as 60 below.
        static IEnumerable<EventRewards> Tracks(IEnumerable<PassTier> tiers) =>
            tiers.SelectMany(t => new[] { t.Free, t.Gold });
        (RewardTypes Names, IEnumerable<EventRewards> Lists)[] events =
        [
            (RewardTypes.EventPass, Tracks(ItemEventPassDataController.Instance.itemEventPassDataDefaults.ItemEventPass)),
            (RewardTypes.ChristmasNight, Tracks(ChristmasNightDataController.Instance.christmasNightData.ItemChristmasNight)),
            (RewardTypes.CollectHeart, CollectHeartDataController.Instance.collectHeartData.ItemCollectHeart.Select(t => t.item)),
            (RewardTypes.Calendar, ChristmasCalendarDataController.Instance.christmasCalendarData.reward_calendar),
        ];

        // Assert.All passes on an empty sequence, so the counts make sure that the tables were
        // really loaded.
        Assert.Equal([30 * 2, 30 * 2, 20, 31], events.Select(e => e.Lists.Count()));
        // An item is looked up through its own event's names, so one that belongs to another event
        // fails here.
        foreach (var (names, lists) in events)
            Assert.All(lists.SelectMany(list => list.All), r => Assert.True(r.IsAmount || names.SetReward(r.typeReward) > 0));
    }

    /// <summary>
    /// The file is written before the start, so the very first load already sees it. The caller
    /// disposes the game.
    /// </summary>
    private static TestGame WithRemote(string values) =>
        TestGame.Loaded(beforeStart: app => app.Files.WriteText(LocalRemoteConfig.FileName, values));
}
