/*
 * Checks which flash sale follows a played level and how long the next one waits. Both tests put a
 * result into playedLevelData and then call CanShowFlashSale, which does more than answer: when it
 * returns true, the panel is up.
 */
namespace Kettleway.Game.Tests.Shop;

public sealed class FlashSaleTests
{
    [Theory]
    [InlineData(1, 0, new[] { ItemIds.NoBurn, ItemIds.DoubleCoins, ItemIds.InstantCook }, 0, "flashsale3_1")]
    [InlineData(1, 0, new[] { ItemIds.DoubleCoins, ItemIds.NoBurn }, 2, "flashsale2_2")]
    [InlineData(0, ItemIds.ExtraTime, new[] { ItemIds.NoBurn }, 5, "flashsale2_3")]
    [InlineData(0, 77, new int[0], 1, "flashsale1_1")]
    public void The_last_level_picks_the_family_and_the_rank_the_size(int result, int loseType, int[] used, int rank, string pack)
    {
        using var game = TestGame.AmongOffers(data =>
        {
            data.Rank = rank;
            data.AddItem(ItemIds.NoBurn, 4);
            data.AddItem(ItemIds.DoubleCoins, 2);
            data.AddItem(ItemIds.InstantCook, 4);
        });
        // Three boosters used in a win give flashsale3 and two give flashsale2; ranks 0 and 1 end
        // the id in _1, rank 2 in _2 and rank 5 in _3.
        LevelDataController.Instance.playedLevelData = new(2, 6, result, loseType, [.. used]);

        Assert.True(World.Require<FlashSaleController>().CanShowFlashSale());
        Assert.Equal(PackIds.Prefix + pack, game.Await<FlashSalePanelController>().sale.packId);
    }

    [Theory]
    [InlineData(24, "Take")]
    [InlineData(48, "Close", "Stay", "Close", "Leave")]
    public void The_next_sale_waits_a_day_after_a_take_and_two_otherwise(int hours, params string[] taps)
    {
        using var game = TestGame.AmongOffers();
        var flash = World.Require<FlashSaleController>();
        Assert.False(flash.CanShowFlashSale());

        LevelDataController.Instance.playedLevelData = new(2, 6, 1, 0, []);
        Assert.True(flash.CanShowFlashSale());
        Array.ForEach(taps, name => game.Tap(name));

        // The two jumps stop 0.1 hours short of the limit and 0.1 hours past it, so 23.9 and 24.1
        // hours after a take.
        game.HoursLater(hours - 0.1);
        Assert.False(flash.CanShowFlashSale());
        game.HoursLater(0.2);
        Assert.True(flash.CanShowFlashSale());
    }
}
