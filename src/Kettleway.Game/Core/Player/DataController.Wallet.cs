/*
 * Gives access to the player's currencies, spending rank and account flags in gameData. Changes of
 * gold and rubies are announced through onDataChange but not saved by their setters, so callers
 * follow them with SaveData. Purchases go through AddIapDaily, which weighs the running total in
 * IapDaily against rankBase and moves Rank.
 */
namespace Kettleway.Game.Core;

public sealed partial class DataController
{
    private const int AdsThatCostARank = 20;
    private const int TestRubies = 200;

    private readonly float[] rankBase = [0.99f, 4.99f, 9.99f, 19.99f, 49.99f];

    public int Gold
    {
        get => gameData.gold;
        set
        {
            // Sent before the assignment because the change is computed from the old amount; a
            // listener that reads Gold while handling it still sees that amount.
            MessageManager.Instance.SendMessage(new Message(CookingMessageType.OnCoinChange, value - gameData.gold));
            gameData.gold = value;
            onDataChange?.Invoke();
        }
    }

    public int Ruby
    {
        get => gameData.ruby;
        set
        {
            gameData.ruby = value;
            onDataChange?.Invoke();
        }
    }

    public int Level => gameData.Level;

    public int Rank { get => gameData.rank; set => gameData.rank = value; }

    public float UserIapValue { get => gameData.userIapValue; set => gameData.userIapValue = value; }

    public string PayingType { get => gameData.payingType; set => gameData.payingType = value; }

    public int RemoveAds { get => gameData.RemoveAds; set => gameData.RemoveAds = value; }

    public int Subcribed { get => gameData.Subscribed; set => gameData.Subscribed = value; }

    public bool IsNewUser { get => gameData.isNewUser; set => gameData.isNewUser = value; }

    public bool IsShowLogin { get => gameData.isShowLogin; set => gameData.isShowLogin = value; }

    public void CheatRuby()
    {
        Ruby += TestRubies;
        SaveData();
    }

    public void RemoveRuby()
    {
        Ruby = Math.Max(Ruby - TestRubies, 0);
        SaveData();
    }

    /// <summary>Counts a pack's price towards the spending rank, which chooses the daily offer.</summary>
    public void AddIapDaily(float value)
    {
        gameData.IapDaily += value;
        // The drop comes before the comparison below, so this same purchase can win the rank back.
        if (Prefs.GetInt(PrefKeys.TotalWatchedAds) > AdsThatCostARank)
        {
            Prefs.SetInt(PrefKeys.TotalWatchedAds, 0);
            DeCreaseRank();
        }

        // Counts the thresholds reached: from rank 0, a total of 4.99 reaches two and jumps
        // straight to rank 2, and the total restarts at 0.
        var earned = rankBase.Count(threshold => threshold <= gameData.IapDaily);
        if (earned > Rank)
        {
            Rank = earned;
            gameData.IapDaily = 0;
        }
        else if (gameData.IapDaily > rankBase[Math.Max(Rank - 1, 0)])
        {
            // A total beyond the current rank's own threshold climbs one step. At rank 3 that
            // threshold is 9.99, so 12 leads to rank 4, while exactly 9.99 keeps both rank and
            // total.
            InCreaseRank();
        }

        SaveData();
    }

    public void InCreaseRank()
    {
        gameData.IapDaily = 0;
        Rank = Math.Clamp(Rank + 1, 0, GameData.MaxRank);
    }

    public void DeCreaseRank() => Rank = Math.Clamp(Rank - 1, 0, GameData.MaxRank);

    public void SaveUserID(string UserID) => gameData.userID = UserID;

    public AchivementDatas GetAchievementData() => gameData.achivementDatas;

    public void AddCustomerSkin(int customerId)
    {
        // Keeps each skin in the collection once, however often it is granted.
        if (!HasUnlockCustomerSkin(customerId))
            gameData.customerCollection = [.. gameData.customerCollection, customerId];
    }

    public bool HasUnlockCustomerSkin(int customerId) => gameData.customerCollection.Contains(customerId);
}
