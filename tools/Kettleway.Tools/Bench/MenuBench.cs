/*
 * Times ten entries into the menu from a save won through the last restaurant, first only built,
 * then drawn too.
 */
namespace Kettleway.Tools;

/// <summary>The cost of entering the menu.</summary>
public static class MenuBench
{
    public static IEnumerable<Figure> FinishedSave()
    {
        var last = DataController.MAX_RESTAURANT;
        using var game = TestGame.Loaded(data => data.WinThrough(last, data.GetTotalLevelsPerRestaurant(last)));
        var (built, _) = Figure.Cost(10, () => game.Enter(SceneNames.MainMenu));
        // This includes building the menu again, so the figures overlap.
        var (drawn, _) = Figure.Cost(10, () => game.Enter(SceneNames.MainMenu).Screenshot().Dispose());
        return [new("menu built, finished save, ms", built, 300), new("menu built and first drawn, ms", drawn, 300)];
    }
}
