namespace Kettleway.Game.Core;

/// <summary>The ids that tables, saves, rewards and analytics share.</summary>
public static class ItemIds
{
    public const int NoBurn = 100000;
    public const int DoubleCoins = 110000;
    public const int InstantCook = 120000;
    public const int AutoServe = 130000;
    public const int Pudding = 101000;
    public const int IceCream = 102000;
    public const int ExtraCustomers = 100100;
    public const int ExtraTime = 100200;
    public const int SecondChance = 100300;

    // Rewards that are listed like items but are not kept in stock.
    public const int Gold = 100400;
    public const int Ruby = 100500;
    public const int UnlimitedEnergy = 100600;
    public const int EnergyCap = 121212;
    public const int PassCustomerSkin = 310000;
    public const int ChristmasCustomerSkin = 320000;
}
