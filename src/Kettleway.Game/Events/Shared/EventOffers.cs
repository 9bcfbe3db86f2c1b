using Kettleway.Game.Menu;
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>How the events hand over their rewards, and whom they let go first.</summary>
internal static class EventOffers
{
    /// <summary>Opens the reward popup with the amounts added up and the items in their order.</summary>
    public static void Offer(this RewardTypes types, IReadOnlyList<EventReward> rewards, Action claimed)
    {
        var items = rewards.Where(reward => types.SetReward(reward.typeReward) != RewardTypes.Unknown).ToList();
        int[] ids = [.. items.Select(item => types.SetReward(item.typeReward))];
        int[] amounts = [.. items.Select(item => item.number)];
        var (gold, rubies, minutes) = (
            rewards.Sum(reward => reward.Gold), rewards.Sum(reward => reward.Rubies), rewards.Sum(reward => reward.UnlimitedEnergyMinutes));

        RewardPanelController.Instance.Init(
            gold, rubies, minutes, ids, amounts, closeCallBack: MarkAndOwe(claimed, Owable(gold, rubies, minutes, ids, amounts)));
    }

    /// <summary>
    /// The close action of a reward popup whose claim <paramref name="mark"/> marks in the preferences: what the popup
    /// has just paid into the record is owed with the mark until the record is written.
    /// </summary>
    public static Action MarkAndOwe(Action mark, Prize paid) => () =>
    {
        mark();
        OwedPrizes.Paying(paid);
    };

    /// <summary>
    /// What an owed prize can hold of a popup's rewards. A raised energy cap is kept in the preferences, so it is written
    /// with the mark; the refill that comes with it is in the record, and owed.
    /// </summary>
    public static Prize Owable(int gold, int rubies, int minutes, int[] ids, int[] amounts) => new(gold, rubies, minutes)
    {
        Stock = [.. ids.Zip(amounts, (id, amount) => new Items(id, amount))
            .Where(item => Prize.IsExtra(item.itemId) || Prize.Of(item.itemId, item.itemQuantity) is not null)],
    };

    /// <summary>A full piggy bank and the starter pack each get one turn before an event opens its panel unasked.</summary>
    public static bool YieldsToOtherPopup()
    {
        var data = DataController.Instance;
        var isBankDue = Prefs.GetInt(PiggyKeys.OpenFull) == 0 && data.IsFullPB();
        var isStarterPackDue = LevelDataController.Instance.lastestPassedLevel is { chapter: 1, id: 12 }
            && Prefs.GetFloat(StarterPackController.STARTER_PACK_HASH) == 0
            && data.UserIapValue == 0;
        return (isBankDue && TakeTurn(PiggyKeys.ShowFull)) || (isStarterPackDue && TakeTurn(StarterOffer.ResumeChainKey));
    }

    private static bool TakeTurn(string key)
    {
        if (Prefs.GetInt(key) != 0)
            return false;

        Prefs.SetFlag(key);
        return true;
    }
}
