/*
 * Checks the piggy bank from filling to breaking: when it can be broken, what it pays, which bank
 * follows, when its window runs out and how its popups hand back to the menu. The helper at the
 * end starts a game with a bank of a given level and content and an hour left on its window, and
 * the tests go on from there. Those about popups also win a level first, as that is what brings up
 * the guides and the announcement.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class PiggyBankTests
{
    /// <summary>
    /// A first-level bank is full at 120, and sixty percent of that is 72, so 71 is one ruby short.
    /// </summary>
    [Theory]
    [InlineData(71, false)]
    [InlineData(72, true)]
    public void The_bank_can_be_broken_from_sixty_percent(int rubies, bool canBreak)
    {
        using var game = Holding(rubies).Tap("PiggyBank").Run(0.5f);

        Assert.Equal(canBreak, game.CanTap("BreakPiggy"));
    }

    /// <summary>
    /// A broken bank is followed by the next level, 2 by 3, but the sixth is followed by another
    /// sixth. The last case closes the game soon after the tap, while the others let six seconds
    /// pass.
    /// </summary>
    [Theory]
    [InlineData(2, 150, 3, false)]
    [InlineData(6, 3000, 6, false)]
    [InlineData(2, 150, 3, true)]
    public void Breaking_pays_once_through_the_back_key_or_a_quit_and_brings_the_next_bank(
        int level, int rubies, int next, bool quits)
    {
        using var game = Holding(rubies, level).Tap("PiggyBank").DoubleTap("BreakPiggy").Run(1).PressBack();

        game.Run(quits ? 1 : 6).Reopen();

        // The purse starts without rubies, so it must hold exactly the bank's content. A second
        // payment from the double tap or the reopening would double it.
        Assert.Equal((rubies, 0, next), (game.Data.Ruby, game.Data.PbRuby, game.Data.PbLevel));
        Assert.InRange(game.Data.PbTimeDuration, PiggyBank.WindowSeconds - 10, PiggyBank.WindowSeconds);
        Assert.False(game.CanTap("PiggyBank"));
    }

    /// <summary>
    /// The window is one hour. An absence of 0.9 hours stays inside it and 1.1 goes past it, while
    /// a clock set back two days must not count as time gone by.
    /// </summary>
    [Theory]
    [InlineData(0.9, 100)]
    [InlineData(-48, 100)]
    [InlineData(1.1, 0)]
    public void A_bank_whose_window_ran_out_is_emptied(double hoursAway, int rubies)
    {
        using var game = Holding(100).Reopen(TimeSpan.FromHours(hoursAway));

        Assert.Equal(rubies, game.Data.PbRuby);
    }

    [Theory]
    [InlineData("Close")]
    [InlineData("BreakPiggy")]
    public void After_the_introduction_the_menu_goes_on_however_the_panel_is_left(string way)
    {
        using var game = Holding(100);
        game.Data.GetTutorialData().Remove(OneTime.Introductions.PiggyBank);

        // Three taps lead through the guides and leave the bank's panel open.
        game.AfterWinning(1, 8).Tap(Spotlight.ButtonName).Tap(Spotlight.ButtonName).Tap(Spotlight.ButtonName);

        game.Tap(way).UntilTheLevelListOpens();
    }

    [Fact]
    public void The_lesson_on_the_bar_speaks_clear_of_the_bar_and_its_marks()
    {
        using var game = Holding(100);
        game.Data.GetTutorialData().Remove(OneTime.Introductions.PiggyBank);

        game.AfterWinning(1, 8).Tap(Spotlight.ButtonName).Tap(Spotlight.ButtonName).Run(1);

        var bank = World.Require<PiggyBankPanelController>();
        var bubble = Spotlight.Shown?.Speech.tutorialMessage.Node.Parent ?? throw new InvalidOperationException("No guide");
        Assert.Equal("piggy_guide_bar", Spotlight.Shown.Speech.tutorialMessage.Key);
        // The speech bubble is compared with the bar and with the parents of both ruby labels, so
        // that it hides neither the fill nor the marks it speaks of.
        Assert.All([bank.storageProgress.Node, bank.minRuby.Node.Parent!, bank.maxRuby.Node.Parent!],
            mark => Assert.False(TestGame.Overlap(bubble, mark), mark.Name));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_full_bank_is_announced_once_and_then_hands_over_to_the_level_list(bool anEventWaits)
    {
        using var game = Holding(120).AfterWinning(1, 12);
        // With the flag set beforehand or not, it must be clear at the end, with a single panel
        // left on the stack.
        Prefs.SetFlag(PiggyKeys.ShowFull, anEventWaits);

        game.Await<FullPiggyBankPanelController>();
        game.Await<PiggyBankPanelController>();
        game.PressBack().UntilTheLevelListOpens();

        Assert.Equal((1, false), (UIController.Instance.StackLenght, Prefs.GetFlag(PiggyKeys.ShowFull)));
    }

    /// <summary>
    /// The window is stamped with the present time and lasts 3600 seconds, so it is open when the
    /// test begins.
    /// </summary>
    private static TestGame Holding(int rubies, int level = 1) => TestGame.WithProgression(data =>
        (data.PbLevel, data.PbRuby, data.PbTimeDuration, data.PbTimeStamp) = (level, rubies, 3600, DataController.LocalStamp));
}
