/*
 * Plays the many ways of taking a reward, from offers and event tiers to quests and gift codes,
 * while the player's record cannot be saved. Two tables give for each take a way to start the game
 * and a way to play it, which returns a check of its mark; the theories run through the tables by
 * name. Where the mark is stored elsewhere, the next start must make up the payment once. Where
 * the mark is in the record, payment and mark must vanish together, so that the player can take it
 * again.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Tests.Shop;
using OldChristmasPack = Kettleway.Game.Shop.OldChristmas.ChristmasPackController;

namespace Kettleway.Game.Tests.Progression;

/// <summary>
/// Takes that set a mark in one file and pay into the record, tried on a disk that refuses the record: the mark is
/// written, the record is not, and the game is killed.
/// </summary>
public sealed class PaidOnceTests
{
    /// <summary>Takes whose mark lives outside the record: in the preferences or in a quest's file.</summary>
    private static readonly Dictionary<string, Take> MarkedElsewhere = new()
    {
        ["Today's Treat"] = new(Offers, game =>
        {
            game.Tap("DailyOffer").TakeFrom("Daily0");
            // The check is handed back as a function, not as a result, because it is asked once
            // after the take and again after the kill.
            return () => PackIds.IsTaken(DailyOffer.TakenKey(0));
        }),
        ["the daily offer's video"] = new(Offers, game =>
        {
            game.Tap("DailyOffer").Tap("Watch").Tap("AdContinue").Run(0.5f);
            return () => PackIds.IsTaken(DailyOffer.WatchedKey);
        }),
        ["a sale pack"] = new(Offers, game =>
        {
            // The sale is chosen by the game, so its id is read from the open panel before the
            // take.
            var id = game.ReloadSale(hoursLater: 25).Tap("SaleOffer").Await<PackPanelController>()._pack.id;
            game.TakeFrom("SalePanel");
            return () => PackIds.IsTaken(id);
        }),
        ["a flash sale"] = new(Offers, game =>
        {
            var sale = FlashSale.For(ItemIds.ExtraTime, 2);
            // Opened straight from its template, so the test does not depend on what would bring
            // up a flash sale in play.
            game.Open(FlashSaleTemplate.Build(sale)).TakeFrom("FlashSalePanel");
            return () => PackIds.IsTaken(sale.packId);
        }),
        ["the starter pack"] = new(Offers, game =>
        {
            game.StartStarterOffer().Tap("StarterOffer").TakeFrom("StarterPanel");
            return () => PackIds.IsTaken(StarterOffer.TakenKey);
        }),
        ["a holiday card"] = new(Offers, game =>
        {
            game.OpenHoliday(Holidays.EarthDay).TakeFrom("Pack2");
            return () => PackIds.IsTaken(Holidays.EarthDay.TakenKey(2));
        }),
        ["an old Christmas pack"] = new(Offers, game =>
        {
            // The pack's key is read while its card is on show, before the take can change the
            // panel.
            var pack = game.OpenOldChristmas().Shown("Pack3").Require<OldChristmasPack>();
            game.TakeFrom("Pack3");
            return () => PackIds.IsTaken(pack.packSku);
        }),
        ["today in the calendar"] = new(() => TestGame.AmongEvents(_ => Prefs.SetFlag(ChristmasCalendar.ShownKey)), game =>
        {
            var today = ChristmasCalendar.Today;
            // The days count from zero but the buttons from one, so day 0 is under Day1.
            game.Tap("ChristmasCalendar").Run(0.5f).Tap($"Day{today + 1}").ClaimReward();
            return () => ChristmasCalendar.IsClaimed(today);
        }),
        ["a tier of the pass"] = new(() => TestGame.During(Pass.EventPass.Event, 3), game =>
        {
            game.Tap("EventPass").Tap("Free0").ClaimReward();
            return () => Pass.EventPass.Free[0] == TierStatus.Claimed;
        }),
        ["a gold tier of the pass, with a skin and a raised energy cap"] = new(() => TestGame.During(Pass.EventPass.Event, 3, _ => Prefs.SetFlag(Pass.EventPass.GoldKey)), game =>
        {
            game.Tap("EventPass").Tap("Gold0").ClaimReward();
            // The skin and the raised energy cap are part of this tier's prize, so the check asks
            // for them along with the mark. After the kill they have to come back too, not just
            // what the wealth counts.
            return () => Pass.EventPass.Gold[0] == TierStatus.Claimed && DataController.Instance.HasUnlockCustomerSkin(ItemIds.PassCustomerSkin)
                && DataController.Instance.Energy == DataController.RaisedMaxEnergy;
        }),
        ["the tiers of the hearts"] = new(() => TestGame.During(CollectHeart.Event, 11, _ => Prefs.SetFlag(CollectHeart.OpenedKey)), game =>
        {
            // Waits for the reward panel to come up by itself, as no further tap asks for it.
            game.Tap("CollectHeart").Until(() => game.TopPopup is RewardPanelController).ClaimReward();
            return () => CollectHeart.Statuses[0] == TierStatus.Claimed;
        }),
        ["a key box of an event restaurant"] = new(() => TestGame.AtEventList(won: 5), game =>
        {
            game.Tap("EventKeyBox").ClaimReward().Run(1);
            // The controller is looked up at the time of the check, so after a kill the answer
            // comes from the restarted game and not from the old one.
            return () => EventDataController.Instance.HasRestaurantRewarded(EventDataController.FirstRestaurant, 0);
        }),
        ["a step of the orange harvest"] = new(() => TestGame.During(OrangeHarvest.Event, 4, _ => Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, 3)), game =>
        {
            game.Tap("OrangeHarvest").ClaimReward();
            return () => OrangeHarvest.Claimed == 1;
        }),
        ["a day of the login week"] = new(() => TestGame.WithProgression(_ => Prefs.Delete(LoginWeek.LastClaimKey)), game =>
        {
            // With the last claim deleted the week stands at its beginning, so the first day can
            // be claimed.
            game.Tap("Day1").ClaimReward();
            return () => LoginWeek.DaysClaimed == 1;
        }),
        ["a link of the video chain"] = new(() => TestGame.WithProgression(), game =>
        {
            game.Tap("FreeRubies").Tap("Watch").WatchVideo().ClaimReward();
            return () => AdChain.receivedAdsProgress == 1;
        }),
        ["the free turn of the wheel"] = new(() => TestGame.WithProgression(), game =>
        {
            game.Tap("LuckySpin").Await<LuckySpinPanel>();
            // The back key comes while the wheel turns, yet the prize still has to be claimed. The
            // mark is that the free spin is no longer due.
            game.Tap("SpinFree").Run(1).PressBack().ClaimReward();
            return () => !LuckySpin.IsFreeSpinDue;
        }),
        ["a quest"] = new(() => TestGame.WithProgression(), game =>
        {
            var quest = QuestController.Instance.activeQuests[0];
            // Fills the quest to its goal so that it can be claimed without playing a level.
            quest.count = quest.rewardThreshold;
            game.Tap("Quests").Tap("ClaimQuest0").Run(0.5f);
            // Asks the controller again instead of the quest held above, because the next start
            // reads the quests from their files into new objects.
            return () => QuestController.Instance.activeQuests[0].isClaimed;
        }),
        ["the quests' gift"] = new(() => TestGame.WithProgression(), game =>
        {
            // The quests are set as claimed beforehand, so the gift is the one thing paid in this
            // take.
            QuestController.Instance.activeQuests.ForEach(quest => (quest.count, quest.isClaimed) = (quest.rewardThreshold, true));
            game.Tap("Quests").Tap("ClaimGift").ClaimReward();
            return () => QuestController.Instance.ClaimState;
        }),
    };

    /// <summary>Takes whose mark is in the record itself: a record that is not written takes back the whole of them.</summary>
    private static readonly Dictionary<string, Take> MarkedInTheRecord = new()
    {
        ["the piggy bank"] = new(() => TestGame.WithProgression(data =>
            (data.PbLevel, data.PbRuby, data.PbTimeDuration, data.PbTimeStamp) = (2, 150, 3600, DataController.LocalStamp)), game =>
        {
            // Seven seconds let the breaking run to its end, so the bank is empty and its rubies
            // are paid before the kill.
            game.Tap("PiggyBank").Tap("BreakPiggy").Run(7);
            return () => DataController.Instance.PbRuby == 0;
        }),
        ["an achievement"] = new(() => TestGame.WithProgression(data =>
            data.GetAchievementData().ListAchivementData.Add(new() { id = "Achivement_1", CurrentValue = 150 })), game =>
        {
            // The stored value of 150 is what makes this achievement ready to claim.
            game.Tap("Drawer").Run(0.4f).Tap("Achievements").Run(0.5f).Tap("ClaimAchivement_1").Run(0.5f);
            return () => AchivementController.Instance.GetAchivementData(AchivementID.Achivement_1).idDone == 1;
        }),
        ["the remove-ads pack"] = new(Offers, game =>
        {
            game.Tap("NoAdsOffer").TakeFrom("RemoveAdsPanel");
            return () => DataController.Instance.RemoveAds == 1;
        }),
    };

    /// <summary>
    /// The theories are given names because a take holds delegates, which the test runner cannot
    /// serialise. A name also tells in the results which take failed.
    /// </summary>
    public static TheoryData<string> MarkedElsewhereNames => [.. MarkedElsewhere.Keys];

    public static TheoryData<string> MarkedInTheRecordNames => [.. MarkedInTheRecord.Keys];

    [Theory]
    [MemberData(nameof(MarkedElsewhereNames))]
    public void A_take_whose_record_is_not_written_is_paid_once_at_the_next_start(string take)
    {
        var (start, play) = MarkedElsewhere[take];
        using var game = start();
        var before = game.Wealth();

        var isMarked = TakeOnAFullDisk(game, play);
        // Both are read from memory after the take. The record on disk still holds the old
        // amounts, so these are what the next start has to arrive at.
        var (paid, spent) = (game.Wealth(), Spent(game));
        // Guards the comparisons below: a take that did nothing would leave equal sums before and
        // after the kill, and would pass.
        Assert.True(paid > before && isMarked(), $"{take} takes nothing");

        // The tuple is evaluated from left to right, so the kill and the new start come first and
        // the spending is read from the restarted game.
        Assert.Equal((paid, spent), (game.Kill().ToMap().Wealth(), Spent(game)));
        Assert.True(isMarked(), take);
        // The first start has made up the payment and saved it. A second payment, or a purchase
        // counted twice towards the rank, would show here.
        Assert.Equal((paid, spent), (game.Kill().ToMap().Wealth(), Spent(game)));
        Assert.False(Prefs.Has(OwedPrizes.Key), take);
    }

    [Theory]
    [MemberData(nameof(MarkedInTheRecordNames))]
    public void A_take_marked_in_the_record_is_undone_whole_when_the_record_is_not_written(string take)
    {
        var (start, play) = MarkedInTheRecord[take];
        using var game = start();
        var before = game.Wealth();

        var isMarked = TakeOnAFullDisk(game, play);
        // The mark is set in memory at this point, which shows that the take did happen before it
        // is lost.
        Assert.True(isMarked(), take);

        // Here the old wealth is the right result. Payment and mark share one file, so losing the
        // write loses both, and no debt may pay out for a take that is open again.
        Assert.Equal(before, game.Kill().ToMap().Wealth());
        Assert.False(isMarked(), take);
    }

    /// <summary>
    /// The worth is what the code adds to the wealth: 500 + 20 for the first, and for the second 5
    /// plus one for the removal of ads.
    /// </summary>
    [Theory]
    [InlineData("WELCOME", 500 + 20)]
    [InlineData("NOADS", 5 + 1)]
    public void A_gift_code_redeemed_while_the_record_cannot_be_written_is_paid_once(string code, int worth)
    {
        // Declared before the game so that it is disposed after it, as the game uses its folder.
        using var backend = new TestBackend();
        using var game = TestGame.WithProgression(folder: backend.DataFolder).UntilNetwork(() => !backend.State.Events.IsEmpty);
        // From here on this is the total expected, the old wealth with the code's worth added.
        worth += game.Wealth();

        TakeOnAFullDisk(game, _ =>
        {
            game.With(_ => GiftCodePanelTemplate.Build().Spawn()).Run(0.5f).Type(code).Tap("Redeem")
                .UntilNetwork(() => game.TopPopup is RewardPanelController).ClaimReward();
            // The result of the helper is not used here, so this merely satisfies its signature.
            return () => true;
        });
        Assert.Equal(worth, game.Wealth());

        Assert.Equal(worth, game.Kill().ToMap().Wealth());
        Assert.Equal(worth, game.Kill().ToMap().Wealth());
        Assert.False(Prefs.Has(OwedPrizes.Key), code);
    }

    [Fact]
    public void A_quest_whose_claim_could_not_be_written_is_not_owed_and_can_be_claimed_again()
    {
        using var game = TestGame.WithProgression();
        var quest = QuestController.Instance.activeQuests[0];
        quest.count = quest.rewardThreshold;
        // The full count must be on disk before writes are refused, or the quest would come back
        // unfinished after the kill and could not be claimed again.
        quest.SaveToJson();
        var gold = game.Data.Gold;
        // Both files are refused: the quest's mark is lost as well as the gold, so paying the gold
        // at the next start would let the player have it twice.
        FullDisk.Refuses(DataController.FileName, quest.FileName);
        game.Tap("Quests").Tap("ClaimQuest0").Run(1);
        Files.BeforeWriteStep = null;

        Assert.Equal(gold, game.Kill().ToMap().Data.Gold);
        Assert.False(QuestController.Instance.activeQuests[0].isClaimed);
        game.Tap("Quests").Tap("ClaimQuest0").Run(1);
        // One reward in all: the failed claim adds nothing, and the second is still there after a
        // restart.
        Assert.Equal(gold + quest.coinReward, game.Restart().Data.Gold);
    }

    private static TestGame Offers() => TestGame.AmongOffers();

    /// <summary>What a pack counts as spent: in all, and towards the day's rank.</summary>
    private static (float, float, int) Spent(TestGame game) =>
        (game.Data.UserIapValue, game.Data.GetGameData().IapDaily, game.Data.Rank);

    /// <param name="Play">Takes, and returns whether the take's mark is set.</param>
    private sealed record Take(Func<TestGame> Start, Func<TestGame, Func<bool>> Play);

    /// <summary>Takes while the disk has room for the preferences and not for the record.</summary>
    private static Func<bool> TakeOnAFullDisk(TestGame game, Func<TestGame, Func<bool>> take)
    {
        // The refusal is in force before the take starts, so that a save made in the course of it
        // fails too.
        FullDisk.Refuses(DataController.FileName);
        var isMarked = take(game);
        // Gives the save that follows a take time to be tried and to fail.
        game.Run(1);
        // Lifted before the caller kills the game, so that the next start can save what it makes
        // up.
        Files.BeforeWriteStep = null;
        return isMarked;
    }
}
