/*
 * Gives a cell of a pass's panel its behaviour, working on the widgets that PassCellTemplate puts
 * in the view. The statuses live in the pass and not here: SetupData draws them, and the click
 * handlers read them afresh to choose between a claim and a tooltip. After a claim the cell
 * redraws itself, but when the gold track is bought the panel has to call SetupData.
 */
namespace Kettleway.Game.Events;

/// <summary>One tier of either pass, with its free and its gold reward, or the chest at the end.</summary>
public abstract class PassCell(PassPanel panel, int countRw, PassCellView view) : Component
{
    private readonly Pass _pass = panel.Pass;

    /// <summary>
    /// Null for the chest.
    /// </summary>
    public Node? FreeCard => view.goItemFree?.Node;

    private PassTier Tier => _pass.Tiers[countRw];

    /// <summary>
    /// Reached gold tiers are unlocked in storage even before the track is bought, so this hides
    /// that until HasGold.
    /// </summary>
    private TierStatus GoldStatus => _pass.HasGold ? _pass.Gold[countRw] : TierStatus.Locked;

    /// <summary>The gold rewards that a tier shows and gives: one, but up to three items on the first.</summary>
    public static IReadOnlyList<EventReward> GoldRewardsOf(PassTier tier, int index) =>
        [.. tier.Gold.All.Take(index == 0 && !tier.Gold.All[0].IsAmount ? 3 : 1)];

    public void SetupData()
    {
        // Switches the padlock off at once; DropGoldLock has to play before this if its fall is to
        // be seen.
        view.goLockedVip.Node.Active = !_pass.HasGold;
        view.btnBuyGoldPass?.Active = !_pass.HasGold;
        view.goItemFree?.Show(_pass.Free[countRw]);
        view.goItemVip.Show(GoldStatus);
    }

    public void DropGoldLock() => view.goLockedVip.Play(PassLocks.Unlock);

    public void ShowLock(string state)
    {
        // The chest's view has no such lock, so there this does nothing.
        view.goLockReward?.Node.Active = true;
        view.goLockReward?.Play(state);
    }

    public void OnClickFree()
    {
        // A claimed tier matches neither branch, so its click does nothing.
        if (_pass.Free[countRw] == TierStatus.Open)
            BTN_Claim_Free_Reward();
        else if (_pass.Free[countRw] == TierStatus.Locked)
            BTN_SetActiveToolTipsFree();
    }

    public void OnClickGold()
    {
        if (GoldStatus == TierStatus.Locked)
            BTN_SetACtiveToolTips();
        else if (GoldStatus == TierStatus.Open && countRw == _pass.Chest)
            BTN_Claim_Fruit_Chess_Reward();
        else if (GoldStatus == TierStatus.Open)
            BTN_Claim_Vip_Reward();
    }

    public void BTN_OpenGoldPackPanel() => panel.OpenPackPanel();

    private static int SetGemForLastReward() => Chance.Range(0, 10) switch
    {
        < 8 => Chance.Range(50, 201),
        8 => Chance.Range(201, 301),
        _ => Chance.Range(301, 401),
    };

    private void BTN_SetActiveToolTipsFree() => view.goToolTipFree?.Open(PassToolTip.NotReached);

    private void BTN_SetACtiveToolTips() =>
        view.goToolTip.Open(_pass.HasGold ? PassToolTip.NotReached : PassToolTip.NotPurchased);

    private void BTN_Claim_Free_Reward()
    {
        Claim(_pass.Free, [Tier.Free.All[0]]);
        _pass.Reports?.LogEventPassClaimFreeItemLevel(countRw + 1);
    }

    private void BTN_Claim_Vip_Reward()
    {
        Claim(_pass.Gold, GoldRewardsOf(Tier, countRw));
        _pass.Reports?.LogEventPassClaimVipItemLevel(countRw + 1);
    }

    private void BTN_Claim_Fruit_Chess_Reward() =>
        Claim(_pass.Gold, [new EventReward { typeReward = RewardTypes.Gem, number = SetGemForLastReward() }]);

    /// <summary>
    /// The offer may outlast the panel, so the redraw asks IsAlive, while the mark and the dot do
    /// not.
    /// </summary>
    private void Claim(TierStatuses track, IReadOnlyList<EventReward> rewards) => _pass.Rewards.Offer(rewards, claimed: () =>
    {
        _pass.MarkClaimed(track, countRw);
        if (IsAlive)
            SetupData();
        _pass.Button.CheckNoti();
    });
}
