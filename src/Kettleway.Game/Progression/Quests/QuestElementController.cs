/*
 * Shows the quest at one index of QuestController's active list and handles the clicks on it. The
 * row holds the index and not the quest, so after a swap the same row finds the new quest there.
 * Claiming pays gold; swapping is paid for with a video or with rubies, and both ways end in
 * RenewQuest. UpdateElementDetail redraws the row after each of these, and OnStart hides a row
 * that has no quest.
 */
using Kettleway.Game.Services;
using Kettleway.Game.Shop;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>One quest in the panel, where it is claimed or swapped for another.</summary>
public sealed class QuestElementController : Component
{
    public const int SwapRubies = 5;

    private const string Source = "quest";

    public required int questIndex;
    public required string adsName;
    public required Label tittle;
    public required Label description;
    public required Label rewardText;
    public required ProgressBar progressBar;
    public required Button claimBtn;
    public required Button adsRefreshBtn;
    public required Button rubyRefreshBtn;
    public required Node tickIcon;

    /// <summary>
    /// Decides whether a tap on the ruby swap counts; a refused tap costs nothing.
    /// </summary>
    private readonly TapSpacing _swapTaps = new();

    private static QuestController Quests => QuestController.Instance;

    /// <summary>
    /// Looked up at each use, so the index must lie within the active list; OnStart checks that
    /// before the first redraw.
    /// </summary>
    private Quest Quest => Quests.activeQuests[questIndex];

    private Label progressText => progressBar.Caption;

    public void UpdateElementDetail()
    {
        (tittle.Text, description.Text) = (Quest.Name(), Quest.Description());
        rewardText.SetNumber(Quest.coinReward);
        (progressBar.Value, progressText.Text) = ((float)Quest.count / Quest.rewardThreshold, Quest.Progress());

        var hasVideo = AdsController.Instance.CanOfferVideo(adsName);
        // Exactly one of the four nodes is shown. A claimed quest shows the tick whatever else
        // holds; otherwise a finished one, say 3 of 3, shows the claim button, and an unfinished
        // one offers the video if there is one, else the rubies.
        var action = Quest.IsCompleted() ? claimBtn : hasVideo ? adsRefreshBtn : rubyRefreshBtn;
        var shown = Quest.isClaimed ? tickIcon : action.Node;
        foreach (var choice in (Node[])[tickIcon, claimBtn.Node, adsRefreshBtn.Node, rubyRefreshBtn.Node])
            choice.Active = choice == shown;
        // RenewQuest does nothing when the tier has no other eligible quest, so both buttons are
        // disabled then and nothing is paid for no swap.
        adsRefreshBtn.Interactable = rubyRefreshBtn.Interactable = Quests.CanRenewQuest(questIndex);
    }

    public void OnClickClaim()
    {
        var gold = Quest.coinReward;
        MainMenu.IncreaseCoin(claimBtn.Node.WorldPosition, gold);
        // A claim that its file does not hold would be claimed again after a kill, so only a written one is owed.
        if (Quests.ClaimQuest(questIndex))
            OwedPrizes.Paying(new Prize(Gold: gold));
        // Paid whether or not the claim was written; only the owed prize above depends on that.
        Player.Gold += gold;
        Ledger.Earned(Ledger.Gold, "quest_panel", gold);
        Player.SaveData(true);

        // The gold may have moved another quest on.
        World.FindAll<QuestElementController>().ForEach(row => row.UpdateElementDetail());
        Node.GetInParents<QuestPanelController>()?.UpdatePanelDisplay();
    }

    public void OnClickAdsRefresh()
    {
        // The swap is left to OnEarnReward, which is passed as the reward's callback.
        AdsController.Instance.ShowVideoReward(OnEarnReward, null, Source);
        Ledger.Watched(Source);
    }

    public void OnEarnReward() => After(0.1f, () =>
    {
        Quests.RenewQuest(questIndex);
        // Comes before the redraw, which asks CanOfferVideo about the same name.
        AdsController.Instance.OnWatchAdsCompleted(adsName);
        UpdateElementDetail();
    });

    public void OnClickRubyRefresh()
    {
        if (!_swapTaps.Accept())
            return;

        // Exactly 5 rubies are enough and leave 0; with 4 the shop opens and the quest stays.
        if (Player.Ruby < SwapRubies)
        {
            OpenRubyShop();
            return;
        }

        Player.Ruby -= SwapRubies;
        Ledger.Spent(Ledger.Ruby, Source, SwapRubies);
        Player.SaveData(true);
        Quests.RenewQuest(questIndex);
        UpdateElementDetail();
    }

    protected override void OnStart()
    {
        // The list can be shorter than the rows, as a tier without an eligible quest adds none.
        if (questIndex < Quests.activeQuests.Count)
            UpdateElementDetail();
        else
            Node.Active = false;
    }
}
