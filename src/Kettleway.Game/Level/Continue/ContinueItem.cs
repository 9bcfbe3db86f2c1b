/*
 * Describes each continue item by its texts and by two effects on the running level, one for a
 * paid use and one for a video. The popups get their item from Of, show its texts and stock, and
 * finish by calling UseFromStock or UseForVideo. Both end in Apply, which acts on the current
 * GameController and then logs the use.
 */
namespace Kettleway.Game.Level;

/// <summary>A way to play on after a failure: its words, and what it does when paid for and when earned by a video.</summary>
public sealed record ContinueItem(
    int Id, string TitleKey, string VideoTitleKey, Action<GameController> Effect, Action<GameController> VideoEffect)
{
    /// <summary>
    /// The id is matched before the goal, so extra time gives its own reason whatever the level's
    /// condition. Other ids are explained by the condition, or by an empty text if none fits.
    /// </summary>
    public string Reason => (Id, GameController.Instance.Goal.ConditionType) switch
    {
        (ItemIds.ExtraCustomers, _) => Words["reason_item_add3cus"],
        (ItemIds.ExtraTime, _) => Words["reason_item_add20sec"],
        (_, ConditionTypes.NoBurning) => Words["reason_item_burn"],
        (_, ConditionTypes.NoThrowing) => Words["reason_item_threw"],
        (_, ConditionTypes.NoLostCustomer) => Words["reason_item_cusleft"],
        _ => "",
    };

    public int Stock => DataController.Instance.GetItemQuantity(Id);

    /// <summary>
    /// A video earns less than the item: 1 customer instead of 3, 10 seconds instead of 20. Any
    /// other id becomes a second chance, which is the same either way.
    /// </summary>
    public static ContinueItem Of(int itemId) => itemId switch
    {
        ItemIds.ExtraCustomers => new(
            itemId, "gp_item_add3cus", "gp_item_add1cus", g => g.OnClickAddCustomer(3), g => g.OnClickAdd1Customer(1)),
        ItemIds.ExtraTime => new(
            itemId, "gp_item_add20sec", "gp_item_add10sec", g => g.OnClickAddSeconds(20), g => g.OnClickAddSeconds(10)),
        _ => new(itemId, "gp_item_second_chance", "gp_item_second_chance", SecondChance, SecondChance),
    };

    public void UseFromStock(string source)
    {
        ItemStock.Spend(Id, source);
        Apply(Effect);
    }

    /// <summary>
    /// Leaves the stock alone, since the video has paid.
    /// </summary>
    public void UseForVideo() => Apply(VideoEffect);

    private static void SecondChance(GameController game) => game.OnClickSecondChance();

    private void Apply(Action<GameController> effect)
    {
        effect(GameController.Instance);
        LevelAnalytics.ItemUsed(Id);
    }
}
