/*
 * Pins down the rules that turn a player's record into energy, rank, levels, unlocks, difficulty
 * tier and spending segment. The tests write the inputs straight into the record or through the
 * data controller, then compare what the rules return. They share one loaded game through the
 * fields below, and some call the classifier singleton, which works on that same game. Inputs have
 * to be in place before the rule runs, since several rules store their result at the moment of the
 * call.
 */
namespace Kettleway.Game.Tests.Core;

public sealed class PlayerRuleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each case, so every case starts from a freshly
    /// loaded game and nothing carries over from the row before.
    /// </summary>
    private readonly TestGame _game = TestGame.Loaded();

    private DataController Data => _game.Data;

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The stamp is set to 1 first, so any later value means that the clock was restarted. Going
    /// from 5 to 4 restarts it, but from 5 to 3 does not. Setting 9 stores 5 and restarts, while -1
    /// is stored as 0 and leaves the clock alone.
    /// </summary>
    [Theory]
    [InlineData(5, 4, 4, true)]
    [InlineData(5, 3, 3, false)]
    [InlineData(3, 9, 5, true)]
    [InlineData(3, -1, 0, false)]
    public void Energy_restarts_its_clock_when_it_leaves_full_or_overflows(int before, int set, int stored, bool restarts)
    {
        (Data.gameData.energy, Data.EnergyTimeStamp) = (before, 1);
        Data.Energy = set;
        Assert.Equal((stored, restarts), (Data.Energy, Data.EnergyTimeStamp > 1));
    }

    [Fact]
    public void Unlimited_energy_adds_up_and_runs_out()
    {
        // After 20 of the first 30 minutes 10 remain, and the second grant makes that 40. Energy
        // is therefore still unlimited 39 minutes later and has ended at exactly 40.
        Data.AddUnlimitedEnergy(30);
        _game.JumpClock(TimeSpan.FromMinutes(20));
        Data.AddUnlimitedEnergy(30);
        Assert.True(_game.JumpClock(TimeSpan.FromMinutes(39)).Data.IsUnlimitedEnergy());
        Assert.False(_game.JumpClock(TimeSpan.FromMinutes(1)).Data.IsUnlimitedEnergy());
    }

    /// <summary>
    /// The price is added to what was already spent: 4.5 + 1 passes the step that takes rank 2 to
    /// 3. Rank 5 stays at 5, and 21 watched ads take rank 3 down to 2. The daily sum is back at 0
    /// after the call in all four cases.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 4.99f, 0, 2)]
    [InlineData(2, 4.5f, 1, 0, 3)]
    [InlineData(5, 0, 0, 0, 5)]
    [InlineData(3, 0, 0, 21, 2)]
    public void Spending_raises_the_rank_and_many_ads_lower_it(int rank, float spent, float price, int ads, int expected)
    {
        (Data.Rank, Data.gameData.IapDaily) = (rank, spent);
        Prefs.SetInt(PrefKeys.TotalWatchedAds, ads);
        Data.AddIapDaily(price);
        Assert.Equal((expected, 0f), (Data.Rank, Data.gameData.IapDaily));
    }

    /// <summary>
    /// Rows sit on both sides of a level's edge: 349 is still level 1 and 350 starts level 2 with
    /// nothing left over. For 3509 the remainder of 429 puts the start of level 9 at 3080.
    /// </summary>
    [Theory]
    [InlineData(349, 1, 349)]
    [InlineData(350, 2, 0)]
    [InlineData(3509, 9, 429)]
    [InlineData(3510 + 2051, 11, 0)]
    public void Experience_splits_into_levels(int xp, int level, int remainder)
    {
        var record = new GameData { xp = xp };
        Assert.Equal((level, remainder), (record.Level, record.GetLevelRemainExperience()));
    }

    /// <summary>
    /// An unlock text is a chapter and a level joined by an underscore. The stars of the level
    /// before it decide: "1_12" needs two stars on level 11, whereas one star on level 4 is enough
    /// for "2_5". Stars on level 3 do not open "2_5".
    /// </summary>
    [Theory]
    [InlineData("3_1", 1, 1, 0, true)]
    [InlineData("1_12", 1, 11, 1, false)]
    [InlineData("1_12", 1, 11, 2, true)]
    [InlineData("2_5", 2, 3, 3, false)]
    [InlineData("2_5", 2, 4, 1, true)]
    public void An_item_unlocks_when_its_level_opens(string unlock, int chapter, int level, int stars, bool isUnlocked)
    {
        Data.SetLevelState(chapter, level, stars);
        Assert.Equal(isUnlocked, new ItemData { unlock = unlock }.IsUnlock());
    }

    [Fact]
    public void Stars_are_read_from_the_first_state_and_written_to_the_last_and_reading_appends()
    {
        var record = Data.gameData;
        // Two states for the same level make the difference between reading and writing visible:
        // after the write the first still reads 1, and the last holds 3 because 5 is cut to the
        // maximum.
        record.levelStates = [new(1, 1) { Level = 1 }, new(1, 1)];
        record.SetLevelState(1, 1, 5);
        Assert.Equal((1, 0), (record.GetLevelState(1, 1), record.GetLevelState(1, 41)));
        record.SetLevelState(1, 41, 2);
        Assert.Equal(2, record.GetLevelState(1, 41));
        // A third entry exists because reading level 41 added its state. The later write reused
        // that entry, otherwise there would be four.
        Assert.Equal([1, 3, 2], record.levelStates.Select(state => state.level));
    }

    /// <summary>
    /// Each digit is the star count of one level, starting at level 1. With "1110" the next level
    /// is the unplayed fourth. With "3121" all levels have stars, so the next one goes back to
    /// level 2, the first with a single star, and the unlock level moves past the end to 5.
    /// </summary>
    [Theory]
    [InlineData("0000", 1, 1, 1)]
    [InlineData("1110", 4, 3, 3)]
    [InlineData("3121", 2, 4, 5)]
    public void Progress_gives_the_next_level_and_what_is_unlocked(string stars, int next, int highest, int unlockLevel)
    {
        foreach (var (index, star) in stars.Index())
            Data.SetLevelState(1, index + 1, star - '0');
        var progress = new RestaurantProgress(Data.gameData, 1, stars.Length);
        Assert.Equal((next, highest, unlockLevel), (progress.NextLevel, progress.HighestLevel, progress.UnlockLevel(-1)));
        Assert.Equal(6, progress.UnlockLevel(currentLevel: 6));
    }

    [Fact]
    public void Keys_open_restaurants_and_progress_counts_through_them()
    {
        // Tuple items are evaluated from left to right, so the wins are stored before the progress
        // is counted. Level 15 of restaurant 1 opens restaurant 2, and one win there counts as 15
        // + 1 = 16.
        Assert.Equal((1, 7), (Data.WinThrough(1, 7).GetHighestRes(), Data.GetMaxPassedLevelToInt()));
        Assert.Equal((2, 15), (Data.WinThrough(1, 15).GetHighestRes(), Data.GetMaxPassedLevelToInt()));
        Assert.Equal(16, Data.WinThrough(2, 1).GetMaxPassedLevelToInt());
        Assert.Equal((526, 0), (Data.LevelChange(17, 1), Data.LevelChange(51, 1)));
    }

    [Fact]
    public void The_recommended_upgrade_is_the_first_below_its_target()
    {
        // The progress text lists targets in order, each an id and a level. Machine 1 at level 2
        // meets "1_2", so the advice moves to ingredient 2, while the machine-only advice skips
        // ahead to "1_3". At level 3 no machine target is left and the answer is -1.
        var restaurant = new RestaurantData { shopUpgradeProgress = "1_2-2_2-1_3", machines = [new() { id = 1 }] };
        Assert.Equal((1, 2), (restaurant.GetRecommendUpgradeId(), restaurant.GetRecommendIngredientUpgradeId()));
        Data.SetMachineLevel(1, 2);
        Assert.Equal((2, 1), (restaurant.GetRecommendUpgradeId(), restaurant.GetRecommendMachineUpgradeId()));
        Data.SetMachineLevel(1, 3);
        Assert.Equal((-1, 10_000_000), (restaurant.GetRecommendMachineUpgradeId(), restaurant.GetMachineUpgradeCost(1)));
    }

    // W is a win, L a loss, C a loss after a continue item.
    [Theory]
    [InlineData(1, "WWWWW", 0)]
    [InlineData(2, "WWWW", 0)]
    [InlineData(2, "WWWWW", 1)]
    [InlineData(2, "WWWWWLL", 1)]
    [InlineData(2, "WWWWWLLLLL", 0)]
    [InlineData(2, "LLL", 0)]
    [InlineData(2, "LLLL", -1)]
    [InlineData(2, "CCC", -1)]
    [InlineData(2, "CCCW", 0)]
    public void Recent_results_set_the_tier(int chapter, string results, int tier)
    {
        // The chapter must be set before the results are saved, as five wins raise the tier in
        // chapter 2 but not in chapter 1. Three losses after a continue weigh as much as four
        // plain ones, and a single win after them brings the tier back to 0.
        Data.currentChapter = chapter;
        foreach (var result in results)
            PlayerClassifyController.Instance.SaveGameResult(result == 'W', result == 'C');
        Assert.Equal(tier, PlayerClassifyController.Instance.GetPlayerTier());
    }

    [Fact]
    public void The_easier_tier_cooks_faster_pays_more_and_waits_longer_until_a_restart()
    {
        Data.restaurantDatas =
            [
                new()
                {
                    id = 2,
                    machines = [new() { id = 1, workTimes = [10, 8, 6] }],
                    ingredients = [new() { id = 2, golds = [5, 6, 7] }],
                },
            ];
        Data.currentChapter = 2;
        // Four plain losses in chapter 2 are just enough for the easier tier.
        for (var i = 0; i < 4; i++)
            PlayerClassifyController.Instance.SaveGameResult(false, false);

        Assert.Equal((7f, 10f), (Data.GetMachineWorkTime(1), Data.GetMachineWorkTime(1, ignoreNoobMode: true)));
        Assert.Equal((7, 35), (Data.GetFoodValue([2]), new LevelData().GetCustomerWaitTime()));
        // The record is saved while the easier tier is in force, so the Normal tier after the
        // restart shows that the tier does not outlive the session.
        Data.SaveData();
        Assert.Equal(PlayerTiers.Normal, _game.Restart().Data.gameData.PlayerTier);
    }

    /// <summary>
    /// Payment outranks keys: a payment of 3 with no keys gives "i1". The upper bounds are
    /// inclusive, so exactly 300 is still "i150" and 301 becomes "i300". Among players who paid
    /// nothing, the fifteenth key moves "f1" to "f2".
    /// </summary>
    [Theory]
    [InlineData(0, 14, "f1", 0, 0)]
    [InlineData(0, 15, "f2", 1, 1)]
    [InlineData(3, 0, "i1", 3, 2)]
    [InlineData(300, 0, "i150", 4, 3)]
    [InlineData(301, 0, "i300", 4, 3)]
    public void Spending_and_keys_set_the_segments(float paid, int keys, string label, int adSegment, int offerSegment)
    {
        // The segments are worked out by the update call and only read by the getters, so keys and
        // payment must be set before it.
        Data.WinThrough(1, keys).UserIapValue = paid;
        var classifier = PlayerClassifyController.Instance;
        classifier.UpdatePlayerClassifyLevel();
        Assert.Equal(
            (label, adSegment, offerSegment),
            (Data.PayingType, classifier.GetPlayerClassifyLevel(), classifier.GetPlayerClassifyLevelForPack()));
    }
}
