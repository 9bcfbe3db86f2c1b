/*
 * Plays the daily offer through its menu button: the video with its cooldown, the two cards with
 * their daily reset, and the price by rank. The first two tests drive a simulated game and move
 * its clock; the third only asks the catalogue.
 */
namespace Kettleway.Game.Tests.Shop;

public sealed class DailyOfferTests
{
    [Fact]
    public void The_video_pays_once_and_its_half_hour_cooldown_runs_on_while_the_panel_is_closed()
    {
        using var game = TestGame.AmongOffers();
        var (rubies, gold) = (game.Data.Ruby, game.Data.Gold);
        game.Tap("DailyOffer").WatchVideo();
        Assert.Equal((rubies + 5, gold + 200), (game.Data.Ruby, game.Data.Gold));
        Assert.True(game.Data.IsUnlimitedEnergy());

        game.PressBack().JumpClock(TimeSpan.FromSeconds(100)).Run(0.5f).Tap("DailyOffer").Run(0.4f);
        // The 100 skipped seconds and the second or so of frames come off 1800, which leaves about
        // 1698.
        Assert.InRange(game.Await<DailyOfferPanelController>().cooldown.duration, 1694, 1699);
        Assert.False(game.CanTap("Watch"));

        // With 100 + 1680 seconds skipped, under 20 of the 1800 remain, so the button is still
        // locked and 21 more seconds free it.
        game.PressBack().JumpClock(TimeSpan.FromSeconds(1680)).Run(0.5f).Tap("DailyOffer").Run(0.4f);
        Assert.False(game.CanTap("Watch"));
        Assert.True(game.Run(21).CanTap("Watch"));
    }

    [Fact]
    public void A_taken_card_is_veiled_and_a_used_up_day_hides_the_button_until_the_next()
    {
        using var game = TestGame.AmongOffers();
        // A take closes the panel, so the button has to be tapped again before the video.
        game.Tap("DailyOffer").TakeFrom("Daily0").Tap("DailyOffer").WatchVideo();
        Assert.True(game.Shown("Daily0").Require<DailyOfferItemController>().blur.Active);
        Assert.Null(game.TakeFrom("Daily1").CountdownOn("DailyOffer"));

        game.HoursLater(24);
        Assert.True(World.Require<DailyOfferController>().CanDisplayDailyOffer());
        Assert.False(game.Tap("DailyOffer").Shown("Daily0").Require<DailyOfferItemController>().blur.Active);
    }

    [Theory]
    [InlineData(0, 0.99f)]
    [InlineData(1, 0.99f)]
    [InlineData(3, 9.99f)]
    [InlineData(5, 19.99f)]
    public void The_rank_picks_the_cheaper_card(int rank, float price) =>
        Assert.Equal(price, DailyOffer.ForRank(rank)[0].packValue);
}
