/*
 * Fills the lose panel with the missed goal and condition, opens it, and lets the player leave
 * once, by a replay or to the menu. Init opens the panel and then starts two routines side by
 * side, one for the harvest's loss and one for the chef. Both ways out pass BeginLeaving, whose
 * flag lets only the first through, and then TryShowIntersAdsThen, which loads the scene after an
 * advertisement or at once. EventLosePanel replaces the replay but shares TryPayForReplay.
 */
using System.Diagnostics.CodeAnalysis;
using Kettleway.Game.Menu;
using Kettleway.Game.Progression;

namespace Kettleway.Game.Level;

/// <summary>Shows what was missed, and offers another try for one energy or the way back to the menu.</summary>
public class LosePanelController : EndPanel
{
    public required Image objectiveIcon;
    public required Label objectiveProgressText;
    public required Node conditionRow;
    public required Image conditionIcon;
    public required Label conditionText;
    public required Image conditionTick;

    /// <summary>Advice for the next try. Event levels have none.</summary>
    public Label? tip;

    [SetsRequiredMembers]
    public LosePanelController(LosePanelParts parts)
        : base(parts.End) =>
        (objectiveIcon, objectiveProgressText, conditionRow, conditionIcon, conditionText, conditionTick) =
        (parts.ObjectiveIcon, parts.ObjectiveProgress, parts.ConditionRow, parts.ConditionIcon, parts.ConditionText, parts.ConditionTick);

    public static void ReloadScene() =>
        SceneController.Instance.LoadScene(DataController.Instance.GetGamePlayScene(Level.chapter), saveData: true);

    public virtual void Init(int objectiveType, string objectiveProgress, bool isConditionViolate, int conditionType)
    {
        objectiveIcon.Sprite = GoalIcons.Objective(objectiveType);
        objectiveProgressText.Text = objectiveProgress;
        conditionRow.Active = conditionType > ConditionTypes.None;
        if (conditionRow.Active)
        {
            conditionIcon.Sprite = GoalIcons.Condition(conditionType);
            conditionText.Key = $"level_condition_{conditionType}";
            conditionTick.Sprite = isConditionViolate ? "level/goal/broken" : "level/goal/kept";
        }

        // Without a tip the right side is not evaluated either, so an event level does not ask
        // about upgrades.
        tip?.Key = Upgradable.AnyLeftIn(Level.chapter) ? "level_lost_tip" : "level_lost_tip_upgraded";
        Open();
        Run(harvest.ShowLoss());
        Run(DelayAnimation());
    }

    public virtual void OnClickReplay()
    {
        if (TryPayForReplay())
            TryShowIntersAdsThen(ReloadScene);

        HarvestStake.CheckCountLevelLose();
    }

    public void OnClickUpgrade()
    {
        if (BeginLeaving())
        {
            TryShowIntersAdsThen(LoadMainMenu);
            HarvestStake.CheckCountLevelLose();
        }
    }

    /// <summary>
    /// Hiding the panel counts as choosing the menu, with the same advertisement check and count of
    /// the loss.
    /// </summary>
    public override void OnHide() => OnClickUpgrade();

    /// <summary>Takes the energy and begins to leave. Without energy it offers some, and the panel stays.</summary>
    protected bool TryPayForReplay()
    {
        var data = DataController.Instance;
        var cost = data.IsUnlimitedEnergy() ? 0 : 1;
        // IsLeaving is tested first so that a second press does not offer energy. With 1 energy,
        // the first press leaves 0; the second skips this branch and is turned away by
        // BeginLeaving.
        if (!IsLeaving && data.Energy < cost)
        {
            EnergyPanelController.Spawn(Node.Parent, onBuyCallback: null);
            return false;
        }

        if (!BeginLeaving())
            return false;

        // Charged only past BeginLeaving, so a double press costs one energy and not two.
        if (cost > 0)
            data.Energy -= cost;

        return true;
    }

    private static void TryShowIntersAdsThen(Action onAdsClose)
    {
        // Asked once for each way out, because the question itself advances the gate's count.
        if (IsInterstitialDue())
            ShowInterstitial(onAdsClose, "lose_panel");
        else
            onAdsClose();
    }

    private Routine DelayAnimation()
    {
        // The page appears 0.05 seconds into the chef's opening animation, and the idle loop takes
        // over after 2 seconds in all. A change to the first wait moves the second moment too.
        skeletonAnimation.Play(ChefRig.StartLose);
        yield return Wait.Seconds(0.05f);
        endPanelFrame.Active = true;
        yield return Wait.Seconds(1.95f);
        skeletonAnimation.Play(ChefRig.IdleLose, loop: true);
    }
}

/// <summary>What the lose panel's template builds for it, for a main or an event level alike.</summary>
public sealed record LosePanelParts(
    EndPanelParts End, Image ObjectiveIcon, Label ObjectiveProgress, Node ConditionRow, Image ConditionIcon, Label ConditionText,
    Image ConditionTick);
