/*
 * Queues reward bundles and shows them one at a time in a popup that stays in the scene. Init and
 * ShowGranted enqueue a bundle and call ShowNext, which opens it only if no other is open or
 * closing; OnClosed calls ShowNext again for the rest. Claiming closes the popup first, then
 * grants the lines and runs the caller's continuation. The doubling path reaches the same Claim
 * after an ad, with a changed copy of the bundle.
 */
using Kettleway.Game.Events;
using Kettleway.Game.Services;

namespace Kettleway.Game.Menu;

/// <summary>Shows a bundle of rewards, and grants it when the player claims or has watched an ad to double it.</summary>
public sealed partial class RewardPanelController : Popup
{
    private const string Placement = "reward_panel";
    private const int LinesInOneRow = 3;
    private const float SecondsAfterAd = 0.1f;

    public required Node shopIcon;
    public required Node topRewardLayer;
    public required Node bottomRewardLayer;
    public required Button claimBtn;
    public required Button claim1Btn;
    public required Button videoRewardBtn;

    // A caller's continuation may bring the next bundle while this one is still disappearing.
    private readonly Queue<Bundle> _waiting = new();
    /// <summary>
    /// Set by TryDequeue in ShowNext, which also resets it to null when the queue has run dry, so
    /// that a late claim finds nothing to grant.
    /// </summary>
    private Bundle? _shown;

    /// <summary>How many times the bundle that was claimed last was granted: a video doubles it.</summary>
    public int ClaimedMultiple { get; private set; } = 1;

    public static RewardPanelController Instance => App.Current.Require<RewardPanelController>();

    protected override bool StaysInScene => true;

    protected override string? OpenSound => Sounds.Reward;

    /// <summary>Opens the popup. Unlimited energy is in minutes; <paramref name="adsName"/> is charged for a doubling.</summary>
    public void Init(
        int goldAmount, int rubyAmount, int unlimitEnergyTime, int[] itemIds, int[] itemAmounts,
        bool canDouble = false, string? adsName = null, Action? closeCallBack = null, int multiple = 1)
    {
        Items[] amounts =
            [new(ItemIds.Gold, goldAmount), new(ItemIds.Ruby, rubyAmount), new(ItemIds.UnlimitedEnergy, unlimitEnergyTime)];
        // Zip pairs ids and amounts by position and drops whatever the longer array has left over.
        var items = itemIds.Zip(itemAmounts, (id, amount) => new Items(id, amount));
        Items[] lines = [.. amounts.Where(line => line.itemQuantity > 0), .. items.Where(line => line.itemQuantity != 0)];
        _waiting.Enqueue(new Bundle(lines, multiple, canDouble, adsName, closeCallBack));
        ShowNext();
    }

    /// <summary>Shows what was granted already, such as a bought pack; its claim grants nothing more.</summary>
    public void ShowGranted(IEnumerable<Items> lines)
    {
        // The Granted flag lets Claim stop after closing, before it reaches Grant.
        _waiting.Enqueue(new Bundle([.. lines.Where(line => line.itemQuantity > 0)], 1, false, null, null, Granted: true));
        ShowNext();
    }

    public void OnClickClaim() => Claim(_shown);

    public void OnClickWatchAds()
    {
        AdsController.Instance.ShowVideoReward(OnAdWatched, null, Placement);
        videoRewardBtn.Interactable = false;
        APIController.Instance.LogEventAdsClick("Unlock_Res");
    }

    /// <summary>Closes without granting.</summary>
    public void HidePopup() => Close();

    /// <summary>
    /// Hiding counts as claiming, so the player keeps the reward; HidePopup is the way out that
    /// grants nothing.
    /// </summary>
    public override void OnHide() => OnClickClaim();

    protected override void OnCreated() => App.Current.TryRegister(this);

    protected override void OnClosed() => ShowNext();

    /// <summary>
    /// Rebuilds the row from nothing, since the popup is reused for later bundles. An empty row is
    /// made inactive, which FitRows relies on to tell one row from two.
    /// </summary>
    private static void Fill(Node row, Items[] lines, int multiple)
    {
        row.DestroyChildren();
        row.Active = lines.Length > 0;
        foreach (var line in lines)
            RewardPanelTemplate.Line(row).Init(line.itemId, line.itemQuantity * multiple);
    }

    private void ShowNext()
    {
        // The order of the tests matters: a bundle leaves the queue only when the popup is free,
        // so _shown is not replaced while it is still in use.
        if (IsOpen || IsClosing || !_waiting.TryDequeue(out _shown))
            return;

        var lines = _shown.Lines;
        // Up to three lines share the top row. Above that the top gets the smaller half: 5 lines
        // split into 2 and 3.
        var inTopRow = lines.Length > LinesInOneRow ? lines.Length / 2 : lines.Length;
        Fill(topRewardLayer, lines[..inTopRow], _shown.Multiple);
        Fill(bottomRewardLayer, lines[inTopRow..], _shown.Multiple);
        RewardPanelTemplate.FitRows(topRewardLayer, bottomRewardLayer);

        var offersDouble = _shown.CanDouble && AdsController.Instance.IsRewardVideoAdsReady();
        claimBtn.Node.Active = !offersDouble;
        // Either the single claim button shows, or the pair of claim and video. This also makes
        // the video button clickable again after OnClickWatchAds disabled it for an earlier
        // bundle.
        claim1Btn.Node.Active = videoRewardBtn.Node.Active = videoRewardBtn.Interactable = offersDouble;
        if (offersDouble)
            APIController.Instance.LogEventShowAds(_shown.AdsName ?? "");

        MainMenuController.Current?.setIndexTab(MenuView.Popup);
        Open();
    }

    private void OnAdWatched()
    {
        Ledger.Watched(Placement);
        // The copy is taken before the delay, so the claim below uses the bundle that was shown
        // when the ad ended. If there was none, Claim gets null and does nothing.
        var doubled = _shown is null ? null : _shown with { Multiple = 2 };
        After(SecondsAfterAd, () =>
        {
            AdsController.Instance.OnWatchAdsCompleted(doubled?.AdsName);
            Claim(doubled);
        });
    }

    private void Claim(Bundle? bundle)
    {
        // When Close returns false nothing is granted, so a bundle is paid out only by the call
        // that really closes the popup.
        if (bundle is null || !Close())
            return;

        // Set before the continuation runs, so that the caller can read there how often the bundle
        // was granted.
        ClaimedMultiple = bundle.Multiple;
        if (bundle.Granted)
            return;

        // A line of 50 with a multiple of 2 is granted as 100; the bundle's own lines stay as they
        // were.
        Grant(bundle.Lines.Select(line => line with { itemQuantity = line.itemQuantity * bundle.Multiple }));
        bundle.OnClaimed?.Invoke();
        MenuEvents.FollowUpClaim();
    }

    private sealed record Bundle(
        Items[] Lines, int Multiple, bool CanDouble, string? AdsName, Action? OnClaimed, bool Granted = false);
}
