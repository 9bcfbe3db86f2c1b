/*
 * Builds the booster buttons and the popup that recommends a booster, then hands the finished
 * nodes to their controllers. The controllers receive the parts as properties, so what is laid out
 * here is what they can show, hide or fill later. Clicks go the other way, from the buttons to the
 * controllers' methods.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Menu;

/// <summary>The booster buttons and the popup that recommends one.</summary>
public static class BoosterTemplate
{
    /// <summary>The items that are chosen before a level.</summary>
    public static IReadOnlyList<int> Boosters { get; } =
        [ItemIds.DoubleCoins, ItemIds.NoBurn, ItemIds.InstantCook, ItemIds.AutoServe];

    public static ItemBtnController Button(Node row, int itemId)
    {
        var node = row.Surface(Face.Blue, 0, 0, 134, 134).Named($"Booster{itemId}");
        var picture = node.Picture(ItemIcons.Of(itemId), 0, 5, 104);
        var badge = node.Surface(Plate.Pill, 42, -52, 62, 48);
        // Both guide callbacks capture this button's node, so the guide follows this very booster.
        // The equip guide also brings up a full piggy bank afterwards.
        var booster = node.Add(new ItemBtnController
        {
            ItemId = itemId,
            itemBuyTutorial = action => ItemSelectTutorialPanel.SpawnBuy(node, action),
            itemEquipTutorial = action => ItemSelectTutorialPanel.SpawnEquip(node, action),
            face = node.Require<Box>(),
            boosterImage = picture,
            countBadge = badge,
            plusIcon = badge.Surface(Face.Green, 0, 0, 62, 52),
            itemCount = badge.Text("", Lettering.Bold(32), 0, 1, 54),
            padlock = node.Picture("icons/ui/lock", ItemBtnController.LockAtCorner.X, ItemBtnController.LockAtCorner.Y, 58).Node,
            tick = node.Tick(44, -46, 56),
            recommendTag = node.Surface(Face.Red, -14, 68, 104, 40)
                .With(tag => tag.Label("booster_best", Lettering.Bold(24), 0, 2, 92)).Pulse(0.08f),
            helperHand = node.Figure(HandRig.Rig, HandRig.Click).Node.Ordered(Depth.Guide).Hidden(),
        });
        // Buying is only an event on the controller; this subscription makes it open the shop at
        // the boosters' page.
        booster.onClickBuy += () => ShopController.OpenOn(ShopController.BoosterPage);
        node.AsButton().OnClick(booster.OnClick);
        return booster;
    }

    public static ItemHelperController Helper()
    {
        var frame = PopupFrame.Panel("ItemHelper", "booster_helper_title", 940, 700);
        var page = frame.Body;
        page.Rays(0, 130, 360);
        // The picture and the effect text start empty, since the item is not known here; the
        // controller gets both to fill.
        var helper = frame.Root.Add(new ItemHelperController
        {
            Frame = frame,
            itemImage = page.Picture(null, 0, 130, 220),
            effectText = page.Text("", Lettering.Plain(32), 0, -112, 800),
        });
        page.Label("booster_helper_message", Lettering.Plain(40), 0, -50, 800);
        // At 380 wide and 205 off centre, the two buttons leave a gap of 30 between them and end
        // at 395, inside the panel's half width of 470.
        page.Button("Continue", "booster_helper_skip", Face.Blue, -205, -230, 380).OnClick(helper.OnClickContinue);
        page.Button("Equip", "booster_helper_equip", Face.Green, 205, -230, 380).OnClick(helper.OnClickEquipAndContinue);
        return helper;
    }
}
