/*
 * Runs the choosing and buying in an upgrade view, for stations and ingredients alike. OnStart
 * draws the buttons and selects one; a selection restarts the routine that hides the detail, waits
 * and fills it from Current. A tap on the upgrade button either pays in gold and calls Upgrade, or
 * hands Upgrade to the ruby panel to call after payment. Upgrade raises and saves the level at
 * once, while DelayUpgrade redraws the card later and then clears isUpgrading, which blocks
 * further taps in between.
 */
using Kettleway.Game.Services;
using static Kettleway.Game.Progression.Surroundings;

namespace Kettleway.Game.Progression;

/// <summary>A row of stations or ingredients, with the detail of the chosen one and the button that upgrades it.</summary>
public abstract class UpgradeViewController(IReadOnlyList<UpgradeBtnController> buttons, UpgradeDetail detail) : Component
{
    public bool isUpgrading;

    private RoutineHandle? _refresh;

    public IReadOnlyList<UpgradeBtnController> Buttons => buttons;

    public UpgradeDetail Detail => detail;

    /// <summary>
    /// Needs at least one button; an empty list throws here.
    /// </summary>
    public UpgradeBtnController Current { get; private set; } = buttons[0];

    protected abstract string SpendSource { get; }

    protected abstract CookingMessageType UpgradeMessage { get; }

    protected abstract Wait RefreshDelay { get; }

    protected abstract Wait EffectDelay { get; }

    public void HidePanel() => Node.Hidden().Destroy();

    public void Select(UpgradeBtnController button)
    {
        Current.OnLostFocus();
        Current = button;
        Refresh();
    }

    public void OnClickUpgrade()
    {
        if (isUpgrading)
            return;

        Bursts.Sparkle(detail.UpgradeBtn.Node);
        AudioController.Instance.PlaySfx(Sounds.Upgrade);
        Bounce();

        var price = Current.Item.Price;
        if (Player.Gold < price)
        {
            // No gold is taken on this path: the panel settles the payment and then calls Upgrade,
            // which works on whatever Current is by then.
            World.Require<UpgradeWithRubyPanel>().Init(price, Upgrade, SpendSource);
            return;
        }

        // Taken before Upgrade, so that its save holds both the new gold and the new level.
        Player.Gold -= price;
        Ledger.Spent(Ledger.Gold, SpendSource, price);
        Upgrade();
        APIController.Instance.LogEventSpentGold(price, SpendSource);
    }

    /// <summary>Raises the chosen item by one level, without charge.</summary>
    protected void Upgrade()
    {
        isUpgrading = true;
        // Price is that of the next level, so it is read before Level++ moves it on: going from 1
        // to 2, the message carries level 2 and what level 2 cost.
        var (item, price) = (Current.Item, Current.Item.Price);
        item.Level++;
        MessageManager.Instance.SendMessage(new Message(UpgradeMessage, item.Level, price));
        Player.SaveData(true);
        Run(DelayUpgrade(Current));
    }

    protected abstract void ShowValues(Upgradable item);

    protected override void OnStart()
    {
        foreach (var button in buttons)
            button.Init();

        // An open, recommended item wins, then the first one the gold covers, then the first in
        // the row.
        var first = buttons.LastOrDefault(button => button.Item is { IsUnlocked: true, IsRecommended: true })
            ?? buttons.FirstOrDefault(button => button.Item.IsAffordable)
            ?? buttons[0];
        first.OnSelect();
    }

    private void Refresh()
    {
        // Stops a refresh that is still waiting, so quick taps leave a single routine to fill the
        // panel.
        _refresh?.Stop();
        _refresh = Run(UpdateDetailPanelView());
    }

    private Routine UpdateDetailPanelView()
    {
        detail.Panel.Active = false;
        yield return RefreshDelay;

        var item = Current.Item;
        detail.Name.Text = item.Name;
        detail.Current.Show(Current, item.Level);
        detail.CostPanel.Active = detail.UpgradeBtn.Node.Active = detail.Next.Active = !item.IsAtMaxLevel;
        detail.MaxLevel.Active = item.IsAtMaxLevel;
        if (!item.IsAtMaxLevel)
        {
            detail.Upgraded.Show(Current, item.Level + 1);
            detail.Price.SetNumber(item.Price);
            detail.Price.Colour = item.IsAffordable ? Palette.Text : Palette.Red;
            Bounce();
        }

        ShowValues(item);
        detail.Panel.Active = true;
    }

    /// <summary>
    /// Takes the raised button as an argument, because Current may be another one when the delay
    /// ends.
    /// </summary>
    private Routine DelayUpgrade(UpgradeBtnController upgraded)
    {
        yield return EffectDelay;
        Bursts.Stars(upgraded.Node);
        upgraded.Init();
        Refresh();
        isUpgrading = false;
    }

    private void Bounce()
    {
        const float Leg = 0.1f;
        var button = detail.UpgradeBtn.Node;
        button.ScaleTo(1.2f, Leg, Ease.QuintOut)
            .Then(() => button.ScaleTo(0.95f, Leg, Ease.QuintInOut).Then(() => button.ScaleTo(1, Leg, Ease.QuintIn)));
    }
}
