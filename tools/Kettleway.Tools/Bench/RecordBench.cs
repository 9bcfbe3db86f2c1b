namespace Kettleway.Tools;

/// <summary>What the record of a player who has won every level costs to log and to save.</summary>
public static class RecordBench
{
    public static IEnumerable<Figure> FinishedSave()
    {
        using var game = TestGame.Loaded();
        var last = game.Data.restaurantDatas[^1];
        var data = game.Data.WinThrough(last.id, last.TotalLevels);

        var (progress, _) = Figure.Cost(2000, () => data.GetMaxPassedLevelToInt());
        var (bytes, _) = Figure.Cost(500, () => SaveContainer.Write(Json.Write(data.gameData)));
        return [new("max_passed_level_ms", progress, 0.2), new("save_bytes_ms", bytes, 2)];
    }
}
