/*
 * Takes the two passes, the Event Pass and Christmas Night, from introduction through tiers, chest
 * and gold purchase to their end. The tests start a TestGame at a chosen number of points, tap
 * tiers by name (Free0, Gold0) and read the results from the game's data, Prefs and the panel on
 * top. Time is moved by DaysLater or JumpClock, and an ended event is settled on a visit to the
 * map. The energy cap, 5 without a gold pass and 8 with one, is static on DataController and is
 * checked wherever an event ends.
 */
namespace Kettleway.Game.Tests.Events;

public sealed class PassTests
{
    /// <summary>
    /// Asked for anew at each use, so this class keeps no pass from one game to the next.
    /// </summary>
    private static Pass EventPass => Pass.EventPass;

    [Theory]
    [InlineData(false, ItemIds.PassCustomerSkin)]
    [InlineData(true, ItemIds.ChristmasCustomerSkin)]
    public void A_pass_runs_from_its_introduction_through_claims_to_its_end(bool isChristmas, int skin)
    {
        var pass = isChristmas ? Pass.ChristmasNight : EventPass;
        using var game = TestGame.AmongEvents();
        Assert.False(game.CanTap(pass.Event.Name));
        Assert.True(pass.Button.TryIntroduce());
        game.ThroughGuides();
        Assert.Equal((3, 2), (pass.Event.Points, Prefs.GetInt(pass.Event.TutorialKey)));

        var gold = game.Data.Gold;
        // The double tap and the later tap on Free0 must pay its 100 gold once only. Gold0 pays
        // nothing before the purchase and answers with a tooltip.
        game.DoubleTap("Free0").ClaimReward().Tap("Free0").Tap("Gold0").Step();
        Assert.Equal(gold + 100, game.Data.Gold);
        Assert.Contains(Words[PassToolTip.NotPurchased], game.Texts);

        game.Tap("GoldPass").Tap("Take").Run(2.2f).Tap("Gold0").ClaimReward();
        Assert.True(game.Data.HasUnlockCustomerSkin(skin));
        Assert.Equal(8, DataController.MaxEnergy);

        // After 18.9 days of about twenty, 1.1 are left: one day and 2.4 hours, shown as 01d 02h.
        game.DaysLater(18.9);
        Assert.False(pass.Button.TryIntroduce());
        Assert.Equal(" 01d 02h", pass.Button.Button.countdown.Text);
        game.Tap(pass.Event.Name).Tap("Free0").Tap("Gold0").Run(0.5f);
        Assert.Equal($"{pass.Event.Name}PanelController", game.TopPopup?.GetType().Name);
        // The pass runs out while its own panel is open, so the panel has to close, the button has
        // to go and the cap has to drop from 8 to 5, taking the energy down with it.
        game.JumpClock(TimeSpan.FromDays(2)).Run(0.5f);
        Assert.Null(game.TopPopup);
        Assert.False(game.CanTap(pass.Event.Name));
        Assert.Equal((5, 5), (DataController.MaxEnergy, game.Data.Energy));
        game.ToMap();
        Assert.Equal((true, 0), (pass.Event.IsDone, pass.Event.Points));
    }

    [Theory]
    [InlineData("EventPass")]
    [InlineData("ChristmasNight")]
    [InlineData("CollectHeart")]
    public void An_ended_event_takes_the_energy_cap_back_only_once(string name)
    {
        var ended =
            new[] { EventPass.Event, Pass.ChristmasNight.Event, CollectHeart.Event }.Single(candidate => candidate.Name == name);
        using var game = TestGame.During(ended, 3).RaiseEnergyCap().DaysLater(21);
        Assert.Equal(5, DataController.MaxEnergy);

        // The ended event has already taken its raise back, so a cap raised after that must
        // survive the next visit to the map.
        game.RaiseEnergyCap().ToMap();
        Assert.Equal((8, 7), (DataController.MaxEnergy, game.Data.Energy));
    }

    [Fact]
    public void The_replay_counts_each_new_tier_up_to_its_span_and_is_not_shown_twice()
    {
        // Eight points fill the first tier (2) and the second (4) and leave 2 of the 4 for the
        // third, hence two open tiers and one locked.
        using var game = TestGame.During(EventPass.Event, 8).Tap("EventPass");
        var counts = game.TextsOf(BarOf(game), 9);
        // Sorted, so the check is about which counts appear and not about when they do.
        Assert.Equal(["0/2", "0/4", "1/2", "1/4", "2/2", "2/4", "3/4", "4/4"], counts.Order(StringComparer.Ordinal));
        Assert.Equal(
            [TierStatus.Open, TierStatus.Open, TierStatus.Locked], new[] { 0, 1, 2 }.Select(tier => EventPass.Free[tier]));

        game.PressBack().Run(0.6f).Tap("EventPass");
        // The replay has been seen, so the bar stands at its final count from the start.
        Assert.Equal(["2/4"], game.TextsOf(BarOf(game), 2));
    }

    [Fact]
    public void A_complete_pass_stays_at_its_end_and_its_chest_pays_rubies()
    {
        using var game = TestGame.During(EventPass.Event, 300, _ => Prefs.SetFlag(EventPass.GoldKey)).Tap("EventPass");
        var rubies = game.Data.Ruby;
        Assert.Equal(["MAX"], game.TextsOf(BarOf(game), 4));
        Assert.Equal(-8039, game.Await<EventPassPanelController>().track.tfContent.X, 0.5);

        // The second tap on the chest must pay nothing more and leave the panel on top.
        game.Tap("Chest").ClaimReward().Tap("Chest").Run(0.5f);
        Assert.InRange(game.Data.Ruby - rubies, 50, 400);
        Assert.IsType<EventPassPanelController>(game.TopPopup);
        Assert.True(Prefs.GetFlag(Pass.EventPass.CompleteKey));
    }

    [Fact]
    public void The_sixty_first_claim_ends_Christmas_Night()
    {
        var night = Pass.ChristmasNight;
        // Sixty claims are already saved, so the single claim below is the sixty-first. It ends
        // the event and takes the raised cap back, but the panel stays open.
        using var game =
            TestGame.During(night.Event, 3, _ => Prefs.SetInt(ChristmasNightController.CN_CLAIM_REWARD, 60)).RaiseEnergyCap();
        game.Tap("ChristmasNight").Tap("Free0").ClaimReward();
        Assert.Equal((true, 5), (night.Event.IsDone, DataController.MaxEnergy));
        Assert.IsType<ChristmasNightPanelController>(game.TopPopup);
    }

    /// <summary>
    /// Three points open the first tier only. After Free0 its gold reward is still waiting, so both
    /// passes show the dot; after Gold0 nothing is left to claim, and the two passes differ.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void With_gold_only_Christmas_Night_keeps_its_dot_after_the_last_open_tier(bool isChristmas, bool keepsDot)
    {
        var pass = isChristmas ? Pass.ChristmasNight : EventPass;
        using var game = TestGame.During(pass.Event, 3, _ => Prefs.SetFlag(pass.GoldKey));
        game.Tap(pass.Event.Name).Tap("Free0").ClaimReward();
        Assert.True(pass.Button.noti.Active);
        game.Tap("Gold0").ClaimReward();
        Assert.Equal(keepsDot, pass.Button.noti.Active);
    }

    [Fact]
    public void The_gold_pass_is_taken_once_from_the_shop_which_then_returns()
    {
        using var game = TestGame.During(EventPass.Event, 3).OpenShop(ShopController.RubyPage).Tap("GetNow").Run(0.5f);
        var offer = game.Await<GoldPassPanelController>();
        game.Tap("Take");
        Assert.True(EventPass.HasGold);

        // With the flag cleared by hand, a second purchase through the same offer would show as a
        // flag set again. It has to stay clear.
        Prefs.SetFlag(EventPass.GoldKey, false);
        offer.OnClickBuy();
        Assert.False(EventPass.HasGold);
        Assert.IsType<ShopController>(game.Run(0.6f).TopPopup, exactMatch: false);
    }

    /// <summary>
    /// Steps one frame before waiting for the panel, then returns the caption of the progress bar
    /// on its track.
    /// </summary>
    private static Label BarOf(TestGame game) =>
        game.Step().Await<EventPassPanelController>().track.Bar.Require<ProgressBar>().Caption;
}
