/*
 * Turns the reward names of event tables into item ids and icons. Each event has its own instance,
 * whose constructor adds that event's names to a shared base set, so one name can give different
 * items in different events. SetReward looks names up there, and IconOf builds on it for names
 * that are not amounts.
 */
namespace Kettleway.Game.Events;

/// <summary>The names that event tables give their rewards, and the item each stands for in one event.</summary>
public sealed class RewardTypes
{
    public const string Coin = "Coin";
    public const string Gem = "Gem";
    public const string LimitlessEnergy = "Limitless Energy";
    public const int Unknown = 0;

    private readonly Dictionary<string, int> _itemIds = new()
    {
        ["2 Chance"] = ItemIds.SecondChance,
        ["Add Customer"] = ItemIds.ExtraCustomers,
        ["Add Time"] = ItemIds.ExtraTime,
        ["Anti Over"] = ItemIds.NoBurn,
        ["Auto Serve"] = ItemIds.AutoServe,
        ["Caramen"] = ItemIds.Pudding,
        ["Double Coin"] = ItemIds.DoubleCoins,
        ["Energy"] = ItemIds.EnergyCap,
        ["Instant"] = ItemIds.InstantCook,
    };

    private RewardTypes(params (string Name, int ItemId)[] own)
    {
        // Assigned by index, so a name already in the table is overwritten instead of throwing.
        foreach (var (name, itemId) in own)
            _itemIds[name] = itemId;
    }

    public static RewardTypes EventPass { get; } = new(PassRewards(ItemIds.PassCustomerSkin));

    public static RewardTypes ChristmasNight { get; } = new(PassRewards(ItemIds.ChristmasCustomerSkin));

    /// <summary>
    /// Takes the pass names, with the same customer skin as the Event Pass, and adds two avatars.
    /// </summary>
    public static RewardTypes CollectHeart { get; } =
        new([.. PassRewards(ItemIds.PassCustomerSkin), ("Avatar CN", 8), ("Avatar CN 2", 60)]);

    /// <summary>
    /// Has the base names only, so "Avatar" or "Customer New" gives Unknown here.
    /// </summary>
    public static RewardTypes Calendar { get; } = new();

    /// <summary>The item id of a name, spelt exactly; <see cref="Unknown"/> for amounts and other events' names.</summary>
    public int SetReward(string typeReward) => _itemIds.GetValueOrDefault(typeReward, Unknown);

    /// <summary>
    /// Names starting with "Avatar" share the icon of "Customer New": in the Event Pass, "Avatar"
    /// is granted as item 9 but shows the icon of PassCustomerSkin.
    /// </summary>
    public string IconOf(string typeReward) => ItemIcons.Of(typeReward switch
    {
        Coin => ItemIds.Gold,
        Gem => ItemIds.Ruby,
        LimitlessEnergy => ItemIds.UnlimitedEnergy,
        _ when typeReward.StartsWith("Avatar", StringComparison.Ordinal) => SetReward("Customer New"),
        _ => SetReward(typeReward),
    });

    private static (string, int)[] PassRewards(int customerSkin) =>
        [("Avatar", 9), ("Avatar 2", 50), ("Customer New", customerSkin)];
}
