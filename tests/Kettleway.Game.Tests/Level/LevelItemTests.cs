/*
 * Covers the items that help in a level: the offers made when it is about to be lost, and the
 * boosters and pudding used during play. An offer appears while Level.waiting is true; it is a
 * free gift at first, and later comes from stock, for rubies or for a video. ClaimFree in the
 * setup marks the gift as taken, so that a test starts at the paid offer. Boosters are ticked in
 * the pause panel and take effect on Continue. Many tests tap twice, because one purchase or use
 * must count once however fast the taps come.
 */
namespace Kettleway.Game.Tests.Level;

public sealed class LevelItemTests
{
    private static readonly MadeLevel Long = new() { Limit = (LimitTypes.Time, 200) };
    /// <summary>
    /// Ninety-nine dishes in two seconds cannot be reached, so the offer for more time comes almost
    /// at once.
    /// </summary>
    private static readonly MadeLevel Short = new() { Objective = (ObjectiveTypes.Dishes, 99), Limit = (LimitTypes.Time, 2) };

    [Fact]
    public void The_first_offer_is_free_and_the_fourth_never_comes()
    {
        using var game = TestGame.InLevel(Short).DoubleTap("Claim");
        for (var used = 1; used <= 3; used++)
        {
            game.Until(() => game.Level.waiting, seconds: 30).DoubleTap("Use");
            // The gift holds three items; each one used adds 20 seconds and leaves one fewer in
            // stock.
            Assert.Equal((used, 20 * used), (game.Level.itemUsed, game.Level.bonusTime));
            Assert.Equal(3 - used, game.Data.GetItemQuantity(ItemIds.ExtraTime));
        }

        game.Until(() => game.TopPopup is LosePanelController, seconds: 30);
        // The 2 seconds of the level plus three times 20.
        Assert.Equal(62, game.Level.playTime, tolerance: 0.1);
    }

    [Fact]
    public void Closing_the_gift_keeps_it_for_later_and_gives_the_level_up()
    {
        using var game = TestGame.InLevel(Short);
        var gift = game.Await<FreeItemPanel>();
        game.Until(() => game.IsInReach(gift.Frame.CloseButton!));
        game.Tap(gift.Frame.CloseButton!).Until(() => game.TopPopup is LosePanelController);

        // Closing still puts the three items of the gift into the stock, but uses none and goes on
        // to the defeat.
        Assert.Equal((3, 0), (game.Data.GetItemQuantity(ItemIds.ExtraTime), game.Level.itemUsed));
        Assert.True(game.Data.HasClaimFree(ItemIds.ExtraTime));
    }

    [Fact]
    public void The_back_key_on_the_gift_claims_it_and_offers_to_use_one()
    {
        using var game = TestGame.InLevel(Short);
        var gift = game.Await<FreeItemPanel>();
        game.Until(() => game.IsInReach(gift.Frame.CloseButton!));
        // Unlike the close button, the back key claims the gift and moves on to the offer to use
        // an item, while the level keeps waiting.
        var offer = game.PressBack().Await<UseItemPanel>();

        Assert.True(game.Level.waiting);
        Assert.Same(offer, game.TopPopup);
        Assert.Equal(3, game.Data.GetItemQuantity(ItemIds.ExtraTime));
    }

    [Fact]
    public void Bought_customers_are_charged_once_and_can_win_the_level()
    {
        using var game = TestGame.InLevel(new MadeLevel { Objective = (ObjectiveTypes.Dishes, 5) }, data =>
        {
            data.ClaimFree(ItemIds.ExtraCustomers);
            data.Ruby = 50;
        });
        game.ServeAll().DoubleTap("Buy").ServeAll();

        // The price is 10 rubies. The item bought is used at once, so none is left in stock.
        Assert.Equal((40, 0, 1), (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.ExtraCustomers), game.Level.itemUsed));
        Assert.True(game.Level.isGameWin);
    }

    [Fact]
    public void A_video_gives_the_smaller_item_and_costs_nothing()
    {
        using var game = TestGame.InLevel(Short, data => data.ClaimFree(ItemIds.ExtraTime));
        var rubies = game.Data.Ruby;
        // The video has to play past its reward time before it can be left. It gives 10 seconds,
        // where an item gives 20.
        game.Tap("Watch").Run(StandInAd.RewardSeconds + 0.5f).Tap("AdContinue").Until(() => game.Level.isPlaying);

        Assert.Equal((10, rubies), (game.Level.bonusTime, game.Data.Ruby));
    }

    [Fact]
    public void Without_videos_the_stock_is_offered_alone_and_closing_the_offer_takes_nothing()
    {
        using var game = TestGame.InLevel(Short, data =>
        {
            data.ClaimFree(ItemIds.ExtraTime);
            data.AddItem(ItemIds.ExtraTime, 2);
        });
        // Reporting a video as watched takes the video out of the offer. The level is then entered
        // again, so that its offer is made under that condition.
        AdsController.Instance.OnWatchAdsCompleted(AdPlacements.Item);
        game.Enter(game.Data.CurrentRestaurant.sceneName);

        game.Until(() => game.TopPopup is UseItemPanel).DoubleTap("Close").Until(() => game.TopPopup is LosePanelController);

        // Two taps on Close must leave the lose panel as the only one on the stack, with the stock
        // untouched.
        Assert.Equal((2, 1), (game.Data.GetItemQuantity(ItemIds.ExtraTime), UIController.Instance.StackLenght));
    }

    [Fact]
    public void Too_few_rubies_lead_to_the_gem_shop_and_back_to_the_offer()
    {
        using var game = TestGame.InLevel(Short, data =>
        {
            data.ClaimFree(ItemIds.ExtraTime);
            // One ruby short of the price of 10.
            data.Ruby = 9;
        });

        Assert.IsNotType<BuyOrWatchAdsItemPanel>(game.Tap("Buy").Run(0.5f).TopPopup);
        game.Data.Ruby = 77;
        game.PressBack().Run(0.5f);
        // The offer has to show the new balance on return, with time still stopped and nothing
        // used yet.
        Assert.Contains("77", game.Texts);
        Assert.Equal((0f, 0), (Time.Scale, game.Level.itemUsed));

        game.Tap("Buy").Until(() => game.Level.isPlaying);
        Assert.Equal((67, 20), (game.Data.Ruby, game.Level.bonusTime));
    }

    [Fact]
    public void The_rubies_of_an_offer_leave_the_counters_and_the_pause_button_uncovered()
    {
        using var game = TestGame.InLevel(Short, data => data.ClaimFree(ItemIds.ExtraTime));
        game.Until(() => game.TopPopup is BuyOrWatchAdsItemPanel).Run(0.5f);
        var rubies = game.Named("Rubies");
        Assert.All(["Pause", "Combo"], name => Assert.False(TestGame.Overlap(rubies, game.Named(name)), name));
        Assert.True(game.CanTap("BuyRuby"));
    }

    [Fact]
    public void The_no_burn_booster_keeps_a_forgotten_dish_from_breaking_the_condition()
    {
        var level = Long with { Condition = ConditionTypes.NoBurning };
        using var game = TestGame.InLevel(level, data => data.AddItem(ItemIds.NoBurn, 1)).Run(5);
        game.TapAt(KitchenView.Look().First(spot => spot.Tap == TapEffect.Feeds).TapPoint);

        // The booster is ticked only after the food was put on. Forty seconds later the dish must
        // still lie there completed, with the level running.
        game.PressBack().Tap($"Booster{ItemIds.NoBurn}").Tap("Continue").Run(40);

        Assert.True(game.Level.isPlaying);
        Assert.Contains(KitchenView.Look(), spot => spot is { Tap: TapEffect.Plates, State: MachineStates.Completed });
    }

    [Fact]
    public void A_ticked_booster_is_spent_once_and_an_unticked_one_not_at_all()
    {
        using var game = TestGame.InLevel(Long, data =>
        {
            data.AddItem(ItemIds.DoubleCoins, 3);
            data.AddItem(ItemIds.NoBurn, 3);
        }).ServeNext();
        // The price of one dish without the booster. The second dish pays double, which makes
        // three times this value in the end.
        var plainValue = game.Level.totalGold;

        game.Run(3).PressBack().Tap($"Booster{ItemIds.DoubleCoins}");
        // The second tap on NoBurn takes its tick away again, so its stock must stay at 3.
        game.Tap($"Booster{ItemIds.NoBurn}").Tap($"Booster{ItemIds.NoBurn}");
        // Neither the second tap on Continue nor the back key right after it may leave a panel
        // open or spend another booster.
        game.DoubleTap("Continue").PressBack().Run(0.5f);
        Assert.Null(game.TopPopup);
        game.ServeNext();

        Assert.Equal((2, 3), (game.Data.GetItemQuantity(ItemIds.DoubleCoins), game.Data.GetItemQuantity(ItemIds.NoBurn)));
        Assert.Equal(3 * plainValue, game.Level.totalGold);
    }

    [Theory]
    [InlineData(0, "Unlocks at level 12 of the Breakfast Cafe.")]
    [InlineData(2, "You have 2, to use from level 12 of the Breakfast Cafe.")]
    public void A_locked_booster_in_the_pause_shows_how_many_the_player_has(int owned, string message)
    {
        using var game = TestGame.InLevel(1, 3, data => data.AddItem(ItemIds.NoBurn, owned)).Run(4).PressBack();
        var booster = game.Named($"Booster{ItemIds.NoBurn}").Require<GamePlayItemBtn>();
        Assert.True(booster.padlock.Active);
        Assert.Equal((owned > 0, owned > 0 ? $"{owned}" : "+"), (booster.countBadge.Active, booster.itemCount.Text));
        // The badge is hidden when nothing is owned, so an overlap with the padlock matters only
        // while it shows.
        Assert.False(TestGame.Overlap(booster.padlock, booster.countBadge) && booster.countBadge.Active);

        Assert.Contains(message, game.Tap(booster.Node).Texts);
        Assert.Equal(owned, game.Data.GetItemQuantity(ItemIds.NoBurn));
    }

    [Fact]
    public void A_booster_bought_in_the_pause_serves_by_itself()
    {
        using var game = TestGame.InLevel(new MadeLevel(), data => data.Ruby = 50).Run(4.2f).PressBack();
        game.Tap($"Booster{ItemIds.AutoServe}").DoubleTap("Buy").Run(0.5f);
        Assert.IsType<PausePanelController>(game.TopPopup);

        // Buying does not tick the booster, hence this further tap. Three are bought for 21
        // rubies, and playing with one leaves 2.
        game.Tap($"Booster{ItemIds.AutoServe}").Tap("Continue").Until(() => game.Level.isGameWin, seconds: 40);

        Assert.Equal((29, 2), (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.AutoServe)));
    }

    [Fact]
    public void A_bought_pudding_is_eaten_once_and_freezes_clock_and_patience_for_a_while()
    {
        using var game = TestGame.InLevel(Long, data => data.Ruby = 50).Run(8);
        game.Tap("Pudding").DoubleTap("Buy").PressBack().Run(0.5f);
        // Read before the pudding is eaten; eight seconds later the clock must show exactly the
        // same time.
        var clock = game.Level.playTime;

        game.Tap("Pudding").Run(8);
        Assert.Equal((32, 2, clock), (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.Pudding), game.Level.playTime));
        Assert.NotEmpty(game.WaitingCustomers);
        // The patience is full as well as frozen: remainTime equals waitTime.
        Assert.All(game.WaitingCustomers, customer => Assert.Equal(customer.waitTime, customer.remainTime));

        // Eleven seconds after the pudding, the clock and the patience are running again, so the
        // freeze ends between 8 and 11.
        game.Run(3);
        Assert.True(game.Level.playTime > clock);
        Assert.All(game.WaitingCustomers, customer => Assert.True(customer.remainTime < customer.waitTime));
    }

    [Fact]
    public void Ice_cream_refills_a_customer_at_half_patience_while_the_stock_lasts()
    {
        var level = new MadeLevel { Wave = "1", Limit = (LimitTypes.Customers, 1), Patience = 10 };
        using var game = TestGame.InLevel(level, data => data.AddItem(ItemIds.IceCream, 2));
        game.Until(() => game.WaitingCustomers.Count == 1);
        var seated = Time.Now;

        game.Until(() => game.Level.totalUnservedCustomer == 1, seconds: 30);

        // Each of the two ice creams refills the patience after about half of it, 5.25 seconds.
        // With the stock gone, the full 10 run out, which makes 20.5 in all.
        Assert.Equal(5.25 + 5.25 + 10, Time.Now - seated, tolerance: 0.2);
        Assert.Equal(0, game.Data.GetItemQuantity(ItemIds.IceCream));
    }
}
