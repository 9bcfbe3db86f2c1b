/*
 * Shows the recommended booster, read once at the start, and passes the player's answer to the
 * level list and its booster buttons. Each answer acts only if Close returns true.
 */
namespace Kettleway.Game.Menu;

/// <summary>Recommends a booster for the chosen level.</summary>
public sealed class ItemHelperController : Popup
{
    public required Image itemImage;
    public required Label effectText;

    private int itemId;

    private static LevelSelectorController LevelList => MainMenuController.Instance.levelSelectorController;

    public void OnClickContinue()
    {
        if (Close())
            LevelList.OnClickPlay();
    }

    /// <summary>Chooses the recommended booster; one the player has chosen already stays chosen.</summary>
    public void OnClickEquipAndContinue()
    {
        // OnClick is a toggle, so calling it for a booster already chosen would give it back.
        if (Close() && !LevelDataController.Instance.CheckItemActive(itemId))
            Array.Find(LevelList.boosters, booster => booster.ItemId == itemId)?.OnClick();
    }

    public override void OnHide()
    {
        if (Close())
            Array.ForEach(LevelList.boosters, booster => booster.ShowHelperHandTutorial());
    }

    protected override void OnStart()
    {
        itemId = LevelDataController.Instance.GetRecommendItemId();
        itemImage.Sprite = ItemIcons.Of(itemId);
        // Every id but DoubleCoins gets the no-burn tip, so a further recommended booster needs
        // its own case here.
        effectText.Key = itemId == ItemIds.DoubleCoins ? "shop_tip_double_coins" : "shop_tip_no_burn";
        Open();
    }
}
