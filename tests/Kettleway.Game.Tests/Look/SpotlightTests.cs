/*
 * Checks that a spotlight following a corner button is kept inside the screen.
 */
namespace Kettleway.Game.Tests.Look;

public sealed class SpotlightTests
{
    [Theory]
    [InlineData("Drawer")]
    [InlineData("Shop")]
    public void A_spot_on_a_button_in_a_corner_keeps_its_whole_rim_on_the_screen(string button)
    {
        using var game = TestGame.OnMap(1, 8);
        var guide = Spotlight.Build("Corner", null).Follow(game.Named(button));
        guide.Node.Spawn();
        game.Run(0.3f);

        var (screen, mask) = (guide.Node.Size / 2, guide.Mask);
        // Positions count from the centre, so distance plus half the mask's size gives its outer
        // edge, which must stay 7 units inside.
        Assert.InRange(Math.Abs(mask.Position.X) + mask.Size.X / 2, 1, screen.X - 7);
        Assert.InRange(Math.Abs(mask.Position.Y) + mask.Size.Y / 2, 1, screen.Y - 7);
    }
}
