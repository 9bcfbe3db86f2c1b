namespace Kettleway.Game.Services;

/// <summary>An account and the progress it holds, if any.</summary>
public sealed class DatabaseClient
{
    public const string NoAccount = "null";

    public string ClientID = NoAccount;
    public long DateTime;
    public GameData? GameData;

    /// <summary>-1 when the other progress is nowhere behind the account's, 1 when it is nowhere ahead, else 0.</summary>
    public int CompareData(GameData other)
    {
        if (GameData is null)
            return -1;

        var leads = Measures(GameData).Zip(Measures(other), (own, others) => own.CompareTo(others)).ToList();
        return leads.Max() <= 0 ? -1 : leads.Min() >= 0 ? 1 : 0;
    }

    private static int[] Measures(GameData data) =>
    [
        data.xp,
        data.gold,
        data.ruby,
        data.itemStates.Sum(state => state.quantity),
        data.levelStates.Sum(state => state.level),
        data.ingredientStates.Sum(state => state.level),
        data.machineStates.Sum(state => state.level),
    ];
}
