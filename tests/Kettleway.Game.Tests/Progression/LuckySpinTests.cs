/*
 * Checks how the lucky wheel picks a segment, when a free, video or bought spin is on offer, and
 * that a prize is paid once however the session ends. Most tests note the player's wealth, spin
 * through the panel, read the segment from the panel's final item and compare the gain with that
 * segment's worth. Bought spins pay tenfold and leave a count in the preferences, which the next
 * start settles; the tests that kill or restart the game rely on it.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class LuckySpinTests
{
    /// <summary>
    /// The weights add up to bounds of 50, 80 and 90, each belonging to the segment below it. So 50
    /// is still the first segment, 50.5 the second and 90 the third, while 100 lies past the sum
    /// and falls to the last.
    /// </summary>
    [Theory]
    [InlineData(50, 0)]
    [InlineData(50.5f, 1)]
    [InlineData(90, 2)]
    [InlineData(100, 2)]
    public void A_roll_falls_on_a_segment_by_weight_and_on_the_last_when_the_weights_run_out(float roll, int index)
    {
        LuckySpinItem[] segments =
            [.. new[] { 50, 30, 10 }.Select(weight => new LuckySpinItem { prize = new(), probability = weight, rotationZ = 0 })];

        Assert.Same(segments[index], LuckySpinItem.Pick(segments, roll));
    }

    [Fact]
    public void The_free_spin_outlasts_the_back_key_stops_on_its_prize_and_returns_at_midnight()
    {
        // One minute before midnight: the spin is made on the old day, and the 55 seconds run at
        // the end carry the game into the new one.
        using var game = TestGame.WithProgression(utcNow: TestGame.OrdinaryDay.Date.AddHours(23).AddMinutes(59));
        var before = game.Wealth();
        var panel = game.Tap("LuckySpin").Await<LuckySpinPanel>();

        game.Tap("SpinFree").Run(1).PressBack().ClaimReward();

        var won = Assert.IsType<LuckySpinItem>(panel.finalItem);
        // The wheel has to stop where its own turn cancels the segment's angle: a segment at 90
        // degrees comes to the top when the wheel stands at 270.
        Assert.Equal(0, (panel.wheelObject.Rotation + won.Node.Rotation) % 360, 0.01f);
        Assert.Equal(100, panel.luckySpinItems.Sum(segment => segment.probability));
        Assert.Equal(before + Worth(won), game.Wealth());
        Assert.False(game.CanTap("SpinFree"));
        Assert.True(game.Run(55).CanTap("SpinFree"));
    }

    [Fact]
    public void After_the_free_spin_a_video_gives_exactly_one_more()
    {
        using var game = TestGame.WithProgression(_ => LuckySpin.SpendFreeSpin()).Reopen(TimeSpan.FromHours(5));
        var before = game.Wealth();

        // Six seconds after the claim the panel is on top again, and a second payment would have
        // shown in the wealth by then.
        game.Tap("LuckySpin").Tap("SpinVideo").WatchVideo().ClaimReward().Run(6);

        var panel = Assert.IsType<LuckySpinPanel>(game.TopPopup);
        Assert.Equal(before + Worth(panel.finalItem), game.Wealth());
    }

    [Fact]
    public void The_spin_bought_in_the_shop_pays_ten_times_even_when_the_game_is_closed_while_it_turns()
    {
        using var game = TestGame.WithProgression();
        var before = game.Wealth();

        // The prize is settled before the wheel stops, so it can be read one second into the turn
        // and compared with what the interrupted spin pays.
        var won = game.Tap("Shop").Tap("PacksTab").DoubleTap("BuySpin").Run(1).Await<LuckySpinPanel>().finalItem;
        game.Reopen();

        Assert.Equal(before + 10 * Worth(won), game.Wealth());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_spin_bought_in_the_shop_is_paid_once_when_the_game_ends_before_the_wheel_turns(bool isKilled)
    {
        using var game = TestGame.WithProgression();
        var before = game.Wealth();

        // A single frame after the purchase there is no segment to read yet, so the gain is
        // checked against the list of possible worths instead.
        game.Tap("Shop").Tap("PacksTab").Tap("BuySpin").Step();
        var after = (isKilled ? game.Kill() : game.Restart()).ToMap().Wealth();

        Assert.Contains((after - before) / LuckySpin.BoughtMultiple, new[] { 25, 50, 1, 200, 3, 15, 2 });
        // The division above drops a remainder, so this makes sure that the gain was a whole
        // multiple.
        Assert.Equal(0, (after - before) % LuckySpin.BoughtMultiple);
        Assert.Equal(after, game.Kill().ToMap().Wealth());
        Assert.Null(World.Find<LuckySpinPanel>());
    }

    [Theory]
    [InlineData(100)]
    [InlineData(-4)]
    public void A_stored_count_of_unturned_spins_that_no_purchase_leaves_pays_at_most_one(int stored)
    {
        using var game = TestGame.WithProgression();
        var before = game.Wealth();
        Prefs.SetInt(LuckySpin.UnspunKey, stored);
        // The stored count has to be on disk before the kill, or the next start would not see it.
        Prefs.Flush();

        var paid = (game.Kill().ToMap().Wealth() - before) / LuckySpin.BoughtMultiple;

        // A count of 100 pays for one spin, not a hundred, and -4 pays nothing.
        Assert.Contains(paid, stored > 0 ? new[] { 25, 50, 1, 200, 3, 15, 2 } : [0]);
        Assert.False(Prefs.Has(LuckySpin.UnspunKey) && stored > 0);
        Assert.Equal(before + paid * LuckySpin.BoughtMultiple, game.Kill().ToMap().Wealth());
    }

    [Fact]
    public void A_spin_pays_once_when_the_game_is_killed_while_the_wheel_turns()
    {
        using var game = TestGame.WithProgression();
        var before = game.Wealth();

        var won = game.Tap("Shop").Tap("PacksTab").Tap("BuySpin").Run(1).Await<LuckySpinPanel>().finalItem;
        Assert.Equal(before + 10 * Worth(won), game.Kill().ToMap().Wealth());
        // The first start after the kill has paid the spin, so a second kill must find nothing
        // left to pay.
        Assert.Equal(before + 10 * Worth(won), game.Kill().ToMap().Wealth());
    }

    /// <summary>
    /// The test's day lies between the two midnights, so the later one is still to come and the
    /// earlier one has passed. The third text is in another format; being unreadable it counts as
    /// due, so a player is not locked out of the free spin.
    /// </summary>
    [Theory]
    [InlineData("08/20/2026 00:00:00", false)]
    [InlineData("08/19/2026 00:00:00", true)]
    [InlineData("20.08.2026 00.00.00 h", true)]
    public void The_free_spin_is_due_when_its_stored_midnight_has_come_or_cannot_be_read(string stored, bool isDue)
    {
        using var game = TestGame.Loaded(_ => Prefs.SetString(LuckySpin.NextFreeKey, stored));

        Assert.Equal(isDue, LuckySpin.IsFreeSpinDue);
    }

    /// <summary>
    /// The end date is exclusive: a window that ends on the 19th is closed on that day, one that
    /// ends on the 20th is open. The last window is open by date but asks for level 2-2, which this
    /// player has not passed.
    /// </summary>
    [Theory]
    [InlineData("""{"timeStart":"2026/8/19","timeEnd":"2026/8/20"}""", true)]
    [InlineData("""{"timeStart":"2026/8/1","timeEnd":"2026/8/19"}""", false)]
    [InlineData("""{"timeStart":"2026/8/1","timeEnd":"2027/1/1","chapter":2,"level":2}""", false)]
    public void The_button_shows_only_within_the_window_and_past_its_level(string window, bool isShown)
    {
        using var game = TestGame.WithProgression(beforeStart: app => app.Content.Replace("lucky_spin", window));

        Assert.Equal(isShown, game.CanTap("LuckySpin"));
    }

    [Fact]
    public void The_wheel_is_introduced_after_a_win_and_the_popup_that_follows_it_keeps_its_place()
    {
        using var game = TestGame.WithProgression(_ => Prefs.SetInt(LuckySpin.IntroducedKey, 0)).AfterWinning(1, 12);

        game.Tap(Spotlight.ButtonName).Await<LuckySpinPanel>();
        // Set while the wheel is open, so that another popup is waiting when the wheel closes. It
        // must then come up, and the menu must come to rest once it is closed too.
        Prefs.SetFlag(PrefKeys.ShowRemoveAdsPack);
        game.PressBack().Run(1);

        Assert.True(Prefs.GetFlag(LuckySpin.IntroducedKey));
        Assert.IsType<RemoveAdsPackPanel>(game.TopPopup);
        Assert.Null(game.PressBack().Run(3).TopPopup);
        Assert.False(MainMenuController.Instance.isRewarding);
    }

    /// <summary>
    /// Adds up gold, rubies, minutes and item counts unit by unit, to match what the game's wealth
    /// gains. Without a prize it gives -1, so a missing segment fails the comparison instead of
    /// passing as a prize of nothing.
    /// </summary>
    private static int Worth(LuckySpinItem? segment) =>
        segment?.prize is { } prize ? prize.Gold + prize.Rubies + prize.Minutes + prize.Stock.Sum(item => item.itemQuantity) : -1;
}
