namespace Kettleway.Game.Tests;

public sealed class GalleryTests
{
    public static TheoryData<string> Screens => [.. Shot.All.Select(shot => shot.Name)];

    [Theory]
    [MemberData(nameof(Screens))]
    public void A_screen_draws_with_all_its_art_and_words(string name)
    {
        using var game = Shot.All.Single(shot => shot.Name == name).Reach();
        using var picture = game.Screenshot(320, 180);
        Assert.Empty(game.App.Words.Missing);
    }
}
