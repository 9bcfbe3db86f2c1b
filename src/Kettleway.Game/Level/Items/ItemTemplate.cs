/*
 * Assembles node trees for items, then adds a controller that receives the parts it must change
 * later, such as the count label, its badge and the plus sign. No state is kept here: stock, locks
 * and running effects are left to those controllers. LevelRig calls the pudding and ice cream
 * builders while it lays out the display, and the small private and shared helpers give the badges
 * one look.
 */
using Kettleway.Game.Shop;
namespace Kettleway.Game.Level;

/// <summary>Builds the item buttons of a level and the popup that sells items.</summary>
internal static class ItemTemplate
{
    private const float ButtonSize = 92;

    public static IceCreamItem IceCream(Node parent)
    {
        var node = parent.Picture(ItemIcons.Of(ItemIds.IceCream), 0, 0, ButtonSize).Node.Named("IceCream");
        var (badge, count) = CountBadge(node, 36, -24);
        return node.Add(new IceCreamItem { itemQuantity = count, countBadge = badge });
    }

    /// <summary>
    /// The overlay is only passed on: the controller opens the shop popup there when a click finds
    /// no stock.
    /// </summary>
    public static PuddingItemController Pudding(Node parent, Node overlay)
    {
        var button = parent.IconButton("Pudding", ItemIcons.Of(ItemIds.Pudding), Face.Purple, 0, 0, ButtonSize);
        // Lies over the button as a ring that fills clockwise. The controller sets its fill every
        // update, from the share of the freeze that is left.
        var timeLeft = button.Node.Picture("level/props/ripple", 0, 0, 128).With(ring => ring.FillFrom = FillFrom.Clockwise);
        timeLeft.Node.Tint = Face.Blue.Top;
        var (badge, count) = CountBadge(button.Node, 42, -24);
        // The controller sits on the button's own node, so hiding its node hides the ring, badge
        // and plus sign too. The plus sign shares the badge's position and is 2 units larger each
        // way, so it can take the badge's place.
        var pudding = button.Node.Add(new PuddingItemController
        {
            itemQuantity = count,
            countBadge = badge,
            plusSign = PlusSign(button.Node, 42, -24),
            timeLeft = timeLeft,
            overlayCanvas = overlay,
        });
        button.Clicked += pudding.OnClickPudding;
        return pudding;
    }

    public static GamePlayItemBtn Booster(Node parent, int itemId)
    {
        var node = parent.Surface(Plate.Card, 0, 0, 170, 170).Named($"Booster{itemId}");
        var picture = node.Picture(ItemIcons.Of(itemId), 0, 2, 124);
        var (badge, count) = CountBadge(node, 66, -66);
        // Centred 88 above the middle of a card 170 high, whose top edge is at 85, so the tag
        // straddles that edge.
        var tag = node.Surface(Face.Gold, 0, 88, 140, 44);
        tag.Label("level_recommended", Lettering.Bold(26), 0, 2, 120);
        var booster = node.Add(new GamePlayItemBtn
        {
            itemId = itemId,
            boosterImage = picture,
            itemCount = count,
            countBadge = badge,
            recommendTag = tag,
            plusIcon = PlusSign(node, 66, -66),
            padlock = node.Picture("icons/ui/lock", GamePlayItemBtn.LockAtCorner.X, GamePlayItemBtn.LockAtCorner.Y, 66).Node,
            tick = node.Picture("level/goal/kept", 64, -64, 72).Node.Popping().Node,
        });
        node.AsButton().Clicked += booster.OnClick;
        return booster;
    }

    public static GamePlayBuyItemPanelController Shop(int itemId, string? descriptionKey)
    {
        var frame = PopupFrame.Panel("GamePlayBuyItemPanel", "level_item_shop", 940, 660);
        var page = frame.Body;
        var card = Showcase(page, itemId, -240, 50);
        card.Text($"x{GamePlayBuyItemPanelController.PackSize}", Lettering.Bold(64), 84, -100, 130);
        page.Text(ItemNames.Of(itemId), Lettering.Plain(52), 160, 160, 460);
        if (descriptionKey is not null)
            page.Label(descriptionKey, Lettering.Plain(36), 160, 10, 460, 210);

        // Read once while the popup is built; the button's label does not follow a later change of
        // cost.
        var price = DataController.Instance.GetItemCost(itemId);
        var buy = page.PriceButton("Buy", "icons/money/ruby", $"{price}", 0, -210, 340, 116);
        RubyPurse(frame);
        var panel = frame.Root.Add(new GamePlayBuyItemPanelController { Frame = frame, itemId = itemId });
        // Wired last because the handler belongs to the panel, which needs the finished frame
        // first.
        buy.Clicked += panel.OnClickBuy;
        return panel;
    }

    /// <summary>An item, large and in the light.</summary>
    public static Node Showcase(Node parent, int itemId, float x, float y)
    {
        var card = parent.Child("Showcase", x, y);
        card.Rays(0, 0, 360);
        card.Picture(ItemIcons.Of(itemId), 0, 0, 210).Node.Pulse();
        return card;
    }

    /// <summary>
    /// The player's rubies under a popup that sells something. It hangs from the panel, which leaves the kitchen's
    /// counters and pause button in the corners uncovered.
    /// </summary>
    public static void RubyPurse(PopupFrame frame)
    {
        const float Height = 66, Gap = 14;
        // Positions count from the body's middle. With a body 660 high, y is -(660 + 66) / 2 - 14
        // = -377, which puts the pill's top edge at -344, 14 below the body's bottom edge at -330.
        var pill = frame.Body.Surface(Plate.Pill, 0, -(frame.Body.Size.Y + Height) / 2 - Gap, 280, Height).Named("Rubies");
        pill.Picture("icons/money/ruby", -134, 0, 88);
        pill.Add(new RubyPurse { rubyText = pill.Text("", Lettering.Bold(40), 0, 0, 160) });
        // The longer name is needed: inside this class, plain RubyPurse in an expression means the
        // method above, not the type.
        pill.IconButton("BuyRuby", "icons/ui/plus", Face.Green, 132, 0).Clicked += Game.Shop.RubyPurse.OnClickBuyRuby;
    }

    /// <summary>
    /// The label starts empty. Whoever receives it must write the number, and gets the badge
    /// separately to show or hide both together.
    /// </summary>
    public static (Node Badge, Label Count) CountBadge(Node parent, float x, float y)
    {
        var badge = parent.Surface(Face.Red, x, y, 56, 50).Named("Count");
        return (badge, badge.Text("", Lettering.Bold(30), 0, 2, 46));
    }

    private static Node PlusSign(Node parent, float x, float y) =>
        parent.Surface(Face.Green, x, y, 58, 52).Named("Plus").With(sign => sign.Picture("icons/ui/plus", 0, 2, 40));
}
