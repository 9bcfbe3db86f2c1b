/*
 * Builds the wheel's popup and holds the one prize table behind it. The wheel on screen and the
 * unseen spin of Draw both read that table and both choose through LuckySpinItem.Pick, so their
 * odds agree. A row's index sets its place on the wheel, and its weight sets its chance. Build
 * only assembles the panel; whoever calls it spawns it.
 */
using Kettleway.Game.Shop;

namespace Kettleway.Game.Progression;

/// <summary>Lays out the prize wheel and its buttons, and says what its segments are worth.</summary>
public static class LuckySpinTemplate
{
    public const string PackId = PackIds.Prefix + "luckyspin";

    // Anticlockwise from the top. The weights add up to 100.
    private static readonly (int RewardId, int Amount, float Weight)[] Segments =
    [
        (ItemIds.Ruby, 25, 2),
        (ItemIds.Gold, 50, 28),
        (ItemIds.DoubleCoins, 1, 6),
        (ItemIds.Pudding, 1, 14),
        (ItemIds.Gold, 200, 10),
        (ItemIds.Ruby, 3, 18),
        (ItemIds.UnlimitedEnergy, 15, 8),
        (ItemIds.IceCream, 2, 14),
    ];

    public static LuckySpinPanel Build()
    {
        var frame = PopupFrame.Bare("LuckySpinPanel");
        frame.Body.At(0, -30);
        var page = frame.Body.Surface(PanelStyle.Wood, 400, -10, 660, 700);
        page.Ribbon("lucky_spin_title", -12, 350, 530, Face.Purple);
        frame.WithCloseButton(716, 318);

        page.Label("lucky_spin_message", Lettering.Plain(34), 0, 212, 540, 92);
        // The free and the video button share one place, as the panel shows just one of them at a
        // time.
        var free = page.Button("SpinFree", "lucky_spin_free", Face.Green, 0, 80, 460, 124);
        var video = page.Button("SpinVideo", "lucky_spin_spin", Face.Blue, 0, 80, 460, 124, "icons/ui/video");
        var offer = page.Surface(Plate.GoldCard, 0, -160, 540, 210);
        page.NoPaymentNote(-292);
        offer.Label("lucky_spin_tenfold", Lettering.Plain(38), 0, 64, 490);
        var bought = offer.PriceButton("SpinBought", null, IAPPackHelper.PriceText(PackId), 0, -28, 380, 106);

        var wheel = Wheel(frame.Body.Child("Wheel", -340, 25));
        var panel = frame.Root.Add(new LuckySpinPanel
        {
            Frame = frame,
            wheelObject = wheel,
            luckySpinItems = [.. Segments.Select((_, index) => Segment(wheel, index))],
            freeButton = free,
            adsButton = video,
            iapButton = bought,
            timeToFreeSpinText = page.Text("", Lettering.Plain(30), 0, -20, 540),
        });
        // Connected last: the handlers belong to the panel, which in turn needs the finished
        // buttons.
        free.Clicked += panel.OnSpinFree;
        video.Clicked += panel.OnSpinAds;
        bought.Clicked += panel.OnSpinIAP;
        return panel;
    }

    /// <summary>What a spin that is not shown pays: a segment drawn as the wheel draws one.</summary>
    public static Prize Draw()
    {
        // These items serve the draw alone and sit on no node. Pick reads only the weights, so
        // rotationZ can stay 0. An id without a prize still keeps its row, or the weights would no
        // longer reach 100.
        LuckySpinItem[] segments =
        [
            .. Segments.Select(segment => new LuckySpinItem
            {
                prize = Prize.Of(segment.RewardId, segment.Amount) ?? new Prize(),
                probability = segment.Weight,
                rotationZ = 0,
            }),
        ];
        // A roll of 35 passes the first row (weight 2, leaves 33) and the second (28, leaves 5),
        // and stops at DoubleCoins, whose 6 covers the 5.
        return LuckySpinItem.Pick(segments, Chance.Range(0f, 100f)).prize;
    }

    /// <summary>The bought spin as the shop offers it.</summary>
    public static void AddShopButton(Node page, Vector2 position)
    {
        var button = page.CornerOffer("BuySpin", "lucky_spin_shop", "spin/wheel/icon", IAPPackHelper.PriceText(PackId), position);
        // The added component also hides the button on start while the wheel is not on offer.
        button.Clicked += button.Node.Add(new LuckySpinShop()).OnSpinIAP;
    }

    /// <summary>Returns the part that turns.</summary>
    private static Node Wheel(Node hub)
    {
        hub.Rays(0, 0, 1150);
        hub.Prop("spin/wheel/stand", 0, -420);
        // The segments become children of this node and turn with it, while the stand, rim, lights
        // and pointer stay still.
        var face = hub.Prop("spin/wheel/face").Node;
        hub.Prop("spin/wheel/rim");
        var lights = hub.Prop(null);
        lights.Node.Loop(0.8f, t => lights.Sprite = t < 0.5f ? "spin/wheel/lights_a" : "spin/wheel/lights_b");

        // The pointer is knocked aside by the border between two segments, and hangs straight in the middle of one.
        var pointer = hub.Prop("spin/wheel/pointer", 0, 335).Node;
        // Follows the face's rotation and not the loop's own time, so the knocks slow down with
        // the wheel. The sixth power keeps the pointer almost straight until a border is near: a
        // hop of 0.5 gives 24 / 64 = 0.375 degrees, a hop of 1 the full 24.
        pointer.Loop(1, _ => pointer.Rotation = 24 * MathF.Pow(Curve.Hop(face.Rotation / 360, Segments.Length), 6));
        return face;
    }

    private static LuckySpinItem Segment(Node wheel, int index)
    {
        var (rewardId, amount, weight) = Segments[index];
        // Eight segments lie 45 degrees apart, so index 3 sits at 135. It is laid out
        // anticlockwise by this angle, so the same angle clockwise brings it back to the top, and
        // the value serves as rotationZ too.
        var angle = 360f * index / Segments.Length;
        var segment = wheel.Child("Segment").Rotated(angle);
        segment.Picture(Prize.PictureOf(rewardId), 0, 212, 104);
        segment.Text(Prize.AmountText(rewardId, amount), Lettering.Bold(36), 0, 138, 104);
        return segment.Add(new LuckySpinItem
        {
            prize = Prize.Of(rewardId, amount) ?? new Prize(),
            probability = weight,
            rotationZ = angle,
        });
    }
}
