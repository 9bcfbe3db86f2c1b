/*
 * Shows the orchard as the stored claims, points and drops leave it, then takes one of three
 * paths: harvest a ripe step, explain the first loss, or run the usual guide. A harvest is a timed
 * sequence: the last orange is picked, the water pours, the trees grow, the box opens, and the
 * panel closes before the reward is granted. The claim is counted only through the reward panel's
 * callback, so the sequence works with the index read at opening.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Menu;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>The orchard. When a step is ripe it waters the trees and hands over the step's reward by itself.</summary>
public sealed class OrangeHarvestPanelController(Label countDownText, Node infoLayer)
    : TimedEventPanel(OrangeHarvest.Event, countDownText, infoLayer)
{
    public const int Oranges = 16;

    /// <summary>
    /// A share of the whole bar: 16 * 0.35 is 5.6 oranges a second, so one orange takes about 0.18
    /// seconds.
    /// </summary>
    private const float FillPerSecond = 0.35f;

    private static readonly Vector2 PouringPlace = new(-292, -136);

    public required ProgressBar prgImg;
    public required Image[] boxRewards;
    public required OrangeHarvestTooltipsController[] toolTips;
    public required Skeleton skeWater;
    public required Skeleton[] skeTree;
    public required Button btnGo;
    public required Button btnInfo;

    /// <summary>
    /// Never set back, since a harvest ends by closing the panel.
    /// </summary>
    private bool _isHarvesting;
    private int _growth;

    protected override bool IsBusy => _isHarvesting;

    protected override float CloseSeconds => 0.3f;

    protected override CountdownFormat Format => CountdownFormat.Offer;

    private static OrangeHarvestEventController MenuButton => World.Require<OrangeHarvestEventController>();

    public void BTN_Click_Tooltips(int step) =>
        toolTips[step].Init(OrangeHarvestDataController.Instance.GetItemOrangeHarvestData(step));

    protected override void OnOpened()
    {
        var claimed = OrangeHarvest.Claimed;
        // The handler reads _growth when the event is raised, so this one subscription also serves
        // the growth that a harvest brings later.
        foreach (var tree in skeTree)
            tree.EventRaised += _ => tree.Play(OrchardRigs.Standing(_growth), loop: true);
        // No claims give growth 1 and two give 3. At 4 claims the finished orchard is only being
        // shown, so the trees stand without growing.
        Grow(claimed + 1, isShown: claimed <= OrangeHarvest.Steps);
        OpenBoxes(claimed);
        ShowOranges(Event.Points);
        skeWater.Skin = WaterRig.SkinOf(HarvestStake.Drops);
        btnGo.Node.Active = claimed <= OrangeHarvest.Steps;

        if (OrangeHarvest.RipeStep is { } step)
            Run(Harvest(step, claimed));
        else if (OrangeHarvest.IsFirstLossUnexplained)
            FirstOpenGuide.Page(
                Frame, "orchard_first_loss", skeWater.Node, () => Prefs.SetInt(EventKeys.HarvestFirstLoss, FirstOpenGuide.Done));
        else
            GuideThrough(prgImg.Node, skeWater.Node);
    }

    protected override void OnLeft() => MenuButton.CheckDoneEvent();

    private static void Grant(ItemOrangeHarvestDataDefault step)
    {
        // Drawn once, so that the owed record and the reward panel carry the same number of
        // rubies. Without a wider range the minimum is given.
        var rubies = step.rubyMax > step.rubyMin ? Chance.Range(step.rubyMin, step.rubyMax) : step.rubyMin;
        // An itemId of 0 means that the step gives no item.
        int[] items = step.itemId == 0 ? [] : [step.itemId];
        int[] amounts = [step.itemQuantity];
        var owed = EventOffers.Owable(0, rubies, step.energyTime, items, amounts);
        RewardPanelController.Instance.Init(
            0, rubies, step.energyTime, items, amounts, closeCallBack: EventOffers.MarkAndOwe(MenuButton.OnStepClaimed, owed));
    }

    private Routine Harvest(ItemOrangeHarvestDataDefault step, int index)
    {
        _isHarvesting = true;
        btnGo.Node.Active = btnInfo.Interactable = false;
        Frame.CloseButton?.Interactable = false;
        boxRewards[index].Node.Pulse(0.2f, 1);

        // Capped at the bar's 16. With 18 points it shows 15 and then fills to 16, so that the
        // last orange is seen being picked.
        var oranges = Math.Min(Event.Points, Oranges);
        ShowOranges(oranges - 1);
        yield return Wait.RealSeconds(1);
        yield return Wait.For(PickLastOrange(oranges));
        yield return Wait.Seconds(1);
        BTN_Claim_Reward(step, index);
    }

    private void BTN_Claim_Reward(ItemOrangeHarvestDataDefault step, int index)
    {
        // The delays below all count from this call, not from one another: the move ends after 1
        // second, growth follows at 2.3, the box at 4 and the closing at 4.5.
        skeWater.Node.MoveTo(PouringPlace, 1, Ease.QuadOut).InRealTime().Then(() => skeWater.Play(OrchardRigs.Pour));
        // Opening drew growth index + 1, so this is the next stage.
        AfterReal(2.3f, () => Grow(index + 2));
        AfterReal(4, () => OpenBoxes(index + 1));
        AfterReal(4.5f, () =>
        {
            OnClose();
            Grant(step);
        });
    }

    private Routine PickLastOrange(int oranges)
    {
        for (var shown = oranges - 1f; shown < oranges; shown += Oranges * FillPerSecond * Time.Delta)
        {
            ShowOranges(shown);
            yield return Wait.Frame;
        }

        // The loop stops short of the target or steps over it, depending on the frame time, so the
        // exact count is set at the end.
        ShowOranges(oranges);
    }

    private void ShowOranges(float count)
    {
        prgImg.JumpTo(count / Oranges);
        // The cast drops the fraction: at 15.6 the bar moves on while the caption still says 15.
        prgImg.Caption.SetNumber((int)count);
    }

    private void OpenBoxes(int count)
    {
        foreach (var (step, box) in boxRewards.Index())
            box.Sprite = OrangeHarvest.BoxOf(step, isOpen: step < count);
    }

    private void Grow(int growth, bool isShown = true)
    {
        // Set before playing, because the trees' event handler reads it to choose the standing
        // loop that follows the growth.
        _growth = Math.Min(growth, OrchardRigs.FullGrowth);
        foreach (var tree in skeTree)
            tree.Play(isShown ? OrchardRigs.Growing(_growth) : OrchardRigs.Standing(_growth), loop: !isShown);
    }
}
