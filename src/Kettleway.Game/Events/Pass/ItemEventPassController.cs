/*
 * Runs one cell of a pass's panel, turning clicks on its two cards into claims or tooltips. The
 * statuses stored in the pass decide what a click does, and SetupData redraws the cards from them.
 * Each claim ends in Claim, which offers the rewards and, once they are claimed, marks the tier,
 * redraws the cell and refreshes the menu button's dot.
 */
namespace Kettleway.Game.Events;

/// <summary>One tier of either pass, with its free and its gold reward, or the chest at the end.</summary>
public sealed class ItemEventPassController(Pass pass, EventPassPanelController panel, int countRw) : Component
{
    /// <summary>The chest has none.</summary>
    public RewardCard? itemFree;
    public required RewardCard itemVip;
    public required Animator goLockedVip;

    /// <summary>Marks the tier that is being worked on.</summary>
    public required Animator goLockReward;
    public required ToolTipForEventPass toolTip;

    /// <summary>Only the chest has one.</summary>
    public Node? btnBuyGoldPass;

    /// <summary>
    /// Not to be read for the chest: its countRw equals Tiers.Count, one past the last tier.
    /// </summary>
    private PassTier Tier => pass.Tiers[countRw];

    /// <summary>
    /// Without the gold track the stored status is passed over, so even a reached tier counts as
    /// locked.
    /// </summary>
    private TierStatus GoldStatus => pass.HasGold ? pass.Gold[countRw] : TierStatus.Locked;

    /// <summary>The gold rewards that a tier shows and gives: one, but up to three items on the first.</summary>
    public static IReadOnlyList<EventReward> GoldRewardsOf(PassTier tier, int index) =>
        [.. tier.itemVip.items.Take(index == 0 && !tier.itemVip.items[0].IsAmount ? 3 : 1)];

    public void SetupData()
    {
        goLockedVip.Node.Active = !pass.HasGold;
        btnBuyGoldPass?.Active = !pass.HasGold;
        itemFree?.Show(pass.Free[countRw]);
        itemVip.Show(GoldStatus);
    }

    public void ShowLock(string state)
    {
        goLockReward.Node.Active = true;
        goLockReward.Play(state);
    }

    public void OnClickFree()
    {
        if (pass.Free[countRw] == TierStatus.Open)
            BTN_Claim_Free_Reward();
        else if (pass.Free[countRw] == TierStatus.Locked)
            toolTip.Open(ToolTipForEventPass.NotReached);
    }

    public void OnClickGold()
    {
        // Locked has two causes, and HasGold tells which one the tooltip names.
        if (GoldStatus == TierStatus.Locked)
            toolTip.Open(pass.HasGold ? ToolTipForEventPass.NotReached : ToolTipForEventPass.NotPurchased);
        else if (GoldStatus == TierStatus.Open && countRw == pass.Chest)
            BTN_Claim_Fruit_Chess_Reward();
        else if (GoldStatus == TierStatus.Open)
            BTN_Claim_Vip_Reward();
    }

    public void BTN_OpenGoldPackPanel() => panel.OpenPackPanel();

    /// <summary>
    /// The first roll picks the band: below 8 draws from 50 up, 8 from 201 up, the rest from 301
    /// up.
    /// </summary>
    private static int SetGemForLastReward() => Chance.Range(0, 10) switch
    {
        < 8 => Chance.Range(50, 201),
        8 => Chance.Range(201, 301),
        _ => Chance.Range(301, 401),
    };

    private void BTN_Claim_Free_Reward()
    {
        Claim(pass.Free, [Tier.itemFree.items[0]]);
        pass.Reports?.LogEventPassClaimFreeItemLevel(countRw + 1);
    }

    private void BTN_Claim_Vip_Reward()
    {
        Claim(pass.Gold, GoldRewardsOf(Tier, countRw));
        pass.Reports?.LogEventPassClaimVipItemLevel(countRw + 1);
    }

    private void BTN_Claim_Fruit_Chess_Reward() =>
        Claim(pass.Gold, [new EventReward { typeReward = RewardTypes.Gem, number = SetGemForLastReward() }]);

    /// <summary>
    /// The tier is marked in the callback, so it stays open until the offer reports the claim. The
    /// cell may be gone by then, so only the redraw depends on IsAlive.
    /// </summary>
    private void Claim(TierStatuses track, IReadOnlyList<EventReward> rewards) => pass.Rewards.Offer(rewards, claimed: () =>
    {
        pass.MarkClaimed(track, countRw);
        if (IsAlive)
            SetupData();
        pass.Button.CheckNoti();
    });
}
