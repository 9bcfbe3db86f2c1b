/*
 * Puts together the node trees of customers and order boards and hands their parts to the
 * controllers that drive them. Spawn gives a hidden customer, which CustomerFactory keeps reusing
 * through its pool and Init makes visible. Seat gives a hidden board, which SeatController.Open
 * shows; its local functions Pose and Fit hold on to the board's parts, so animation and resizing
 * work on them without the controller knowing the layout.
 */
namespace Kettleway.Game.Level;

/// <summary>Builds customers and their seats. Both have their origin on the counter's top edge.</summary>
internal static class CustomerTemplate
{
    private const float Px = Art.WorldUnitsPerPixel;
    /// <summary>
    /// Pixels from one dish to the next, and so the height each dish adds to the board.
    /// </summary>
    private const float RowHeight = 78;
    private const float BarSpriteHeight = 100;

    /// <summary>A customer who is not in the room yet.</summary>
    public static CustomerController Spawn(CustomerLook look, Node parent)
    {
        var node = new Node(look.Name).Ordered(LevelLayers.WalkingCustomer).Hidden();
        var figure = node.Figure(CustomerRig.Of(look.Build), CustomerRig.Idle, skin: look.Name);
        // Hidden until OnPuddingActive shows it as the customer's puddingEffect.
        var frost = node.Prop("level/props/frost", 0, (look.Build == Build.Child ? 108 : 128) * Px).Node.Hidden();
        frost.Loop(3, t => frost.Scaled(1.14f + 0.03f * Curve.Wave(t, 2)).Rotated(8 * Curve.Wave(t)));
        frost.Sparkles(0, 0, 190, 190);
        return node.Add(new CustomerController
        {
            customerId = look.Id,
            animationController = node.Add(new CustomerAnimationController { skeletonAnimation = figure }),
            puddingEffect = frost,
        }).Spawn(parent);
    }

    public static SeatController Seat(Node seat)
    {
        var board = seat.Child("OrderBoard", -136 * Px, 134 * Px).Ordered(LevelLayers.OrderBoard).Hidden();
        board.Add(new Border());

        // Only the paper bounces, so that the places of the dishes are true from the first frame.
        var paper = board.Prop(null);
        var bar = paper.Node.Prop(null).With(sprite => sprite.FillFrom = FillFrom.Bottom);
        // Places lie half a row apart, at 78, 39, 0, -39 and -78 pixels. An order uses every other
        // one, which puts its dishes a full row apart.
        Node[] places = [.. Enumerable.Range(0, 5).Select(i => board.Child("Dish", -14 * Px, (2 - i) * RowHeight / 2 * Px))];
        var heart = board.Child("Heart");
        heart.Child("Size").Scaled(0.62f).Prop("icons/money/heart").Node.Pulse(0.12f, 0.8f);
        var tick = board.Child("Tick", -14 * Px);
        tick.Prop("level/goal/kept");
        tick.Popping();

        // Appear overshoots and settles at full size; Disappear shrinks the paper to half while
        // the whole board fades out.
        var animator = board.Add(new Animator())
            .Define(Animations.Appear, 0.25f, t => Pose(Ease.BackOut.At(t), alpha: 1))
            .Define(Animations.Disappear, 0.25f, t => Pose(1 - 0.5f * t * t, alpha: 1 - t));
        return seat.Add(new SeatController
        {
            productsPos = places,
            orderBoard = board,
            heartIcon = heart,
            tickIcon = tick,
            orderAnimator = animator,
            frontBar = bar,
            frontBars = [Art.Get("level/seat/bar_plenty"), Art.Get("level/seat/bar_half"), Art.Get("level/seat/bar_low")],
            fitBoard = Fit,
        });

        // Scale goes to the paper, and with it the bar, its child; alpha goes to the board and so
        // covers the dishes too.
        void Pose(float scale, float alpha) => (paper.Node.Scale, board.Alpha) = (new Vector2(scale), alpha);

        // Runs when a guest opens the board and again after a serving, and needs a board sprite
        // for each count passed in.
        void Fit(int dishes)
        {
            // Half the rows plus a margin of 11 pixels: 50 for one dish, 89 for two, 128 for
            // three.
            var halfHeight = dishes * RowHeight / 2 + 11;
            var halfBar = halfHeight - 12;
            paper.Sprite = $"level/seat/board_{dishes}";
            // Stretches the bar's 100 pixel sprite to the board: one dish gives a halfBar of 38
            // and a scale of 0.76, three give 116 and 2.32.
            bar.Node.At(39.5f * Px, -halfBar * Px).Scale = new Vector2(1, 2 * halfBar / BarSpriteHeight);

            // On the tallest board the corner lies under the displays.
            heart.At(-62 * Px, Math.Min(halfHeight - 4, 108) * Px);
        }
    }
}
