namespace Kettleway.Game.Core;

public sealed partial class GameData
{
    private const int ResultWindow = 5;
    private const int NoResult = -1;
    private const int Lost = 0;
    private const int LostAfterContinue = 1;
    private const int Won = 5;

    private int playerTier;

    /// <summary>One of <see cref="PlayerTiers"/>. It is not saved: every run starts at normal.</summary>
    public int PlayerTier => playerTier;

    /// <summary>Adds a result to the recent ones. The first restaurant does not count.</summary>
    public void SaveGameResult(bool isWin, bool isUseItem)
    {
        if (DataController.Instance.currentChapter < PlayerTiers.FirstChapter)
            return;

        var earlier = gameResultRecords is { Length: >= ResultWindow } ? gameResultRecords : EmptyResultWindow();
        gameResultRecords = [.. earlier[1..], (isWin ? Won : Lost) + (isUseItem ? 1 : 0)];
        CalculatePlayerTier();
    }

    /// <summary>The tier that the recent results give by themselves, whatever the tier was before.</summary>
    public int GetPlayerTier() =>
        LatestRun(code => code >= Won - 1) >= ResultWindow ? PlayerTiers.Harder
        : IsStruggling(PlayerTiers.Normal) ? PlayerTiers.Easier
        : PlayerTiers.Normal;

    public void CalculatePlayerTier()
    {
        var wins = LatestRun(code => code >= Won);
        if (wins == ResultWindow)
        {
            playerTier = PlayerTiers.Harder;
        }
        else if (playerTier == PlayerTiers.Easier && wins > 0)
        {
            playerTier = PlayerTiers.Normal;
        }
        else if (playerTier != PlayerTiers.Easier && IsStruggling(playerTier))
        {
            playerTier--;
            Array.Fill(gameResultRecords, NoResult, 0, gameResultRecords.Length - 1);
        }
    }

    private static int[] EmptyResultWindow() => [.. Enumerable.Repeat(NoResult, ResultWindow)];

    private bool IsStruggling(int tier) =>
        LatestRun(code => code == LostAfterContinue) >= 3
        || LatestRun(code => code == Lost) >= (tier == PlayerTiers.Harder ? 3 : 4);

    private int LatestRun(Func<int, bool> counts) => Enumerable.Reverse(gameResultRecords).TakeWhile(counts).Count();
}
