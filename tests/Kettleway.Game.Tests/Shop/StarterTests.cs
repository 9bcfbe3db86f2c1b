/*
 * Checks how the starter offer changes with the hours since its first show and with what the
 * player has spent. The phase is worked out in CalculateTimeAndDisplay, so a jump of the clock
 * shows only after that call.
 */
namespace Kettleway.Game.Tests.Shop;

public sealed class StarterTests
{
    private static StarterPackController Starter => World.Require<StarterPackController>();

    [Theory]
    [InlineData(47, 0, "80%\noff", true)]
    [InlineData(49, 0, "90%\noff", true)]
    [InlineData(73, 0, null, false)]
    [InlineData(47, 0.5f, "80%\noff", true)]
    [InlineData(49, 0.5f, null, true)]
    public void The_phase_follows_the_hours_since_the_first_show_and_the_spend(int hours, float spend, string? tag, bool isInShop)
    {
        using var game = TestGame.AmongOffers(data => data.UserIapValue = spend).StartStarterOffer().HoursLater(hours);
        Starter.CalculateTimeAndDisplay();

        // The tag is read only while the button is shown, since a hidden button may still hold old
        // text. At 49 hours with 0.5 spent the button is gone, yet the shop keeps the pack.
        Assert.Equal(tag, Starter.starterPackBtn.Shown ? Starter.saleTag.Text : null);
        Assert.Equal(isInShop, Starter.CanDisplayPack());
    }

    [Fact]
    public void The_button_stops_at_zero_and_the_second_phase_is_cheaper()
    {
        using var game = TestGame.AmongOffers().StartStarterOffer().HoursLater(49);
        // The first phase ends before 49 hours, but nothing has recalculated it, so the countdown
        // rests at zero.
        Assert.Equal(" 00:00", game.CountdownOn("StarterOffer"));

        Starter.CalculateTimeAndDisplay();
        game.Tap("StarterOffer").TakeFrom("StarterPanel");
        Assert.Equal(0.99f, game.Data.UserIapValue);
        Assert.Null(game.CountdownOn("StarterOffer"));
    }
}
