/*
 * Lays out the reward popup and makes the parts that RewardPanelController needs while it runs.
 * Build makes the fixed frame with two empty rows in one column; for each bundle the controller
 * fills those rows through Line and then has FitRows scale them. FlyingItem makes the pictures for
 * granted items on a layer of their own.
 */
namespace Kettleway.Game.Menu;

/// <summary>The reward popup: cards in front of turning light, under a ribbon.</summary>
public static class RewardPanelTemplate
{
    private const float CardWidth = 250;
    private const float CardHeight = 280;
    private const float Gap = 28;
    private const float Widest = 1700;

    /// <param name="shopIcon">Where granted items fly to.</param>
    public static RewardPanelController Build(Node shopIcon)
    {
        var frame = PopupFrame.Bare("RewardPanel");
        frame.Shade.Colour = Palette.Shade.WithAlpha(215);
        var body = frame.Body;
        body.Rays(0, -10, 1100);
        body.Ribbon("reward_title", 0, 350, 860);
        var cards = body.Column(0, -25, Gap);
        body.Sparkles(0, 0, 1100, 620);

        var panel = frame.Root.Add(new RewardPanelController
        {
            Frame = frame,
            shopIcon = shopIcon,
            topRewardLayer = cards.Row(0, 0, Gap),
            bottomRewardLayer = cards.Row(0, 0, Gap),
            claimBtn = body.Button("Claim", "common_claim", Face.Green, 0, -410, 400),
            claim1Btn = body.Button("Claim", "common_claim", Face.Blue, -230, -410, 400),
            videoRewardBtn = body.Button("Double", "reward_double", Face.Green, 230, -410, 400, icon: "icons/ui/video"),
        });
        // Both claim buttons do the same; the controller shows the green one alone or the blue one
        // beside the video button.
        panel.claimBtn.Clicked += panel.OnClickClaim;
        panel.claim1Btn.Clicked += panel.OnClickClaim;
        panel.videoRewardBtn.Clicked += panel.OnClickWatchAds;
        return panel;
    }

    /// <summary>
    /// The card starts without picture or amount; the caller must call Init on the result.
    /// </summary>
    public static RewardItemController Line(Node row)
    {
        var card = row.Surface(Plate.Bubble, 0, 0, CardWidth, CardHeight);
        card.Picture("icons/fx/glow", 0, 44, 230);
        return card.Add(new RewardItemController
        {
            itemImage = card.Picture(null, 0, 44, 150),
            itemQuantityTxt = card.Text("", Lettering.Golden(58), 0, -72, CardWidth - 30),
            minutesTag = card.Label("reward_minutes", Lettering.Plain(28), 0, -118, CardWidth - 30).Node,
        });
    }

    /// <summary>Makes a single row larger, and very long rows smaller.</summary>
    public static void FitRows(Node top, Node bottom)
    {
        // An inactive bottom row is left out, so a size it kept from earlier cannot count.
        var longest = Math.Max(top.Size.X, bottom.Active ? bottom.Size.X : 0);
        // The scale goes to the common parent, so both rows keep the same card size. A single row
        // 806 wide could grow 2.1 times but stops at 1.35, while a row 2000 wide shrinks to 0.85.
        top.Parent?.Scaled(Math.Min(bottom.Active ? 1 : 1.35f, Widest / longest));
    }

    public static Node FlyingItem(Node panel, int itemId)
    {
        // The layer is made at the first flight and found by name after that, so later flights
        // share it.
        var layer = panel.FindChild("Flights") ?? panel.Screen("Flights", Depth.Flight);
        return layer.Picture(ItemIcons.Of(itemId), 0, 0, 130).Node;
    }
}
