/*
 * Turns one upgradable item into a tappable card. Init picks what the card shows from the item's
 * progress: a closed box while locked, the unwrapping once after unlocking, then the picture with
 * its pips. The view runs Init at its start and again after an upgrade. A tap goes to OnSelect,
 * which hands the button to the UpgradeViewController above it in the scene, and that view calls
 * OnLostFocus on the button chosen before.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Progression;

/// <summary>One item in an upgrade view's row: a mystery box until it is unlocked, then its picture and level.</summary>
public abstract class UpgradeBtnController(Upgradable item, UpgradeCard card) : Component
{
    private const float UnwrapSeconds = 0.7f;

    public Upgradable Item => item;

    public UpgradeCard Card => card;

    protected abstract string LockedKey { get; }

    private string BoxOpenKey => $"box_open{item.Id}";

    /// <summary>
    /// Levels start at 1 and the list at 0, so level 3 takes Sprites[2]; an ingredient pictured by
    /// a station goes by that station's level instead.
    /// </summary>
    public Sprite PictureAt(int level) => card.Sprites[item.PictureLevel(level) - 1];

    public void Init()
    {
        var isUnlocked = item.IsUnlocked;
        card.RecommendTag.Active = isUnlocked && item.IsRecommended;
        if (!isUnlocked)
            Wrap(true);
        else if (Prefs.GetInt(BoxOpenKey) == 0)
            Run(PlayOpenMysteryBox());
        else
            ShowLevel();
    }

    public void OnSelect()
    {
        if (!item.IsUnlocked)
        {
            OnLockedTap();
            World.Require<ItemMessagePanel>().Show(Words[LockedKey]);
            return;
        }

        card.Animator.Play(UpgradeCard.Pressed);
        Node.GetInParents<UpgradeViewController>()?.Select(this);
        // Lit after Select, which turns off the frame of the current button even when that is this
        // one.
        card.FocusFrame.Active = true;
    }

    public void OnLostFocus() => card.FocusFrame.Active = false;

    protected virtual void OnLockedTap() { }

    private Routine PlayOpenMysteryBox()
    {
        Wrap(true);
        card.MysteryBox.Play(BoxRigs.Unwrap);
        Bursts.Unwrap(Node);
        yield return Wait.Seconds(UnwrapSeconds);
        ShowLevel();
        // Set last, so an unwrapping that is cut short plays again at the next Init.
        Prefs.SetFlag(BoxOpenKey);
    }

    private void ShowLevel()
    {
        Wrap(false);
        card.Picture.Sprite = PictureAt(item.Level);
        foreach (var (index, pip) in card.Levels.Index())
            pip.Active = index < item.Level;
    }

    private void Wrap(bool wrapped) =>
        (card.MysteryBox.Node.Active, card.Picture.Node.Active, card.Pips.Active) = (wrapped, !wrapped, !wrapped);
}

/// <summary>A station's button.</summary>
public sealed class MachineBtnController(Upgradable item, UpgradeCard card) : UpgradeBtnController(item, card)
{
    public int machineId => Item.Id;

    protected override string LockedKey => "unlock_machin_panel_message";

    public void OnSelectMachine() => OnSelect();

    protected override void OnLockedTap() => Card.MysteryBox.Play(BoxRigs.Rattle);
}

/// <summary>An ingredient's button.</summary>
public sealed class IngredientBtnController(Upgradable item, UpgradeCard card) : UpgradeBtnController(item, card)
{
    public int ingredientId => Item.Id;

    protected override string LockedKey => "unlock_ingredient_panel_message";

    public void OnSelectIngredient() => OnSelect();
}
