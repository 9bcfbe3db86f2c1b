/*
 * Follows the rotating ruby sale that PacksLogicController runs. Each tier passes from its origin
 * pack through two sales and back, and a take moves on to the next tier. The phase changes when
 * reloadSale runs and not by the clock alone, so the tests jump in time and then reload. Active
 * gives the current pack without its prefix, together with its index in the cycle.
 */
namespace Kettleway.Game.Tests.Shop;

public sealed class SaleTests
{
    private static PacksLogicController Sale => World.Require<PacksLogicController>();

    private static (string Pack, int Index) Active =>
        (Sale.activePack.Replace(PackIds.Prefix, "", StringComparison.Ordinal), Sale.activePackIndex);

    [Fact]
    public void A_tier_runs_from_its_origin_through_both_sales_and_round_again()
    {
        using var game = TestGame.AmongOffers();
        Assert.Equal(("ruby2", 0), Active);
        Assert.Equal(84 * OfferClock.Hour, Sale.GetPackCycleTime());

        (double Hours, string Pack, int Index)[] steps =
            [(23, "ruby2", 0), (2, "ruby2sale30", 1), (13, "ruby2sale50", 2), (7, "ruby2sale50", 2), (40, "ruby2", 0)];
        // The jumps add up to 23, 25, 38, 45 and 85 hours, so the last lands one hour into the
        // second cycle of 84.
        foreach (var (hours, pack, index) in steps)
        {
            game.ReloadSale(hours);
            Assert.Equal((pack, index), Active);
            Assert.True(Sale.DeltaTime > 0);
        }
    }

    [Fact]
    public void The_countdown_ticks_every_second_and_stops_at_zero()
    {
        using var game = TestGame.AmongOffers().HoursLater(23.5);
        Assert.Equal(5, Enumerable.Range(0, 5).Select(_ => game.Run(1).CountdownOn("SaleOffer")).Distinct().Count());
        // No reload follows the jump, so the origin's time has run out while its phase is still in
        // place.
        Assert.Equal("0m 0s", game.HoursLater(1).CountdownOn("SaleOffer"));
    }

    [Fact]
    public void Taking_packs_climbs_the_tiers_and_the_top_tier_starts_over()
    {
        using var game = TestGame.AmongOffers();
        foreach (var next in new[] { "ruby3", "ruby4", "ruby4" })
        {
            game.Tap("SaleOffer").TakeFrom("SalePanel");
            Assert.Equal((next, 0), Active);
        }

        // Taking ruby4 clears its mark again, which is why the third round ends on ruby4 with
        // index 0.
        Assert.False(SaleTier.All[^1].IsTaken);
        Assert.Equal([false, true], Sale.packIcons.Select(icon => icon.Active));
    }

    [Fact]
    public void After_a_take_the_button_counts_the_next_tier_but_opens_the_own()
    {
        using var game = TestGame.AmongOffers(data => data.UserIapValue = 1);
        PackIds.MarkTaken(SaleTier.All[1].Level1);
        game.ReloadSale(hoursLater: 25).Tap("SaleOffer");

        // Index 3 stands for a tier already taken: activePack names the pack to come while the
        // button's panel still shows the taken tier's origin.
        Assert.Equal(("ruby4", 3), Active);
        Assert.Equal(SaleTier.All[1].Origin, game.Await<PackPanelController>()._pack.id);
    }

    [Fact]
    public void The_sticky_sale_takes_over_later_origin_windows()
    {
        using var game = TestGame.AmongOffers();
        // The with expression copies the tier, so SaleTier.All keeps its own second sale.
        Sale.tiers = [SaleTier.All[0] with { Level2 = PackIds.StickySale }, .. SaleTier.All.Skip(1)];
        game.ReloadSale(25).ReloadSale(13).ReloadSale(60);

        // At 98 hours the cycle of 84 is 14 hours into an origin window, which would otherwise
        // show index 0.
        Assert.Equal(("ruby4sale60", 2), Active);
        Assert.All(Sale.packIcons, icon => Assert.True(icon.Active));
    }

    [Fact]
    public void There_is_no_sale_with_the_switch_off()
    {
        using var game = TestGame.AmongOffers(beforeStart: app => app.Content.Replace("sale_pack", """{ "isactive": false }"""));
        Assert.Null(game.CountdownOn("SaleOffer"));
    }

    [Theory]
    [InlineData(5, 3, false)]
    [InlineData(8, 0, false)]
    [InlineData(8, 3, true)]
    [InlineData(13, 0, true)]
    public void The_starter_pack_is_due_again_after_twelve_hours_or_six_of_busy_play(int hours, int wins, bool isDue)
    {
        using var game = TestGame.AmongOffers().StartStarterOffer().Tap("StarterOffer").Tap("Close").Run(0.6f).HoursLater(hours);
        // Wins shorten the wait from twelve hours to six: 8 hours are enough with 3 wins but not
        // with none, and 5 are too few even with 3.
        PlayerClassifyController.Instance.winCount = wins;
        Assert.Equal(isDue, Sale.CanOpenPackPanel());
    }
}
