/*
 * Plays the orange harvest through a running game: each test sets the saved counters, taps through
 * the map, then reads the counters and the popup on top. Running supplies the usual start, an
 * event with a given number of oranges and three units in OH_COUNT_LEVEL_LOSE, the counter that
 * acts as the water. Prefs must be changed before ToMap, because the tests look for the outcome on
 * the map that follows.
 */
namespace Kettleway.Game.Tests.Events;

public sealed class OrangeHarvestTests
{
    [Fact]
    public void Ripe_steps_are_harvested_in_turn_and_the_finished_orchard_is_shown_once()
    {
        using var game = Running(oranges: 16);
        var rubies = game.Data.Ruby;
        game.Tap("OrangeHarvest").ClaimReward().ClaimReward().ClaimReward();
        // The bounds add up the least and the most of three ruby rewards, so 19 to 32 in all.
        Assert.InRange(game.Data.Ruby - rubies, 2 + 5 + 12, 4 + 9 + 19);
        Assert.Equal((4, 2), (OrangeHarvest.Claimed, Prefs.GetInt(EventKeys.HarvestShown)));
        Assert.All(game.Await<OrangeHarvestPanelController>().skeTree, tree => Assert.Equal("idle_lv4", tree.Current));

        game.Tap("Close").Run(0.5f);
        Assert.False(game.CanTap("OrangeHarvest"));
    }

    [Fact]
    public void A_finished_harvest_no_longer_holds_back_the_level_list()
    {
        using var game = TestGame.AfterWinning(1, 3, prepare: _ =>
        {
            Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_PLAY, 16);
            Prefs.SetFlag(OrangeHarvest.OH_DONE_EVENT);
        });
        Assert.IsType<DetailPanelController>(game.Run(4.5f).TopPopup);
    }

    [Fact]
    public void Neither_the_back_key_nor_the_end_of_the_event_interrupts_a_harvest()
    {
        using var game = Running(oranges: 4).Tap("OrangeHarvest").Run(3);
        var shields = game.Data.GetItemQuantity(ItemIds.NoBurn);
        // The clock jumps three days while the panel is open, yet the panel must stay until its
        // reward is claimed.
        Assert.IsType<OrangeHarvestPanelController>(game.PressBack().JumpClock(TimeSpan.FromDays(3)).Run(0.5f).TopPopup);

        game.ClaimReward().Run(8);
        Assert.Equal((1, shields + 1), (OrangeHarvest.Claimed, game.Data.GetItemQuantity(ItemIds.NoBurn)));
        Assert.Null(game.TopPopup);
    }

    /// <summary>
    /// A step takes four oranges: with one step claimed, 7 oranges fall to 4. A claim count of zero
    /// or below falls to 0, never to a negative number. The water is filled up to 3 again.
    /// </summary>
    [Theory]
    [InlineData(-3, 3, 0)]
    [InlineData(0, 3, 0)]
    [InlineData(1, 7, 4)]
    public void Without_water_the_harvest_falls_back_to_the_last_claimed_step(int claimed, int oranges, int left)
    {
        using var game = Running(oranges);
        Prefs.SetInt(OrangeHarvest.OH_CLAIM_REWARD, claimed);
        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, 0);
        game.ToMap();
        Assert.Equal((left, 3), (OrangeHarvest.Event.Points, Prefs.GetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE)));
    }

    [Fact]
    public void The_first_loss_is_explained_once_in_front_of_the_level_list()
    {
        using var game = Running(oranges: 1);
        Prefs.SetInt(EventKeys.HarvestFirstLoss, 1);
        game.Data.currentChapter = 2;
        game.ToMap().Tap(Spotlight.ButtonName);
        Assert.IsType<OrangeHarvestPanelController>(game.TopPopup);
        // The second visit goes straight to the level list, which shows that the explanation is
        // not repeated.
        Assert.IsType<DetailPanelController>(game.ToMap().TopPopup);
    }

    private static TestGame Running(int oranges) =>
        TestGame.During(OrangeHarvest.Event, oranges, _ => Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, 3));
}
