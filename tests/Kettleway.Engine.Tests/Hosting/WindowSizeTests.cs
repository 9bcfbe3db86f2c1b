using Kettleway.Engine.Hosting;

namespace Kettleway.Engine.Tests;

public sealed class WindowSizeTests : SandboxTests
{
    [Theory]
    [InlineData(1920, 1040, 0, 0, 1760, 990)]
    [InlineData(2560, 1080, 0, 0, 1824, 1026)]
    [InlineData(1366, 728, 0, 0, 1200, 675)]
    [InlineData(1024, 768, 0, 0, 1008, 567)]
    [InlineData(1024, 738, 0, 0, 1008, 567)]
    [InlineData(800, 600, 0, 0, 784, 441)]
    [InlineData(1280, 720, 0, 0, 1184, 666)]
    [InlineData(400, 300, 0, 0, 480, 270)]
    [InlineData(0, 0, 0, 0, 1280, 720)]
    [InlineData(1920, 1040, 1024, 768, 1024, 768)]
    [InlineData(1024, 768, 1024, 768, 1008, 567)]
    [InlineData(1024, 768, 1600, 900, 1008, 567)]
    [InlineData(1920, 1040, 100, 5000, 1760, 990)]
    [InlineData(1920, 1040, -5, 700, 1760, 990)]
    [InlineData(0, 0, 1024, 768, 1024, 768)]
    public void A_first_window_opens_within_the_usable_screen(
        int usableWidth, int usableHeight, int keptWidth, int keptHeight, int width, int height)
    {
        SKSizeI? kept = keptWidth == 0 ? null : new SKSizeI(keptWidth, keptHeight);
        Assert.Equal(new SKSizeI(width, height), WindowSize.First(new SKSizeI(usableWidth, usableHeight), kept));
    }

    [Fact]
    public void A_chosen_size_is_kept_across_starts_and_a_nonsense_one_is_not()
    {
        Assert.Null(WindowSize.Kept(Prefs));
        WindowSize.Keep(Prefs, new SKSizeI(1024, 600));
        WindowSize.Keep(Prefs, new SKSizeI(0, 0));
        Game.Run(0.2f).Restart();
        Assert.Equal(new SKSizeI(1024, 600), WindowSize.Kept(Prefs));

        Prefs.SetString(WindowSize.WidthKey, "wide");
        Assert.Equal(new SKSizeI(1760, 990), WindowSize.First(new SKSizeI(1920, 1040), WindowSize.Kept(Prefs)));
    }
}
