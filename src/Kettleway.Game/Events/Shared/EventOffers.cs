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
        RewardPanelController.Instance.Init(
            rewards.Sum(reward => reward.Gold),
            rewards.Sum(reward => reward.Rubies),
            rewards.Sum(reward => reward.UnlimitedEnergyMinutes),
            [.. items.Select(item => types.SetReward(item.typeReward))],
            [.. items.Select(item => item.number)],
            closeCallBack: claimed);
    }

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
