/*
 * Spends one pudding per click and runs a timed freeze, or opens the shop when the stock is empty
 * and tries again on return. The freeze is shared through GameController.isPuddingActive, which
 * stops playTime from growing, while CustomerFactory is told of its start and end. Clicks are
 * refused until the thaw, so two clicks cannot start overlapping freezes.
 */
using Kettleway.Game.Services;

namespace Kettleway.Game.Level;

/// <summary>The pudding button: for some seconds it freezes the level's clock and everybody's patience.</summary>
public sealed class PuddingItemController : Component
{
    public required Label itemQuantity;
    public required Node countBadge;
    public required Node plusSign;

    /// <summary>Drains while the freeze lasts.</summary>
    public required Image timeLeft;
    public required Node overlayCanvas;

    /// <summary>Real seconds: a pause does not lengthen the freeze.</summary>
    public float itemDurationEffect = 10;
    public bool canInteract = true;

    /// <summary>
    /// Moment on the Time.RealNow clock at which the freeze ends; meaningful only while canInteract
    /// is false.
    /// </summary>
    private float _thawTime;

    private static DataController Data => DataController.Instance;

    private static int Stock => Data.GetItemQuantity(ItemIds.Pudding);

    public void OnClickPudding()
    {
        if (!canInteract || !Data.IsItemUnlocked(ItemIds.Pudding))
            return;

        if (Stock > 0)
        {
            UseOne();
            Analytics.LogEvent("use_pudding");
        }
        else
        {
            // Halts the level while the player shops. OnReturnFromBuyPanel must run afterwards to
            // start the clock again.
            Time.Scale = 0;
            GamePlayBuyItemPanelController.Spawn(ItemIds.Pudding, overlayCanvas, OnReturnFromBuyPanel);
        }
    }

    /// <summary>
    /// Looks at the stock again instead of assuming a purchase: with none bought, only the clock
    /// resumes.
    /// </summary>
    public void OnReturnFromBuyPanel()
    {
        Time.Scale = 1;
        if (Stock > 0)
            UseOne();
    }

    protected override void OnStart()
    {
        ShowStock();
        Node.Active = IsOffered();
    }

    /// <summary>
    /// With 4 of 10 seconds left the ring is 4 / 10 = 0.4 full; outside a freeze it is empty.
    /// </summary>
    protected override void OnUpdate() => timeLeft.Fill = canInteract ? 0 : (_thawTime - Time.RealNow) / itemDurationEffect;

    /// <summary>Before the level that introduces it, the pudding shows only once its free sample is claimed.</summary>
    private static bool IsOffered()
    {
        // A missing item, a locked one, or an unlock condition without exactly two numbers hides
        // the button.
        var item = Data.GetItemDataById(ItemIds.Pudding);
        if (item is null || !item.IsUnlock() || item.GetUnlockCondition() is not [var chapter, var id])
            return false;

        var level = LevelDataController.Instance.currentLevel;
        var isBeforeIntroduction = !Data.HasWon(chapter, id) && level.chapter <= chapter && level.id < id;
        return !isBeforeIntroduction || Data.HasClaimFree(ItemIds.Pudding);
    }

    private void UseOne()
    {
        ItemStock.Spend(ItemIds.Pudding, "pudding_item");
        Run(DoPuddingEffect());
    }

    private Routine DoPuddingEffect()
    {
        // Set before SetFrozen, so that the ring never measures against the previous freeze's end.
        _thawTime = Time.RealNow + itemDurationEffect;
        AudioController.Instance.PlaySfx(Sounds.Reward);
        CustomerFactory.Instance.OnPuddingActive();
        SetFrozen(true);
        yield return Wait.RealSeconds(itemDurationEffect);
        CustomerFactory.Instance.OnPuddingDeactive();
        SetFrozen(false);
    }

    private void SetFrozen(bool isFrozen)
    {
        GameController.Instance.isPuddingActive = isFrozen;
        canInteract = !isFrozen;
        ShowStock();
    }

    /// <summary>
    /// During a freeze both badge and plus sign are hidden. Otherwise the badge shows, joined by
    /// the plus sign at zero stock.
    /// </summary>
    private void ShowStock()
    {
        itemQuantity.Text = $"{Stock}";
        countBadge.Active = canInteract;
        plusSign.Active = canInteract && Stock <= 0;
    }
}
