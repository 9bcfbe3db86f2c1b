using Kettleway.Game.Menu;

namespace Kettleway.Game.Shop;

/// <summary>One of the five daily offers, and what the player has used of today's.</summary>
public sealed record DailyOffer(float packValue, int rubyAmount, int goldAmount, int unlimitedEnergyTime)
{
    public const string WatchedKey = "watched_daily_ads";

    /// <summary>Of the dearer of the two cards.</summary>
    public const int BestPlace = 1;

    /// <summary>What the video gives.</summary>
    public static readonly DailyOffer Free = new(0, 5, 200, 10);

    private static readonly DailyOffer[] Ladder =
    [
        new(0.99f, 60, 1000, 15),
        new(4.99f, 380, 4000, 45),
        new(9.99f, 850, 9000, 90),
        new(19.99f, 1900, 20000, 180),
        new(49.99f, 5200, 55000, 360),
    ];

    private static readonly string[] DailyKeys = [TakenKey(0), TakenKey(1), WatchedKey];

    public static bool IsAnyLeftToday => IsNewDay || !DailyKeys.All(PackIds.IsTaken);

    public static bool IsNewDay => Prefs.GetInt(PrefKeys.DayOfYear) != Clock.LocalNow.DayOfYear;

    public static string TakenKey(int place) => $"DailyOffer{place}";

    /// <summary>Two neighbouring offers, dearer as the spending rank grows.</summary>
    public static DailyOffer[] ForRank(int rank)
    {
        var first = Math.Clamp(rank - 1, 0, Ladder.Length - 2);
        return Ladder[first..(first + 2)];
    }

    /// <summary>
    /// Notes what the offer is about to pay, once its taken flag is set; a bought one counts its value as spent, and
    /// both count it towards the day's rank.
    /// </summary>
    public void Owe(bool isBought) =>
        PackGrant.Owe(rubyAmount, goldAmount, unlimitedEnergyTime, spent: isBought ? packValue : 0, spentToday: packValue);

    public void Fly(Vector2 from)
    {
        PackGrant.FlyRubies(rubyAmount, from);
        MainMenuController.Current?.IncreaseCoin(from, goldAmount);
    }

    public static void RenewOnNewDay()
    {
        if (IsNewDay)
        {
            Prefs.SetInt(PrefKeys.DayOfYear, Clock.LocalNow.DayOfYear);
            Array.ForEach(DailyKeys, key => Prefs.SetFlag(key, false));
        }
    }
}
