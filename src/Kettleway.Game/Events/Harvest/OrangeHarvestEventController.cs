/*
 * Drives the harvest's menu button and decides when its panel opens by itself. The popup chain
 * calls TryHarvest, which opens the panel if a step is ripe; the panel hands out the reward and
 * reports back through OnStepClaimed, which counts it and redraws the button. TryFollowUpClaim
 * then goes on to the next ripe step or the finished orchard. Progress lives in Prefs, so button
 * and panel read the same state.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>The button of the Orange Harvest, with the current step's progress and the water that is left.</summary>
public sealed class OrangeHarvestEventController() : TimedEventButton(OrangeHarvest.Event)
{
    public const string Ripe = "OHBtnAnim";
    public const string Resting = "OHBtnIdle";

    /// <summary>
    /// Stored under the event's ShownKey when the finished orchard is opened.
    /// </summary>
    private const int FinishShown = 2;

    public required ProgressBar prgImg;
    public required Image imgBoxReward;
    public required Animator btnAnim;
    public required Skeleton skeWaterBtn;

    protected override CountdownFormat Format => EventCountdowns.HarvestButton;

    public static bool CheckNoti() => OrangeHarvest.RipeStep is not null;

    public static bool CheckCanClaimReward() =>
        !EventOffers.YieldsToOtherPopup() && !Prefs.GetFlag(IceCreamTruck.TutorialDueKey) && CheckNoti();

    /// <summary>An entry of the menu's popup chain.</summary>
    public bool TryHarvest() => Event is { IsDone: false, IsActive: true } && ClaimRewardPreCountLevel();

    /// <summary>After any claim: shows the finished orchard once, or goes on to a step that is ripe.</summary>
    public bool TryFollowUpClaim()
    {
        // Done is not tested here, because the third claim has already set it and the finished
        // orchard is still to be shown.
        if (OrangeHarvest.Claimed != OrangeHarvest.Steps)
            return ClaimRewardPreCountLevel();

        // Raises the count from 3 to 4 before the panel opens. The panel takes a count above Steps
        // as finished, and a later call no longer equals Steps, so this happens once.
        Prefs.Increase(OrangeHarvest.OH_CLAIM_REWARD);
        Prefs.SetInt(Event.ShownKey, FinishShown);
        OpenPackPanel();
        return true;
    }

    public void OnStepClaimed()
    {
        if (Prefs.Increase(OrangeHarvest.OH_CLAIM_REWARD) >= OrangeHarvest.Steps)
            Prefs.SetFlag(Event.DoneKey);
        Refresh();
    }

    protected override Popup BuildPanel() => OrangeHarvestTemplate.Build();

    protected override void OnIntroduced()
    {
        // This count holds the drops of water left, so it starts full and not at zero.
        Prefs.SetInt(OrangeHarvest.OH_COUNT_LEVEL_LOSE, HarvestStake.FullDrops);
        MainMenu.isOpenEventPanel = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!Event.IsActive || Event.IsDone)
            return;

        // Must come before Refresh, which picks the water's skin from the drops.
        HarvestStake.RefillIfDry();
        Refresh();
        if (OrangeHarvest.IsFirstLossUnexplained)
            Run(ExplainFirstLoss());
    }

    private bool ClaimRewardPreCountLevel()
    {
        if (!CheckCanClaimReward())
            return false;

        PlayAnimNoti();
        OpenPackPanel();
        return true;
    }

    /// <summary>After a loss the menu reopens the level list, which must not bury the explanation.</summary>
    private Routine ExplainFirstLoss()
    {
        // Without a level just passed, it waits for the menu's rewarding to end before opening the
        // panel.
        if (LevelDataController.Instance.lastestPassedLevel is null)
            yield return Wait.Until(() => !MainMenu.isRewarding);
        OpenPackPanel();
    }

    private void PlayAnimNoti() => btnAnim.Play(Ripe);

    private void Refresh()
    {
        noti.Active = CheckNoti();
        // Also ends the Ripe animation that ClaimRewardPreCountLevel started.
        btnAnim.Play(Resting);
        skeWaterBtn.Skin = WaterRig.SkinOf(HarvestStake.Drops);
        CheckBoxRewardEnable();
        FillButtonPreLevelPlay();
    }

    /// <summary>
    /// After the third claim there is no next box, so the picture is cleared.
    /// </summary>
    private void CheckBoxRewardEnable() => imgBoxReward.Sprite =
        OrangeHarvest.Claimed < OrangeHarvest.Steps ? OrangeHarvest.BoxOf(OrangeHarvest.Claimed, isOpen: false) : null;

    private void FillButtonPreLevelPlay()
    {
        if (Event.IsDone)
            prgImg.Caption.Text = "COMPLETE";
        else
            prgImg.Show(HarvestStake.Progress, HarvestStake.Target);
    }
}

/// <summary>The introduction of the Orange Harvest.</summary>
public sealed class OrangeHarvestTutorial : EventIntroduction;
