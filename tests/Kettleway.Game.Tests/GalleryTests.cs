namespace Kettleway.Game.Tests;

public sealed class GalleryTests
{
    /// <summary>
    /// The font advice answers a tap on a language that cannot be shown, over the list it is about. It takes no taps and
    /// goes by itself.
    /// </summary>
    private const string AdviceOverTheList = "menu-NoFont";

    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_draws_with_all_its_art_and_words_whole(string name)
    {
        using var game = Shot.All.Single(shot => shot.Name == name).Reach();
        using var picture = game.Screenshot(320, 180);
        Assert.Empty(game.App.Words.Missing);

        var faults = new Faults();
        game.App.World.Camera.Resize(1280, 720);
        LayoutCheck.Run(game.Step().App, faults.Of(name));
        if (name != AdviceOverTheList)
            Assert.Empty(faults.Lines);
    }
}
