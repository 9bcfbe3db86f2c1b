/*
 * Drives the shop through its tabs, cards and popups, both from the menu and over a level. It
 * covers boosters bought with rubies, the video reward, the pass cards that change the ruby page,
 * the layout of a pack's contents and the closing of the shop. Many tests depend on a lock of half
 * a second after a tap: DoubleTap must buy once, and a run of 0.6 seconds makes the card ready
 * again. Two tests build a single row or card without opening the shop.
 */
namespace Kettleway.Game.Tests.Shop;

public sealed class ShopTests
{
    private static Button BuyButton(TestGame game, string card) => game.Shown(card).Require<ShopItemBtnController>().buyBtn;

    [Fact]
    public void The_offers_beside_the_tabs_stay_whichever_tab_is_chosen()
    {
        using var game = TestGame.AmongOffers().OpenShop(ShopController.PackagePage);
        foreach (var (tab, noAds) in new[] { ("BoostersTab", "RemoveAds"), ("RubiesTab", "NoAds"), ("PacksTab", "RemoveAds") })
        {
            game.Tap(tab).Run(0.3f);
            Assert.True(game.CanTap("BuySpin"), tab);
            // The name may sit on the button itself or on the card around it, so the parent is
            // checked as well.
            Assert.True(game.Reachable().Any(target => target.Node.Name == noAds || target.Node.Parent?.Name == noAds), tab);
        }
    }

    [Fact]
    public void The_first_three_boosters_are_free_and_a_double_tap_buys_once()
    {
        using var game = TestGame.AmongOffers(data => data.Ruby = 100).Tap("Shop").Tap("BoostersTab");
        var buy = BuyButton(game, "no_burn");
        game.DoubleTap(buy).Run(0.6f);
        // The first set of three costs nothing, so the rubies stay at 100; a second purchase from
        // the double tap would have made six.
        Assert.Equal((100, 3), (game.Data.Ruby, game.Data.GetItemQuantity(ItemIds.NoBurn)));

        game.DoubleTap(buy).Run(1.5f);
        Assert.Equal("6", game.Shown("no_burn").Require<ShopItemBtnController>().itemCount.Text);
        Assert.False(BuyButton(game, "auto_serve").Interactable);
        // The second set costs 15. The tuple is evaluated from the left, so the restart comes
        // first and both values are read from the save.
        Assert.Equal((85, 6), (game.Restart().Data.Ruby, game.Data.GetItemQuantity(ItemIds.NoBurn)));
    }

    [Fact]
    public void Short_of_rubies_a_booster_card_leads_to_the_ruby_page_and_works_on_return()
    {
        using var game = TestGame.AmongOffers(data => data.Ruby = 0).OpenShop(ShopController.BoosterPage);
        var before = game.Data.GetItemQuantity(ItemIds.Pudding);
        // With no rubies the tap buys nothing and turns to the ruby page, where ruby3 can be taken
        // straight away.
        game.Tap(BuyButton(game, "pudding")).TakeFrom("ruby3");
        Assert.Equal(before, game.Data.GetItemQuantity(ItemIds.Pudding));

        game.Tap("BoostersTab").Tap(BuyButton(game, "pudding"));
        Assert.Equal(before + 3, game.Data.GetItemQuantity(ItemIds.Pudding));

        // A card shown again takes a tap at once, however soon after the last.
        game.Data.Ruby = 0;
        // The rubies are set by hand this time, so hardly any time passes between the two taps on
        // the card.
        game.Run(0.6f).Tap(BuyButton(game, "pudding")).With(_ => game.Data.Ruby = 100).Tap("BoostersTab");
        game.Tap(BuyButton(game, "pudding"));
        Assert.Equal(before + 6, game.Data.GetItemQuantity(ItemIds.Pudding));

        // So does one in a shop that was closed and opened again within the half second.
        game.Run(0.6f).Tap(BuyButton(game, "pudding")).PressBack().Run(0.2f).Tap("Shop").Tap("BoostersTab");
        game.Tap(BuyButton(game, "pudding"));
        // Both taps of this round buy: 6 + 3 before the shop closes and 3 more after it opens
        // again make 12.
        Assert.Equal(before + 12, game.Data.GetItemQuantity(ItemIds.Pudding));
    }

    [Fact]
    public void The_video_swaps_the_shop_for_the_reward_popup_and_starts_its_cooldown()
    {
        using var game = TestGame.AmongOffers().OpenShop(ShopController.RubyPage);
        var rubies = game.Data.Ruby;
        Assert.IsType<RewardPanelController>(game.WatchVideo().TopPopup);

        game.PressBack().Run(3);
        // The shop was closed in favour of the popup and does not come back when the popup goes.
        Assert.Null(game.TopPopup);
        // The reward varies from 2 to 4 rubies, so a range is checked.
        Assert.InRange(game.Data.Ruby - rubies, 2, 4);
        Assert.False(game.OpenShop(ShopController.RubyPage).CanTap("Watch"));
    }

    [Fact]
    public void The_gold_pass_replaces_a_card_on_the_short_page_and_joins_them_on_the_full_one()
    {
        using var game = TestGame.AmongOffers(_ => TestGame.StartEvent(Pass.EventPass.Event, 3));
        game.OpenShop(ShopController.RubyPage);
        Assert.True(game.CanTap("GetNow"));
        // The short page has no spare place, so the pass card takes that of ruby3; More brings up
        // the page with room for both.
        Assert.Null(World.FindNode("ruby3"));

        Assert.True(game.Tap("More").Run(0.2f).CanTap("GetNow"));
        // The remove-ads card is a kind of ruby card too and has to be left out of the count.
        Assert.Equal(7, World.FindAll<ShopRubyBtnController>().Count(card => card is not RemoveAdsPackInShop));
    }

    [Fact]
    public void The_gold_pass_card_opens_one_panel_whose_close_leads_back_to_the_rubies()
    {
        using var game = TestGame.AmongOffers(_ => TestGame.StartEvent(Pass.EventPass.Event, 3));

        game.OpenShop(ShopController.RubyPage).DoubleTap("GetNow").Run(0.5f);
        // Single throws if the double tap opened a second panel.
        Assert.Same(World.FindAll<GoldPassPanelController>().Single(), game.TopPopup);

        var shop = Assert.IsType<ShopController>(game.PressBack().Run(0.6f).TopPopup);
        Assert.Equal(ShopController.RubyPage, shop.tempPanelIndex);
    }

    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(true, false, true, false)]
    [InlineData(true, true, true, false)]
    [InlineData(false, true, true, true)]
    public void The_Christmas_Night_row_leaves_the_cards_alone_for_the_other_pass(bool night, bool pass, bool gold, bool ruby)
    {
        using var game = TestGame.Loaded();
        if (night)
            TestGame.StartEvent(Pass.ChristmasNight.Event, 3);
        if (pass)
            TestGame.StartEvent(Pass.EventPass.Event, 3);
        var row = new Node("Row");
        var (goldCard, rubyCard) = (row.Child("Gold"), row.Child("Ruby"));

        // The controller gets its cards before the row is spawned, so they are there when it first
        // runs.
        row.Add(new PackShopChristmasNightController { goldPassPack = goldCard, rubyPack = rubyCard, isFullShop = false });
        row.Spawn();
        game.Step();

        // A running Christmas Night shows gold in place of ruby, whatever the other pass does.
        // With only the other pass running, both cards keep the active state they were made with;
        // with neither, gold is hidden.
        Assert.Equal((gold, ruby), (goldCard.Active, rubyCard.Active));
    }

    [Theory]
    [InlineData(1, 24, 15)]
    [InlineData(3, 6, 10)]
    [InlineData(7, -2, 0)]
    public void A_pack_s_items_spread_out_the_fewer_they_are_and_its_energy_comes_last(int count, float gap, float growth)
    {
        // Seven items and the energy fill four rows, with cells of the plain size.
        const float CellHeightOfEight = 56;
        using var game = TestGame.Loaded();
        var card = new Node("Card").Sized(CardKit.PackWidth, CardKit.Height);
        var contents = card.Contents();
        contents.Init(new Pack
        {
            unlimitedEnergyTime = 45,
            itemIds = [.. Enumerable.Repeat(ItemIds.NoBurn, count)],
            itemAmounts = [.. Enumerable.Repeat(2, count)],
        });

        var cells = contents._layoutGroup.Node.Children;
        // The energy takes a cell of its own after the items.
        Assert.Equal(count + 1, cells.Count);
        Assert.Equal("45m", cells[^1].GetAllInChildren<Label>().Single().Text);
        Assert.Equal(gap, contents._layoutGroup.Spacing.Y);
        Assert.Equal(cells[0].Size, cells[^1].Size);
        // Cells are 71 high for one item, 66 for three and 56 for seven, where the gap turns
        // negative to fit the rows.
        Assert.Equal(CellHeightOfEight + growth, cells[0].Size.Y);
    }

    [Fact]
    public void The_close_action_runs_once()
    {
        using var game = TestGame.AmongOffers();
        var runs = 0;
        // The action is set before the shop opens and has to survive that; it is dropped after the
        // first close, so the second close adds nothing.
        World.Require<ShopController>().onShopClose = () => runs++;
        game.OpenShop(ShopController.BoosterPage).PressBack().Run(0.3f).OpenShop(ShopController.RubyPage).Tap("Close").Run(0.3f);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void The_full_shop_works_over_a_frozen_level_and_its_props_land_however_long_the_frames()
    {
        using var game = TestGame.Loaded(data => data.IsShowShop = 1);
        var rubies = game.Data.Ruby;
        // Time stands still as in a paused level, so whatever the shop animates or waits for must
        // not depend on scaled time.
        Time.Scale = 0;
        game.Open(GamePlayBuyRubyTemplate.Build()).Tap("More").Run(0.6f);
        // At 0.3 seconds a frame, the 0.6 seconds after a take are only about two frames, and the
        // second take starts while props may still be flying.
        game.FrameSeconds = 0.3f;
        game.TakeFrom("ruby1").TakeFrom("ruby1").Run(2);

        // Each ruby1 brings 50 rubies.
        Assert.Equal(rubies + 100, game.Data.Ruby);
        Assert.Null(World.FindNode("PropFlight"));
        Assert.IsType<ShopInGameController>(game.TopPopup);
    }
}
