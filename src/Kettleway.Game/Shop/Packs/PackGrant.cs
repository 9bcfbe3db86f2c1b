using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>The steps from which every offer builds its grant. <c>source</c> names the offer in the resource log.</summary>
public static class PackGrant
{
    public const string PurchaseSource = "buy_IAP";

    private static DataController Data => DataController.Instance;

    /// <summary>No payment is taken, but the price counts as spent: it moves the player to the later offer tiers.</summary>
    public static void CountSpend(float price) => Data.UserIapValue += price;

    /// <summary>
    /// Notes what a take is about to pay, once its taken flag is set: the flag and the note are written together, and a
    /// start before the record with the payment is written pays it. What the take counts as spent, in all and towards
    /// the day's rank, is noted with it.
    /// </summary>
    public static void Owe(
        int rubies = 0, int gold = 0, int minutes = 0, IEnumerable<ItemsPack>? items = null, float spent = 0, float spentToday = 0) =>
        OwedPrizes.Paying(new Prize(Math.Max(gold, 0), Math.Max(rubies, 0), Math.Max(minutes, 0))
        {
            Stock = [.. (items ?? []).Select(item => new Items(item.itemId, item.itemQuantity))],
            Spent = spent,
            SpentToday = spentToday,
        });

    public static void Rubies(int amount, string source)
    {
        Data.Ruby += amount;
        Ledger.Earned(Ledger.Ruby, source, amount);
    }

    public static void Gold(int amount, string source)
    {
        Data.Gold += amount;
        Ledger.Earned(Ledger.Gold, source, amount);
    }

    public static void RubiesWithFlight(int amount, string source, Vector2 from)
    {
        FlyRubies(amount, from);
        Rubies(amount, source);
        LogRubiesBought(amount);
    }

    /// <summary>The counter counts up from the rubies held when the flight starts, so start it before adding them.</summary>
    public static void FlyRubies(int amount, Vector2 from) => MainMenuController.Current?.IncreaseGem(from, amount);

    public static void LogRubiesBought(int amount) => APIController.Instance.LogEventEarnRuby(amount, PurchaseSource);

    /// <summary>Adds the minutes, if any, and lets the energy widget celebrate and restart its countdown.</summary>
    public static void UnlimitedEnergy(int minutes, bool stopWidgetFirst = false)
    {
        if (minutes <= 0)
            return;

        var widget = World.Find<EnergyController>();
        if (stopWidgetFirst)
            widget?.StopRoutines();

        Data.AddUnlimitedEnergy(minutes);
        widget?.PlayUnlimitedEnergyEffect();
    }

    public static void Items(IEnumerable<ItemsPack> items, string source)
    {
        foreach (var (itemId, quantity) in items)
        {
            Data.AddItem(itemId, quantity);
            Ledger.Earned(Data.GetItemName(itemId), source, quantity);
        }
    }

    /// <summary>Reports a pack taken from one of the shop's cards.</summary>
    public static void LogShopPurchase(ShopPlace place, int rubies)
    {
        Analytics.SetUserProperty("inapp_type", place.ShopType);
        APIController.Instance.LogEventShopBuySuccess(place.ShopType, Data.idIAP);
        LogRubiesBought(rubies);
    }

    public static void Save() => Data.SaveData(postData: true);
}
