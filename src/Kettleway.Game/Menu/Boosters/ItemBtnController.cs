/*
 * Runs one booster button from two shared stores: the stock in DataController and the chosen
 * boosters in LevelDataController. OnClick changes the chosen set, and Refresh redraws the whole
 * button from both stores about ten times a second, so a purchase or a choice made elsewhere shows
 * without an event. Enabling an unlocked booster can also start a guide: the one for buying comes
 * first, and the one for equipping follows on a later enabling or when the shop closes.
 */
using Kettleway.Game.Services;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

/// <summary>A booster beside the level list. A tap chooses it, gives it back or, without stock, opens its purchase.</summary>
public sealed class ItemBtnController : Component
{
    private const string GuideEvent = "tut_boost_level_select";

    public static readonly Vector2 LockAtCorner = new(44, -46);
    private static readonly Vector2 LockBesideCount = new(-44, -46);

    public required Box face;
    public required Image boosterImage;
    public required Node padlock;
    public required Node tick;
    public required Node recommendTag;
    public required Node countBadge;
    public required Label itemCount;
    public required Node plusIcon;
    public required Node helperHand;

    /// <summary>Spawn a guide whose tap runs the given action. Either may be absent.</summary>
    public Action<Action>? itemBuyTutorial, itemEquipTutorial;

    /// <summary>Chosen by a tap on this button since it was last shown.</summary>
    private bool isActive;

    public event Action? onClickBuy;

    public required int ItemId { get; init; }

    private static DataController Data => DataController.Instance;

    private static LevelDataController Levels => LevelDataController.Instance;

    private int quatity => Data.GetItemQuantity(ItemId);

    private int BuyGuideId => OneTime.BoosterBuyGuide(ItemId);

    private int EquipGuideId => OneTime.BoosterEquipGuide(ItemId);

    public void OnClick()
    {
        if (!Data.IsItemUnlocked(ItemId))
        {
            World.Require<ItemMessagePanel>().Show(Data.GetItemUnlockMessage(ItemId) ?? "");
            return;
        }

        // Acts as a toggle that needs stock. With 2 in stock the first tap chooses and the second
        // gives back; with 0 the result is false, so the booster is removed from the choice and
        // the purchase opens below.
        isActive = !Levels.CheckItemActive(ItemId) && quatity > 0;
        if (isActive)
            Levels.AddItem(ItemId);
        else
            Levels.RemoveItem(ItemId);
        if (quatity <= 0)
            OnClickTut();
        Refresh();
    }

    /// <summary>Opens the purchase, with the guide to equipping to follow if it is still due.</summary>
    public void OnClickTut()
    {
        onClickBuy?.Invoke();
        if (MenuGuides.WasShown(EquipGuideId))
            return;

        // Assigned, not added, so it replaces the shop's earlier close callback. The equip guide
        // is claimed only when that callback runs.
        World.Require<ShopController>().onShopClose = ShowEquipTutorial;
        MainMenuController.Instance.setIndexTab(MenuView.Popup);
    }

    public void ShowEquipTutorial()
    {
        // The result is ignored on purpose: ShowDueGuide arrives here with the id already claimed,
        // the shop's callback with it unclaimed.
        MenuGuides.Claim(EquipGuideId);
        Analytics.LogEvent(GuideEvent, ("equip", ItemId));
        if (itemEquipTutorial is null)
            return;

        itemEquipTutorial(OnClick);
        MainMenuController.Instance.setIndexTab(MenuView.Popup);
    }

    public void ShowHelperHandTutorial() => helperHand.Active |= recommendTag.Active;

    public void OnSelectLevelChange()
    {
        // Gives back only what a tap here chose since the button was shown; OnEnabled clears the
        // flag without touching the stored choice.
        if (!isActive)
            return;

        isActive = false;
        Levels.RemoveItem(ItemId);
        Refresh();
    }

    protected override void OnEnabled()
    {
        isActive = false;
        Run(KeepFresh());
        if (Data.IsItemUnlocked(ItemId))
            ShowDueGuide();
    }

    protected override void OnUpdate() => helperHand.Active &= !Pointer.WentDown;

    private void ShowDueGuide()
    {
        if (!MenuGuides.WasShown(BuyGuideId))
        {
            if (!MenuGuides.Claim(BuyGuideId, MenuKeys.LegacyBuyGuide(ItemId)))
                return;
            Analytics.LogEvent(GuideEvent, ("buy", ItemId));
            // With stock in hand OnClick would choose the booster instead of opening the purchase,
            // so the guide's tap then goes straight to OnClickTut.
            itemBuyTutorial?.Invoke(quatity > 0 ? OnClickTut : OnClick);
        }
        else if (quatity > 0 && MenuGuides.Claim(EquipGuideId, MenuKeys.LegacyEquipGuide(ItemId)))
        {
            ShowEquipTutorial();
        }
    }

    private Routine KeepFresh()
    {
        while (true)
        {
            Refresh();
            yield return Wait.RealSeconds(0.1f);
        }
    }

    private void Refresh()
    {
        // A locked booster with 3 in stock gets a grey face, the padlock beside the count and a
        // badge reading 3; without stock the badge is hidden.
        var (isUnlocked, isChosen) = (Data.IsItemUnlocked(ItemId), Levels.CheckItemActive(ItemId));
        face.Style = isChosen ? Face.Gold : isUnlocked ? Face.Blue : Face.Grey;
        padlock.Active = boosterImage.Node.Grey = !isUnlocked;
        tick.Active = isChosen;
        // Boosters that came in a pack before their level are counted too, and the padlock steps aside for the count.
        var isOwnedLocked = !isUnlocked && quatity > 0;
        padlock.Position = isOwnedLocked ? LockBesideCount : LockAtCorner;
        countBadge.Active = (isUnlocked || isOwnedLocked) && !isChosen;
        recommendTag.Active = isUnlocked && Levels.GetRecommendItemId() == ItemId;
        plusIcon.Active = quatity <= 0;
        itemCount.Text = quatity > 0 ? $"{quatity}" : "+";
    }
}
