/*
 * Checks that a prize recorded as owed is paid exactly once, wherever the game is killed or a
 * write fails. The debt lives in the preferences and the payment in the player's record, two files
 * that cannot be written together, so the tests stop play between the steps and start the game
 * again. A first start must bring the wealth to the expected sum; a second one must leave it
 * there. Write failures are made through a shared static hook, which has to be cleared before a
 * later start is expected to save.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class OwedPrizeTests
{
    /// <summary>
    /// Gold, rubies and puddings counted one for one, 37 in all, as the game's wealth counts them.
    /// </summary>
    private const int Worth = 30 + 5 + 2;

    private static readonly Prize Owed = new(Gold: 30, Rubies: 5) { Stock = [new Items(ItemIds.Pudding, 2)] };

    /// <summary>
    /// Pairs a name for the failure message with an act that leaves the game at one point between
    /// owing, paying and saving. The test itself does the killing.
    /// </summary>
    public static TheoryData<string, Action<TestGame>> Ends => new()
    {
        { "owed, and killed", _ => Owed.Owe() },
        { "claimed, and killed before the save", game => Claim(game).Step() },
        { "claimed, and killed after the save", game => Claim(game).Run(0.5f) },
        { "claimed, and killed after a save that only the record had room for", game => ClaimWhileOnlyTheRecordIsKept(game) },
        { "paid, and killed before the record was written", _ => Pay(killedAfterRecord: false) },
        { "paid, and killed after the record was written", _ => Pay(killedAfterRecord: true) },
    };

    [Theory]
    [MemberData(nameof(Ends))]
    public void A_prize_is_paid_exactly_once_wherever_a_kill_comes(string end, Action<TestGame> play)
    {
        using var game = TestGame.WithProgression();
        var before = game.Wealth();

        play(game);
        game.Kill().ToMap();
        Assert.True(before + Worth == game.Wealth(), end);
        // A debt that outlived its payment would be paid again here, giving twice 37.
        Assert.True(before + Worth == game.Kill().ToMap().Wealth(), end);
        Assert.False(Prefs.Has(OwedPrizes.Key), end);
    }

    [Fact]
    public void A_prize_owed_at_an_orderly_close_is_paid_by_it()
    {
        using var game = TestGame.WithProgression();
        var before = game.Wealth();
        Owed.Owe(multiple: 2);

        // Reopening closes the game in good order, and that close pays the doubled debt. The kill
        // after it shows that the payment was saved and the debt struck out.
        Assert.Equal(before + 2 * Worth, game.Reopen().Wealth());
        Assert.Equal(before + 2 * Worth, game.Kill().ToMap().Wealth());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_prize_doubled_by_a_video_stays_doubled_across_a_kill_before_the_save_or_after_a_failed_one(bool isDiskFull)
    {
        using var game = TestGame.WithProgression();
        var before = game.Wealth();
        if (isDiskFull)
            FullDisk.Refuses(DataController.FileName);
        Owed.Offer(canDouble: true, AdPlacements.Daily);
        // Stops at the first frame in which the wealth has risen, before a save has followed. In
        // the full-disk case the half second below lets that save be tried and fail.
        game.Tap("Double").Tap("AdContinue").Until(() => game.Wealth() > before);
        if (isDiskFull)
            game.Run(0.5f);
        Files.BeforeWriteStep = null;

        Assert.Equal(before + 2 * Worth, game.Wealth());
        Assert.Equal(before + 2 * Worth, game.Kill().ToMap().Wealth());
    }

    [Fact]
    public void A_prize_that_comes_while_no_menu_can_show_it_is_paid_once_across_a_refused_save_and_a_kill()
    {
        // As a gift code's answer that arrives once the player is in a kitchen.
        using var game = TestGame.InLevel(new MadeLevel());
        var before = game.Wealth();
        FullDisk.Refuses(DataController.FileName);
        (Owed with { RemovesAds = true }).Offer();
        game.Run(0.5f);
        Files.BeforeWriteStep = null;

        // Removing ads counts as one more unit of wealth, so the gain is 37 + 1. The start alone
        // settles the debt, before the map is entered.
        Assert.Equal(before + Worth + 1, game.Kill().Wealth());
        Assert.Equal(before + Worth + 1, game.Kill().ToMap().Wealth());
        Assert.False(Prefs.Has(OwedPrizes.Key));
    }

    [Fact]
    public void A_stored_debt_with_a_negative_amount_or_multiple_pays_what_it_can_and_takes_nothing()
    {
        using var game = TestGame.WithProgression();
        var (before, spent) = (game.Wealth(), (game.Data.UserIapValue, game.Data.Rank));
        // The valid parts still count: 30 gold and 2 puddings. The -5 rubies give nothing instead
        // of taking five, the multiple of -4 pays as one, and the spent amounts of -7 and NaN
        // leave the spending total and the rank as they were.
        Prefs.SetString(OwedPrizes.Key, $$"""
            [{"id":1,"gold":30,"rubies":-5,"itemIds":[{{ItemIds.Pudding}}],"amounts":[2],"multiple":-4,"spent":-7,"spentToday":"NaN"}]
            """);
        Prefs.Flush();

        Assert.Equal(before + 30 + 2, game.Kill().ToMap().Wealth());
        Assert.Equal(spent, (game.Data.UserIapValue, game.Data.Rank));
        Assert.False(Prefs.Has(OwedPrizes.Key));
    }

    private static TestGame Claim(TestGame game)
    {
        Owed.Offer();
        return game.Tap("Claim");
    }

    private static void ClaimWhileOnlyTheRecordIsKept(TestGame game)
    {
        Owed.Offer();
        // The reverse of a refused record: the payment is saved, but the preferences still hold
        // the debt as it was before. The next start has to see from the record that it is already
        // paid.
        FullDisk.Refuses(Preferences.FileName);
        game.Tap("Claim").Run(0.5f);
        Files.BeforeWriteStep = null;
    }

    /// <summary>Pays as the quit does, and writes nothing more from just before the record, or from just after it.</summary>
    private static void Pay(bool killedAfterRecord)
    {
        var debt = Owed.Owe();
        var isDead = false;
        Files.BeforeWriteStep = (step, name) =>
        {
            // Once set, the flag stays set, so later writes fail as well. Dying at the creation of
            // the record leaves neither file changed; dying at its rename means that the record is
            // the last thing written.
            isDead |= name == DataController.FileName && step == (killedAfterRecord ? WriteStep.Rename : WriteStep.Create);
            // The record is let through in the second case, as its rename has to finish for the
            // payment to be on disk.
            if (isDead && !(killedAfterRecord && name == DataController.FileName))
                throw new IOException("Killed.");
        };
        debt.Pay();
    }
}
