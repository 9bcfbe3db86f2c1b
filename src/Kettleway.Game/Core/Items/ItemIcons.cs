/*
 * Maps an item or reward id to the path of its picture, through one switch over the constants of
 * ItemIds. It keeps no state and does not look into the catalogue.
 */
namespace Kettleway.Game.Core;

/// <summary>The picture of each item and reward.</summary>
public static class ItemIcons
{
    /// <summary>
    /// Gold has no case of its own: it takes the coin of the default, as does an unknown id.
    /// </summary>
    public static string Of(int itemId) => itemId switch
    {
        ItemIds.NoBurn => "icons/items/no_burn",
        ItemIds.DoubleCoins => "icons/items/double_coins",
        ItemIds.InstantCook => "icons/items/instant_cook",
        ItemIds.AutoServe => "icons/items/auto_serve",
        ItemIds.Pudding => "icons/items/pudding",
        ItemIds.IceCream => "icons/items/ice_cream",
        ItemIds.ExtraCustomers => "icons/items/extra_customers",
        ItemIds.ExtraTime => "icons/items/extra_time",
        ItemIds.SecondChance => "icons/items/second_chance",
        ItemIds.Ruby => "icons/money/ruby",
        ItemIds.UnlimitedEnergy => "icons/money/energy_unlimited",
        ItemIds.EnergyCap => "icons/money/energy_cap",
        ItemIds.PassCustomerSkin => "icons/guests/pass",
        ItemIds.ChristmasCustomerSkin => "icons/guests/christmas",
        _ => "icons/money/coin",
    };
}
