/*
 * Builds the three views of the starter offer and wires their clicks. Build and AddCard both start
 * from Records, which pairs the first phase's contents with the price of the phase on sale, and
 * both show nothing if it returns null. The pack id picked at the start goes into the discount,
 * the countdown and the purchase alike, so a view keeps to one phase for as long as it exists.
 */
namespace Kettleway.Game.Shop;

/// <summary>
/// Arranges the starter pack as a menu button, a panel and a shop card. All phases show the first one's contents.
/// </summary>
public static class StarterPackTemplate
{
    private const float CardWidth = 458;

    public static void AddButton(Node host, Node buttons)
    {
        var starter = buttons.MenuButton("StarterOffer", OfferLook.Starter);
        var controller = host.Add(new StarterPackController
        {
            starterPackBtn = starter,
            saleTag = starter.Node.Burst("", -44, 44, 76),
        });
        starter.button.Clicked += controller.OnClickOpenPanel;
    }

    public static StarterPackPanelController? Build(string packId)
    {
        // The pattern matches only a value that is not null, so it tests the lookup and unpacks it
        // in one step.
        if (Records(packId) is not var (contents, price))
            return null;

        var (frame, caption) = OfferKit.Panel("StarterPanel", "offer_starter_title", OfferLook.Starter);
        var well = frame.Body.Pane("offer_starter_pitch");
        well.Rays(-245, 40, 330);
        well.Picture(RubyPictures.OfPile(contents.rubyAmount), -245, 44, 230);
        well.Add(new PackContent
        {
            _rubyAmountText = well.Text("", Lettering.Golden(84), -245, -110, 260),
            _layoutGroup = well.Surface(Plate.Card, 150, 0, 470, 364).Grid(2, 16, 0, 4).Scaled(1.38f).Require<Layout>(),
        }).Init(contents);

        var discount = StarterOffer.Discount(packId);
        // Works the full price back from the discounted one, rounds it to a whole number and takes
        // off a cent: 1.99 at 80 % gives 199 / 20 = 9.95, then 10, then 9.99. Discount returns 80
        // or 90, so the divisor is 20 or 10 and never zero.
        frame.Body.Bargain(MathF.Round(price * 100 / (100 - discount)) - 0.01f, discount);
        CountDown(caption.Countdown(0, 0), packId);

        var panel = frame.Root.Add(new StarterPackPanelController { Frame = frame, packId = packId });
        frame.Body.PaneButton(price).Clicked += panel.OnClickBuy;
        return panel;
    }

    public static void AddCard(Node row)
    {
        var packId = StarterOffer.CurrentPackId;
        if (Records(packId) is not var (contents, price))
            return;

        var card = row.Card("Starter", "offer_starter_title", OfferLook.Starter.Face, CardWidth, Plate.GoldCard);
        var view = card.Contents(columns: 3);

        // Its amounts are short, so the cells may overlap and be drawn larger.
        view._layoutGroup.Spacing = new Vector2(-32, 0);
        view._layoutGroup.Node.At(26, -36).Scaled(1.12f);
        view.Init(contents);
        card.Burst($"{StarterOffer.Discount(packId)}% off", 164, 138, 96);
        CountDown(card.Countdown(-106, CardKit.ButtonY, 190, 46), packId);
        var take = card.TakeButton(price, 108, CardKit.ButtonY, 204);
        take.Clicked += card.Add(new StarterPackInShop { packId = packId }).OnClickBuy;
    }

    /// <summary>
    /// Null if either pack is not on offer. For the first phase both lookups ask for the same pack.
    /// </summary>
    private static (Pack Contents, float Price)? Records(string packId) =>
        IAPPackHelper.GetPackOnOffer(PackIds.Starter) is { } contents && IAPPackHelper.GetPackOnOffer(packId) is { } phase
            ? (contents, phase.price)
            : null;

    private static void CountDown(Label label, string packId)
    {
        // Read once, so each tick only subtracts the clock from a fixed end, and a later change of
        // the stamp does not move a label already on screen.
        var endsAt = StarterOffer.EndOf(packId);
        label.Node.Add(new CountdownText(CountdownFormat.Offer, () => endsAt - DataController.UtcStamp));
    }
}
