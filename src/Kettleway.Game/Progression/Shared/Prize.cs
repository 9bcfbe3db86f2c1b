using Kettleway.Game.Menu;

namespace Kettleway.Game.Progression;

/// <summary>A bundle that the player has won. Minutes are of unlimited energy.</summary>
public sealed record Prize(int Gold = 0, int Rubies = 0, int Minutes = 0)
{
    public IReadOnlyList<Items> Stock { get; init; } = [];

    /// <summary>Whether it takes the ads away for good, as some gift codes do.</summary>
    public bool RemovesAds { get; init; }

    /// <summary>The price of the pack that it comes in, which counts as spent; once, however many times it is paid.</summary>
    public float Spent { get; init; }

    /// <summary>What of the price counts towards the day's spending rank.</summary>
    public float SpentToday { get; init; }

    public static Prize OfItem(int itemId, int amount) => new() { Stock = [new Items(itemId, amount)] };

    /// <summary>What a row of a reward table stands for; none when its id is not one that such a table may hold.</summary>
    public static Prize? Of(int rewardId, int amount) => rewardId switch
    {
        ItemIds.Gold => new Prize(Gold: amount),
        ItemIds.Ruby => new Prize(Rubies: amount),
        ItemIds.UnlimitedEnergy => new Prize(Minutes: amount),
        ItemIds.IceCream or ItemIds.Pudding or ItemIds.NoBurn or ItemIds.DoubleCoins or ItemIds.InstantCook or ItemIds.AutoServe
            or ItemIds.ExtraCustomers or ItemIds.ExtraTime or ItemIds.SecondChance => OfItem(rewardId, amount),
        _ => null,
    };

    /// <summary>A customer's skin, which a prize may carry beside its stock. The player holds each at most once.</summary>
    public static bool IsSkin(int itemId) => itemId is ItemIds.PassCustomerSkin or ItemIds.ChristmasCustomerSkin;

    /// <summary>
    /// What a prize may carry besides what <see cref="Of"/> knows: skins, and the refill that comes with a raised energy
    /// cap. The cap itself is kept in the preferences, beside the mark of what raised it, and lasts as long as its event,
    /// so a prize paid later fills the energy up to whatever cap holds by then.
    /// </summary>
    public static bool IsExtra(int itemId) => IsSkin(itemId) || itemId == ItemIds.EnergyCap;

    /// <summary>The picture for a row of a reward table; gold for an id that it may not hold.</summary>
    public static string PictureOf(int rewardId) => ItemIcons.Of(Of(rewardId, 0) is null ? ItemIds.Gold : rewardId);

    public static string AmountText(int rewardId, int amount) =>
        rewardId == ItemIds.UnlimitedEnergy ? $"{amount}m" : $"x{amount}";

    /// <summary>
    /// Hands it to the reward popup, which pays it; <paramref name="debt"/> is what was owed for it until now. A prize
    /// that arrives after the menu was left is paid at once, and owed until the record that holds it is written.
    /// </summary>
    public void Offer(bool canDouble = false, string? adsName = null, int multiple = 1, Action? then = null, Debt? debt = null)
    {
        if (MainMenuController.Current?.UiRewardPanel is not { } popup)
        {
            if (debt is null)
                OwedPrizes.Pay(OwedPrizes.Add(this, multiple));
            else
                debt.Pay();
            return;
        }

        int[] ids = [.. Stock.Select(item => item.itemId)];
        int[] amounts = [.. Stock.Select(item => item.itemQuantity)];
        var owed = debt ?? Owe(multiple);
        Action paid = () => owed.Paid(popup.ClaimedMultiple);
        popup.Init(Gold, Rubies, Minutes, ids, amounts, canDouble, adsName, paid + then, multiple);
    }

    /// <summary>Until the debt is paid, closing the game pays it, and so does the next start after a kill.</summary>
    public Debt Owe(int multiple = 1) =>
        MainMenuController.Instance.Node.Child(nameof(Debt)).Add(new Debt(OwedPrizes.Add(this, multiple)));

    /// <summary>Pays it and saves at once, for when there is no time or place to show it.</summary>
    public void Grant(int multiple = 1)
    {
        var data = DataController.Instance;
        data.Gold += Gold * multiple;
        data.Ruby += Rubies * multiple;
        data.AddUnlimitedEnergy(Minutes * multiple);
        if (RemovesAds)
            data.RemoveAds = 1;
        if (Spent > 0)
            data.UserIapValue += Spent;
        if (SpentToday > 0)
            data.AddIapDaily(SpentToday);
        foreach (var (itemId, amount) in Stock)
        {
            if (IsSkin(itemId))
                data.AddCustomerSkin(itemId);
            else if (itemId == ItemIds.EnergyCap)
                data.Energy = DataController.RaisedMaxEnergy;
            else
                data.AddItem(itemId, amount * multiple);
        }

        data.SaveData(data.GetGameData());
    }

    /// <summary>Whatever earned a prize is used up by the time it is shown, so closing the game must not lose it.</summary>
    public sealed class Debt(int id) : Component
    {
        /// <summary>The prize has been put into the record by other means, so many times.</summary>
        public void Paid(int multiple)
        {
            OwedPrizes.MarkPaid(id, multiple);
            Node.Destroy();
        }

        /// <summary>Pays the prize now.</summary>
        public void Pay()
        {
            OwedPrizes.Pay(id);
            Node.Destroy();
        }

        protected override void OnQuit() => OwedPrizes.Pay(id);
    }
}
