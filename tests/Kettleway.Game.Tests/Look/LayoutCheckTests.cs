/*
 * Checks that LayoutCheck reports real layout faults, by bringing a screen from the Shot list into
 * a faulty state and searching the collected lines for the expected wording.
 */
namespace Kettleway.Game.Tests.Look;

public sealed class LayoutCheckTests
{
    private readonly Faults _faults = new();

    [Fact]
    public void A_toast_over_a_panel_covers_its_buttons()
    {
        using var game = Reach("menu-Languages");
        game.App.Enter();
        Toast.Say("Something to tell", 10);

        Check(game.Run(0.5f));

        Assert.Contains(_faults.Lines, line => line.Contains("is covered by Toast/", StringComparison.Ordinal));
    }

    [Fact]
    public void A_button_past_the_edge_of_a_narrow_window_is_cut()
    {
        using var game = Reach("progression-GiftCode");
        // Faults pile up in _faults across checks, so the untouched screen must be clean first.
        // Otherwise a line found later might not come from the moved button.
        Check(game);
        Assert.Empty(_faults.Lines);

        game.App.World.FindNode("Redeem")!.X += 900;
        Check(game);

        Assert.Contains(_faults.Lines, line => line.Contains("Redeem at", StringComparison.Ordinal)
            && line.Contains("is cut at the window's edge", StringComparison.Ordinal));
    }

    private static TestGame Reach(string shot) => Shot.All.Single(each => each.Name == shot).Reach();

    private void Check(TestGame game)
    {
        game.App.World.Camera.Resize(1280, 720);
        LayoutCheck.Run(game.Step().App, _faults.Of("screen"));
    }
}
