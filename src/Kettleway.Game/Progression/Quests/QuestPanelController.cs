/*
 * Shows the quest panel in one of three states worked out from the quest controller: a hint while
 * a quest is unfinished or unclaimed, the claim button once all are claimed, and a tick after the
 * gift is taken. OnStart sets that display, starts the countdown and opens the popup. The
 * countdown refreshes only its own label, so UpdatePanelDisplay has to run again whenever a quest
 * changes.
 */
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>The three quests, the time that is left for them, and the gift for finishing them all.</summary>
public sealed class QuestPanelController : Popup
{
    private const int GiftMinutes = 30;

    public required Label questTittle;
    public required Label countDownText;
    public required Button claimBtn;
    public required Node tick;
    public required Label guideText;
    public required ProgressBar progressMask;
    public required Skeleton giftBox;

    protected override bool IsStacked => false;

    private static QuestController Quests => QuestController.Instance;

    private Label questProgressText => progressMask.Caption;

    public void UpdatePanelDisplay()
    {
        var isUnderWay = Quests.HasUncompletedQuest() || Quests.HasClaimableQuest();
        var isGiftTaken = !isUnderWay && Quests.ClaimState;
        (guideText.Node.Active, tick.Active, claimBtn.Node.Active) = (isUnderWay, isGiftTaken, !isUnderWay && !isGiftTaken);
        questTittle.Key = isGiftTaken ? "daily_tittle_mission_next" : "daily_tittle_mission_end";
        giftBox.Play(isGiftTaken ? BoxRigs.Opened : BoxRigs.Tempt, loop: true);

        // A quest that is finished but not yet claimed adds nothing here, and the cast keeps the
        // division from rounding down to 0.
        var done = Quests.activeQuests.Count(quest => quest.IsCompleted() && quest.isClaimed);
        progressMask.Value = (float)done / QuestController.Tiers;
        questProgressText.Text = $"{Words["achi_complete"]} {done}/{QuestController.Tiers}";
    }

    public void OnClickClaim()
    {
        // A click that does not close the panel stops here, before the gift is marked as taken or
        // offered.
        if (!Close())
            return;

        Quests.ClaimState = true;
        (Prize.OfItem(Player.GetRandomItemId(), 1) with { Minutes = GiftMinutes }).Offer();
    }

    public void OnClickClose() => Close();

    protected override void OnStart()
    {
        UpdatePanelDisplay();
        Run(CountDown());
        Open();
    }

    private Routine CountDown()
    {
        while (true)
        {
            // Past the deadline the clock stays at zero instead of counting into negative time.
            var left = (float)Math.Max(QuestController.SecondsLeft, 0);
            var (hours, minutes) = (DataController.GetHours(left), DataController.GetMinutes(left));
            countDownText.Text = $"{hours}h {minutes}m {DataController.GetSeconds(left)}s";
            yield return Wait.Seconds(1);
        }
    }
}
