using Kettleway.Game.Services;
using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>What a level costs when every seat is taken and nothing is drawn.</summary>
public static class LevelBench
{
    private const int Frames = 3000;

    public static IEnumerable<Figure> FourCustomers()
    {
        using (var game = Full(patience: 100_000))
            yield return new Figure("level step, ms", Figure.Cost(Frames, () => game.Step()).Milliseconds, 0.1);

        yield return new Figure("quiet level steps that allocate", QuietStepsThatAllocate(), 0);
    }

    /// <summary>
    /// Half a minute in which the clock runs, food cooks and burns, four customers go through every mood and the hint comes
    /// up. A step is quiet when nothing appears or goes in it and no text changes.
    /// </summary>
    public static int QuietStepsThatAllocate()
    {
        using var game = Full(patience: 45);
        foreach (var holder in KitchenView.Look().Where(spot => spot.Tap == TapEffect.Feeds))
            game.TapAt(holder.TapPoint);

        // The ad that the level's start showed is fetched again by a check every half minute, which reports the fetch:
        // that is the ads' business, not the kitchen's, so it is done before the kitchen is measured.
        if (!MediationAdsController.Instance.IsInterstitialAdsReady())
            MediationAdsController.Instance.LoadInterstitial();

        return Enumerable.Range(0, 30 * 60).Count(_ => AllocatesQuietly(game));
    }

    private static TestGame Full(int patience)
    {
        var game = TestGame.InLevel(new MadeLevel { Wave = "333_333", Limit = (LimitTypes.Time, 100_000), Patience = patience });
        return game.Until(() => game.WaitingCustomers.Count == 4, seconds: 30);
    }

    private static bool AllocatesQuietly(TestGame game)
    {
        var (shown, texts) = (World.FindAll<Graphic>().ToHashSet(), game.Texts.ToList());
        var before = GC.GetAllocatedBytesForCurrentThread();
        game.Step();
        return GC.GetAllocatedBytesForCurrentThread() > before
            && shown.SetEquals(World.FindAll<Graphic>())
            && texts.SequenceEqual(game.Texts);
    }
}
