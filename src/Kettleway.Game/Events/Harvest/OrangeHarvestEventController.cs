using Kettleway.Game.Level;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>The button of the Orange Harvest, with the current step's progress and the water that is left.</summary>
public sealed class OrangeHarvestEventController() : TimedEventButton(OrangeHarvest.Event)
{
    public const string Ripe = "OHBtnAnim";
    public const string Resting = "OHBtnIdle";

    private const int FinishShown = 2;

    public required ProgressBar prgImg;
    public required Image imgBoxReward;
    public required Animator btnAnim;
    public required Skeleton skeWaterBtn;

    protected override CountdownFormat Format => EventCountdowns.HarvestButton;

    public static bool CheckCanClaimReward() =>
        !EventOffers.YieldsToOtherPopup() && !Prefs.GetFlag(LevelPrefs.IceCreamTutorialDue) && OrangeHarvest.RipeStep is not null;

    /// <summary>An entry of the menu's popup chain.</summary>
    public bool TryHarvest() => Event is { IsDone: false, IsActive: true } && ClaimRewardPreCountLevel();

    /// <summary>After any claim: shows the finished orchard once, or goes on to a step that is ripe.</summary>
    public bool TryFollowUpClaim()
    {
        if (OrangeHarvest.Claimed != OrangeHarvest.Steps)
            return ClaimRewardPreCountLevel();

        Prefs.Increase(EventKeys.HarvestClaimed);
        Prefs.SetInt(Event.ShownKey, FinishShown);
        OpenPackPanel();
        return true;
    }

    public void OnStepClaimed()
    {
        if (Prefs.Increase(EventKeys.HarvestClaimed) >= OrangeHarvest.Steps)
            Prefs.SetFlag(Event.DoneKey);
        Refresh();
    }

    protected override Popup BuildPanel() => OrangeHarvestTemplate.Build();

    protected override void OnIntroduced()
    {
        Prefs.SetInt(EventKeys.HarvestDrops, HarvestStake.FullDrops);
        MainMenu.isOpenEventPanel = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!Event.IsActive || Event.IsDone)
            return;

        HarvestStake.RefillIfDry();
        Refresh();
        if (OrangeHarvest.IsFirstLossUnexplained)
            Run(ExplainFirstLoss());
    }

    private bool ClaimRewardPreCountLevel()
    {
        if (!CheckCanClaimReward())
            return false;

        btnAnim.Play(Ripe);
        OpenPackPanel();
        return true;
    }

    /// <summary>After a loss the menu reopens the level list, which must not bury the explanation.</summary>
    private Routine ExplainFirstLoss()
    {
        if (LevelDataController.Instance.lastestPassedLevel is null)
            yield return Wait.Until(() => !MainMenu.isRewarding);
        OpenPackPanel();
    }

    private void Refresh()
    {
        noti.Active = OrangeHarvest.RipeStep is not null;
        btnAnim.Play(Resting);
        skeWaterBtn.Skin = WaterRig.SkinOf(HarvestStake.Drops);
        imgBoxReward.Sprite =
            Event.IsDone ? null : OrangeHarvest.BoxOf(Math.Min(OrangeHarvest.Claimed, OrangeHarvest.Steps - 1), isOpen: false);
        if (Event.IsDone)
            prgImg.Caption.Text = "COMPLETE";
        else
            prgImg.Show(HarvestStake.Progress, HarvestStake.Target);
    }
}
