/*
 * Builds the shop's cards in code. A card method lays out a card with the parts from CardKit, adds
 * a controller to it and wires the buttons to that controller. A pack's price and contents are
 * read once, while its card is built. After that the controllers act on taps, and they or the
 * cooldown renew what changes, such as a countdown or an item count.
 */
using Kettleway.Game.Menu;
using Kettleway.Game.Services;

namespace Kettleway.Game.Shop;

/// <summary>Adds the shop's cards to a row. A card whose pack is missing from the catalogue is left out.</summary>
public static class ShopCardTemplates
{
    private const float BoosterWidth = 268;
    private const float GoldPassWidth = 413;

    public static void PackCard(this Node row, string name, Face heading)
    {
        // The name completes both the pack's id and the key of the heading's text, so a new pack
        // needs both under the same name.
        if (IAPPackHelper.GetPackOnOffer(PackIds.Prefix + name) is not { } pack)
            return;

        var card = row.Card(name, $"shop_{name}", heading, CardKit.PackWidth);
        card.Contents().Init(pack);
        if (pack.tag >= 1)
            card.Burst($"{pack.tag}%", 148, CardKit.ButtonY, 96);
        // The burst takes the right side, so the button moves 46 to the left: 276 wide, it then
        // ends at 92, before the burst begins at 100.
        var take = card.TakeButton(pack.price, pack.tag >= 1 ? -46 : 0, CardKit.ButtonY, 276);
        take.Clicked += card.Add(new ShopPackController { _pack = pack }).OnClickBuy;
    }

    public static ShopRubyBtnController? RubyCard(this Node row, int size)
    {
        // The listing's pack can be a cheaper one than the size names, while a sale stands in for
        // it. Rubies, tag and price below must all come from this pack, or the card would show
        // something other than what Grant pays out.
        if (RubyListing.Of(PackIds.Ruby(size)) is not { Pack: var pack } listing)
            return null;

        var isOnSale = listing.Sale is not null;
        var card = row.Card($"ruby{size}", isOnSale ? "shop_on_sale" : $"shop_ruby{size}", isOnSale ? Face.Red : Face.Purple,
            CardKit.RubyWidth, isOnSale ? Plate.GoldCard : null);
        card.Hero(RubyPictures.OfPile(pack.rubyAmount), 78, 220).Named("RubyIcon");
        card.DiscountTag(pack.tag);

        // A sale with time left puts a countdown at -122, so the amounts move up from -88 to -62
        // to make room. The countdown label below is made under the same test, and the two must
        // stay alike.
        var amounts = card.Row(0, listing.Sale is { DeltaTime: > 0 } ? -62 : -88, 16);
        amounts.Amount(ItemIcons.Of(ItemIds.Ruby), $"{pack.rubyAmount}", Lettering.Plain(listing.Minutes > 0 ? 38 : 50), 0, 0);
        if (listing.Minutes > 0)
            amounts.Amount(ItemIcons.Of(ItemIds.UnlimitedEnergy), $"{listing.Minutes}m", Lettering.Plain(32), 0, 0);

        var controller = card.Add(new ShopRubyBtnController
        {
            listing = listing,
            countDownText = listing.Sale is { DeltaTime: > 0 } ? card.Countdown(4, -122, 280, 44) : null,
        });
        var take = card.TakeButton(pack.price, 0, CardKit.ButtonY).OnClick(controller.OnClickBuyRuby);
        if (listing.OldPrice is { } oldPrice)
        {
            // The old price needs room beside the button, so the button narrows to 216 and moves
            // right to 58. Its left edge is then at -50, with the old price centred at -114.
            take.At(58, CardKit.ButtonY).Sized(216, take.Node.Size.Y);
            card.OldPrice(oldPrice, -114, CardKit.ButtonY, 32);
        }

        return controller;
    }

    public static void VideoCard(this Node row)
    {
        var card = row.Card("Video", "shop_free_rubies", Face.Blue, CardKit.RubyWidth);
        card.Hero("icons/money/gift", 78, 200).Sway();
        // Reads "2-4", from the same constants that bound the draw in ShopVideoController, so the
        // promise and the reward change together.
        var range = $"{ShopVideoController.FewestRubies}-{ShopVideoController.MostRubies}";
        card.Amount(ItemIcons.Of(ItemIds.Ruby), range, Lettering.Plain(50), 0, -88);
        var cooldown = card.WatchButton(AdPlacements.FreeRuby, "shop_watch_video", CooldownStore.FreeRubies);
        // The click goes to the shop's controller and not to the cooldown, which only tells that
        // controller whether a video may start.
        cooldown.watchBtn.Clicked += card.Add(new ShopVideoController { cooldown = cooldown }).OnClickClaim;
    }

    /// <summary>A card's button for a rewarded video. It is off until its cooldown has found a video ready.</summary>
    public static VideoCooldown WatchButton(this Node card, string adsName, string watchKey, CooldownStore store)
    {
        var watch = card.Button("Watch", null, Face.Blue, 0, CardKit.ButtonY, 300, 96, "icons/ui/video");
        (watch.Interactable, watch.Amount.Key) = (false, watchKey);
        return card.Add(new VideoCooldown
        {
            adsName = adsName,
            watchBtn = watch,
            statusText = watch.Amount,
            watchKey = watchKey,
            store = store,
        });
    }

    public static Node GoldPassCard(this Node row)
    {
        // Starts hidden and is returned, so that whoever holds the node can show it.
        var card = row.Card("GoldPass", "shop_gold_pass", Face.Gold, GoldPassWidth, Plate.GoldCard).Hidden();
        card.Rays(0, 70, 300);
        card.Picture("shop/offers/gold_pass", 0, 76, 230).Node.Sway();
        card.Label("shop_gold_pass_pitch", Lettering.Plain(30), 0, -96, 360, 84);
        // This controller gets no pack, so its OnClickBuy would return at once; only its way to
        // the gold pass is wired.
        card.Button("GetNow", "shop_get_now", Face.Green, 0, CardKit.ButtonY, 300, 96)
            .OnClick(card.Add(new ShopPackController()).BTN_Click_OpenGoldPass);
        return card;
    }

    /// <summary>
    /// The id picks the heading, the picture and the goods, while the name picks the tip's text, so
    /// both must mean the same booster. The id needs an entry in ItemNames.Keys.
    /// </summary>
    public static void BoosterCard(this Node row, int itemId, string name, bool canClaimFree)
    {
        var card = row.Card(name, ItemNames.Keys[itemId], Face.Blue, BoosterWidth);
        var icon = card.Hero(ItemIcons.Of(itemId), 80, 180);
        card.Text($"x{ShopItemBtnController.Batch}", Lettering.Golden(56), 66, 4, 110);
        card.Label("shop_you_have", Lettering.Plain(26), -44, -66, 140);
        var info = card.IconButton("Info", "icons/ui/info", Face.Blue, 76, -96);
        // The parts are set before Add puts the controller on the card, so they are there when
        // OnEnabled fills in the count and the price left empty here.
        var controller = card.Add(new ShopItemBtnController
        {
            itemId = itemId,
            canClaimFree = canClaimFree,
            itemIcon = icon,
            padlock = card.Picture("icons/ui/lock", -66, 10, 76).Node,
            itemCount = card.Surface(Plate.Pill, -44, -112, 130, 50).Text("", Lettering.Bold(32), 0, 0, 110),
            buyBtn = card.PriceButton("Buy", ItemIcons.Of(ItemIds.Ruby), "", 0, CardKit.ButtonY, 232),
            tooltip = Tip(card, $"shop_tip_{name}"),
        });
        controller.buyBtn.Clicked += controller.OnClickBuy;
        info.Clicked += controller.OnClickInfo;
    }

    /// <summary>A bubble over a booster's picture that says what the booster does.</summary>
    private static TooltipController Tip(Node card, string key)
    {
        var tip = TooltipController.Build(card, 0, 78);
        // The bubble is 248 wide on a card of 268, and its text 218, which leaves 15 on either
        // side.
        tip.tipPanel.Sized(BoosterWidth - 20, 226);
        tip.descriptionText.At(0, 0).Sized(BoosterWidth - 50, 200).Key = key;
        return tip;
    }
}
