/*
 * Names catalogue items by the very numbers in ItemIds, so a cast turns a member into its id
 * without a table.
 */
namespace Kettleway.Game.Core;

/// <summary>The items of the catalogue.</summary>
public enum ItemType
{
    Anti_OverCook = ItemIds.NoBurn,
    Double_Coin = ItemIds.DoubleCoins,
    Instant_Cook = ItemIds.InstantCook,
    Pudding = ItemIds.Pudding,
    Add_Customers = ItemIds.ExtraCustomers,
    Add_Seconds = ItemIds.ExtraTime,
    Second_Chance = ItemIds.SecondChance,
    IceCream = ItemIds.IceCream,
    AutoServe = ItemIds.AutoServe,
}
