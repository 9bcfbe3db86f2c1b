/*
 * Checks that energy returns with time, one unit for every 30 minutes up to the cap, both while
 * the game is closed and in the open menu. Tests set energy and its time stamp, move the clock by
 * a restart or JumpClock, and compare the save with what the EnergyController widget displays.
 * Bought and unlimited energy are followed in the same widget.
 */
namespace Kettleway.Game.Tests.Progression;

public sealed class EnergyTests
{
    /// <summary>
    /// In the first row 65 minutes bring two units, 2 to 4, and are 5 minutes into the next, so
    /// just under 25 remain. Rows that reach the cap show Full. With the clock set back 130
    /// minutes, 1 is left and the countdown begins at a full 30:00.
    /// </summary>
    [Theory]
    [InlineData(2, 5, 65, 4, "24:")]
    [InlineData(4, 5, 120, 5, "Full")]
    [InlineData(5, 8, 65, 7, "24:")]
    [InlineData(0, 5, 9_000_000, 5, "Full")]
    [InlineData(5, 5, -130, 1, "30:00")]
    public void Energy_comes_due_while_the_game_is_closed(int energy, int cap, int minutesAway, int expected, string countdown)
    {
        using var game = TestGame.WithProgression(data =>
        {
            Prefs.SetInt(PrefKeys.MaxEnergy, cap);
            (data.Energy, data.EnergyTimeStamp) = (energy, DataController.UtcStamp);
        });

        game.Restart(TimeSpan.FromMinutes(minutesAway)).Enter(SceneNames.MainMenu);

        var widget = game.Await<EnergyController>();
        Assert.Equal($"{expected}", widget.energyCount.Text);
        Assert.StartsWith(countdown, widget.timeCountDown.Text, StringComparison.Ordinal);
        Assert.Equal(expected, game.ToMap().Data.Energy);
    }

    [Fact]
    public void The_buy_button_goes_when_an_energy_comes_due_in_the_menu()
    {
        using var game = TestGame.WithProgression(data => data.Energy = 0);
        Assert.True(game.CanTap("BuyEnergy"));

        game.JumpClock(TimeSpan.FromMinutes(30)).Run(1.1f);

        Assert.Equal((1, false), (game.Data.Energy, game.CanTap("BuyEnergy")));
    }

    [Fact]
    public void Bought_energy_flies_in_and_lands_however_long_the_frames_are()
    {
        using var game = TestGame.WithProgression(data => (data.Energy, data.Ruby) = (0, 40));

        game.Tap("BuyEnergy").Tap("Refill");
        Assert.Equal(5, World.FindAll<ItemFlight>().Count);
        // At 0.3 seconds a frame, two seconds are only about seven steps, so the flights must land
        // without relying on small ones.
        game.FrameSeconds = 0.3f;
        game.Run(2);

        Assert.Empty(World.FindAll<ItemFlight>());
        Assert.Equal("5", game.Await<EnergyController>().energyCount.Text);
    }

    [Fact]
    public void Unlimited_energy_replaces_the_count_until_it_has_run_down()
    {
        using var game = TestGame.WithProgression(data => data.Energy = 0);
        var widget = game.Await<EnergyController>();

        new Prize(Minutes: 120).Offer();
        game.Tap("Claim").Run(3.5f);
        // The time left is shown in minutes even above an hour, and both the count and the buy
        // button are hidden meanwhile.
        Assert.Equal(
            ("119:58", false, false), (widget.timeCountDown.Text, widget.energyCount.Node.Active, game.CanTap("BuyEnergy")));

        game.JumpClock(TimeSpan.FromMinutes(120)).Run(1.1f);
        Assert.Equal((true, false), (widget.energyCount.Node.Active, game.Data.IsUnlimitedEnergy()));
    }
}
