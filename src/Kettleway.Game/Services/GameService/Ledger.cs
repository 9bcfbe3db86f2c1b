namespace Kettleway.Game.Services;

/// <summary>Tells the game service what was earned, spent and watched, at the player's present level.</summary>
internal static class Ledger
{
    public const string Gold = "gold";
    public const string Ruby = "ruby";

    private static int Level => DataController.Instance.GetMaxPassedLevelToInt();

    public static void Earned(string currency, string source, int amount) =>
        PelkController.Instance.LogResourceEarn(Level, currency, source, amount);

    public static void Spent(string currency, string source, int amount) =>
        PelkController.Instance.LogResourceSpend(Level, currency, source, amount);

    public static void Watched(string placement) => PelkController.Instance.AdsLogReward(Level, placement, "");
}
