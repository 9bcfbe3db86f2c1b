/*
 * Takes a pack by each way the game offers and compares what the player holds before, after and
 * after a restart. Ways maps a name to the steps that lead to the node showing the pack; the
 * theories receive the name and run those steps on a game of their own. Holdings.Of records the
 * player's state, and Plus works out the expected state from the labels on the offer, so a pack
 * that grants something other than it shows makes the test fail. The remaining tests cover the
 * receipt, ad removal, a gap in the catalogue and packs queued before start-up.
 */
using System.Text.RegularExpressions;
using Kettleway.Game.Shop.OldChristmas;

namespace Kettleway.Game.Tests.Shop;

public sealed class TakingTests
{
    /// <summary>Each way to a pack ends at the node that shows it.</summary>
    private static readonly Dictionary<string, Func<TestGame, Node>> Ways = new()
    {
        ["pack card"] = game => game.OpenShop(ShopController.PackagePage).Shown("banquetpack"),
        ["ruby card"] = game => game.OpenShop(ShopController.RubyPage).Shown("ruby3"),
        ["ruby card as the origin of a sale"] = game => game.OpenShop(ShopController.RubyPage).Shown("ruby2"),
        ["ruby card as a sale"] = game => game.ReloadSale(hoursLater: 25).OpenShop(ShopController.RubyPage).Shown("ruby2"),
        ["origin panel"] = game => game.Tap("SaleOffer").Shown("SalePanel"),
        ["sale panel"] = game => game.ReloadSale(hoursLater: 25).Tap("SaleOffer").Shown("SalePanel"),
        ["starter panel"] = game => game.StartStarterOffer().Tap("StarterOffer").Shown("StarterPanel"),
        ["starter card"] = game => game.StartStarterOffer().OpenShop(ShopController.RubyPage).Shown("Starter"),
        ["flash sale"] = game => game.Open(FlashSaleTemplate.Build(FlashSale.For(ItemIds.ExtraTime, 2))).Shown("FlashSalePanel"),
        ["daily card"] = game => game.Tap("DailyOffer").Shown("Daily1"),
        ["remove-ads panel"] = game => game.Tap("NoAdsOffer").Shown("RemoveAdsPanel"),
        ["remove-ads card"] = game => game.OpenShop(ShopController.RubyPage).Shown("NoAds"),
        ["level shop"] = game => game.Open(GamePlayBuyRubyTemplate.Build()).Shown("ruby2"),
        ["holiday card"] = game => game.OpenHoliday(Holidays.EarthDay).Shown("Pack2"),
        ["old Christmas pack"] = game => game.OpenOldChristmas().Shown("Pack3"),
    };

    /// <summary>
    /// Only the names are handed to the theories, so a new entry in Ways is picked up by each test
    /// that uses them.
    /// </summary>
    public static TheoryData<string> WayNames => [.. Ways.Keys];

    [Theory]
    [MemberData(nameof(WayNames))]
    public void A_double_tap_grants_once_what_is_shown_and_it_outlives_a_restart(string way)
    {
        using var game = TestGame.AmongOffers();
        var offer = Ways[way](game);
        var take = TakeButton(offer);
        // This has to be worked out before the tap: Plus reads the labels and the current stock,
        // and the take may change both.
        var expected = Holdings.Of(game.Data).Plus(offer, take.Amount.Text);

        game.Run(0.4f).DoubleTap(take).Run(0.3f);
        Assert.Equal(expected, Holdings.Of(game.Data));

        // The second comparison reads a freshly loaded game, so the grant must have been saved by
        // then.
        game.Restart();
        Assert.Equal(expected, Holdings.Of(game.Data));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bought_pack_shows_what_it_held_and_its_claim_grants_nothing_more(bool inLevel)
    {
        using var game = inLevel ? TestGame.InLevel(new MadeLevel()) : TestGame.AmongOffers();
        // The shop is opened only after the level has begun to play.
        if (inLevel)
            game.Until(() => game.Level.isPlaying);
        game.With(_ => (inLevel ? ShopTemplate.BuildInGame().Spawn() : World.Require<ShopController>()).OnClickPackagePanel());
        var pack = game.Run(0.4f).Shown("dinnerpack").Require<ShopPackController>()._pack!;
        var before = Holdings.Of(game.Data);

        var receipt = game.TakeFrom("dinnerpack").Await<RewardPanelController>();
        Assert.True(receipt.IsOpen);
        int[] held = [pack.rubyAmount, pack.unlimitedEnergyTime, .. pack.Contents().Select(item => item.itemQuantity)];
        // Both sides are sorted as text, so the order of the lines on the receipt does not matter.
        Assert.Equal(
            held.Select(amount => $"{amount}").Order(),
            receipt.Node.GetAllInChildren<RewardItemController>().Select(line => line.itemQuantityTxt.Text).Order());

        var bought = Holdings.Of(game.Data);
        // The grant comes with the purchase, before Claim is tapped. Without this check, a
        // purchase that grants nothing would pass the comparison at the end.
        Assert.NotEqual(before, bought);
        game.Tap("Claim").Run(0.5f);
        Assert.Equal((false, true), (receipt.IsOpen, World.Require<ShopController>().IsOpen));
        Assert.Equal(bought, Holdings.Of(game.Data));
    }

    [Theory]
    [MemberData(nameof(WayNames))]
    public void The_back_key_still_works_after_a_take(string way)
    {
        using var game = TestGame.AmongOffers();
        var offer = Ways[way](game);
        // Remembers which popup the offer was in, because that decides how many there are to close
        // after the take.
        var popup = game.Run(0.4f).TopPopup;
        game.DoubleTap(TakeButton(offer)).Run(0.5f);

        if (game.TopPopup is RewardPanelController)
            game.PressBack().Run(0.5f);
        // The shop and the old Christmas panel stay open after a take, while the panels of single
        // offers close by themselves.
        if (popup is ShopController or ChristmasEventController)
            game.PressBack().Run(0.5f);
        Assert.Null(game.TopPopup);
        // With nothing left on top, the back key must still bring up a popup of the menu, which
        // shows that no closed panel swallows it.
        Assert.NotNull(game.PressBack().TopPopup);
    }

    [Theory]
    [InlineData("remove-ads panel")]
    [InlineData("remove-ads card")]
    [InlineData("plain button")]
    public void Removing_ads_is_saved_and_withdraws_the_icon(string way)
    {
        using var game = TestGame.AmongOffers();
        // The plain button is itself the thing to tap, whereas the other two ways lead to a card
        // with a Take button inside.
        var offer = way == "plain button"
            ? game.OpenShop(ShopController.PackagePage).Shown("RemoveAds")
            : Ways[way](game).FindChild("Take");
        game.Tap(offer ?? throw new InvalidOperationException("No take button.")).Run(0.6f);

        Assert.Null(World.FindNode("NoAdsOffer"));
        Assert.Equal(1, game.Restart().Data.RemoveAds);
    }

    [Fact]
    public void A_pack_missing_from_the_catalogue_has_no_card_and_is_logged()
    {
        // The shop still asks for the pack by its id, but the catalogue no longer knows it; the
        // other cards must not suffer from that.
        using var game = TestGame.AmongOffers(beforeStart: app =>
            app.Content.Replace("iap_packs", app.Content.Text("iap_packs")?.Replace("lunchpack", "gone",
                StringComparison.Ordinal)));
        game.OpenShop(ShopController.PackagePage);

        Assert.Null(World.FindNode("lunchpack"));
        Assert.NotNull(World.FindNode("dinnerpack"));
        Assert.Contains(Log.Lines, line => line.Contains("com.kettleway.game.lunchpack", StringComparison.Ordinal));
    }

    [Fact]
    public void Queued_packs_wait_for_start_up_and_skip_unknown_ids()
    {
        using var game = TestGame.Loaded();
        var rubies = game.Data.Ruby;
        var granter = World.Require<IAPSilentProcesser>();
        granter.canProcessIAP = false;
        // The unknown id comes first, so it would hold up snackpack if it stopped the queue.
        granter.iapPacks.AddRange(["unknown", PackIds.Prefix + "snackpack"]);
        Assert.Equal(rubies, game.Run(2).Data.Ruby);

        // This is what lets the queue go; two seconds of running had changed nothing.
        game.Data.PrepareServices();
        game.Run(0.3f);
        // The granter removes itself once its queue is done.
        Assert.False(granter.IsAlive);
        Assert.Equal(rubies + 120, game.Restart().Data.Ruby);
        Assert.True(game.Data.IsUnlimitedEnergy());
    }

    /// <summary>
    /// Single throws unless the offer has exactly one Take button, so a way has to end at one card
    /// and not at a page of them.
    /// </summary>
    private static KitButton TakeButton(Node offer) =>
        offer.GetAllInChildren<KitButton>().Single(button => button.Node.Name == "Take");

    /// <summary>
    /// A record compares by value, and the stock is kept as a string because an array in its place
    /// would be compared by reference.
    /// </summary>
    private sealed record Holdings(int Rubies, int Gold, int Minutes, int Cents, string Items)
    {
        /// <summary>
        /// Whole minutes absorb the few seconds of energy that pass during a test, and whole cents
        /// avoid comparing sums of floats.
        /// </summary>
        public static Holdings Of(DataController data) => new(
            data.Ruby, data.Gold, (int)Math.Round(data.UnlimitedEnergyDuration / 60.0),
            (int)MathF.Round(data.UserIapValue * 100), Stock(_ => 0));

        /// <summary>These holdings with what the offer's labels promise.</summary>
        public Holdings Plus(Node offer, string price)
        {
            var labels = offer.GetAllInChildren<Label>();
            // Collects the numbers from labels that match the pattern. If beside is given, only
            // labels that share a parent with a node of that name count.
            int[] Shown(string pattern, string? beside = null) =>
            [
                .. from label in labels
                   let match = Regex.Match(label.Text, pattern)
                   where match.Success && (beside is null || label.Node.Parent?.FindChild(beside) is not null)
                   select int.Parse(match.Groups[1].Value, CultureInfo.InvariantCulture),
            ];

            // Bare numbers such as 120 or +120 are rubies first and gold second. The offer must
            // show at least the first; missing gold counts as 0.
            var amounts = Shown(@"^\+?(\d+)$");
            // Energy is read from labels such as 45m or 45', and the price loses its currency
            // sign, so 1.99 becomes 199 cents. An item's amount is the x2 beside its icon. The
            // stock is read anew here and not taken from Items.
            return new Holdings(
                Rubies + amounts[0],
                Gold + amounts.ElementAtOrDefault(1),
                Minutes + Shown(@"^(\d+)[m']$").Sum(),
                Cents + (int)(decimal.Parse(price[1..], CultureInfo.InvariantCulture) * 100),
                Stock(id => Shown(@"^x(\d+)$", ItemIcons.Of(id)).Sum()));
        }

        /// <summary>
        /// Quantities are joined in the order of GetAllItemIds, so the same place stands for the
        /// same item in both strings.
        /// </summary>
        private static string Stock(Func<int, int> extra) =>
            string.Join(' ',
                DataController.Instance.GetAllItemIds().Select(id => DataController.Instance.GetItemQuantity(id) + extra(id)));
    }
}
