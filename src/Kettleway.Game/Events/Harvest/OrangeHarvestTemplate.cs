/*
 * Builds the node trees of the harvest's menu button and of its panel, and hands the finished
 * pieces to their controllers, which do the work at run time. AddButton hangs the button among the
 * offers but puts its controller on the separate host node. Build makes the scenery first, then
 * the bar, then one box and one tooltip for each step, and connects the clicks once the panel
 * exists. PlaceOf ties boxes, numbers and tooltips to the same spot on the bar.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Progression;
using Kettleway.Game.Shop;

namespace Kettleway.Game.Events;

/// <summary>Lays out the Orange Harvest: its button, and the orchard with the bar of oranges in its sky.</summary>
internal static class OrangeHarvestTemplate
{
    /// <summary>
    /// The span along which the steps are placed. The bar itself is drawn 12 wider, so changing
    /// this moves the boxes and tooltips along with the bar's ends.
    /// </summary>
    private const float BarWidth = 720;
    private const string Orange = "events/orchard/fruit";

    private static readonly OfferLook Look = new(Orange, 0xff58b8f5, 0xffffb03d);
    private static readonly Face Peel = new(0xffffc04d, 0xfff5801a, 0xffb8560c);

    public static void AddButton(Node host, Node offers)
    {
        var button = offers.MenuButton(OrangeHarvest.Event.Name, Look);
        var node = button.Node;
        var water = node.Figure(WaterRig.Drops, null, -22, 56, WaterRig.SkinOf(HarvestStake.FullDrops)).Scaled(0.42f);
        var bar = node.Bar(-8, -20, 104, 30, Peel).With(bar => bar.Caption.Style = Lettering.Bold(21));
        var box = node.Picture(null, 48, -12, 46);
        // Ripe loops a swelling of the reward box by up to 0.35 of its size, as far as the hop
        // reaches 1. Resting has no length and only sets the scale back to 1, without which a box
        // stopped in mid-swell would keep its odd size.
        host.Add(new OrangeHarvestEventController
        {
            Button = button,
            noti = button.Dot(),
            prgImg = bar,
            imgBoxReward = box,
            skeWaterBtn = water,
            btnAnim = box.Node.Add(new Animator())
                .Define(OrangeHarvestEventController.Ripe, 0.8f, t => box.Scaled(1 + 0.35f * Curve.Hop(t)), loop: true)
                .Define(OrangeHarvestEventController.Resting, 0, _ => box.Scaled(1)),
        });
    }

    public static OrangeHarvestPanelController Build()
    {
        var frame = EventKit.Panel("OrangeHarvestPanel", "orchard_title", 1400, PanelStyle.Wood with { Ribbon = Peel });
        var page = frame.Body;
        page.Prop("events/orchard/scene");
        frame.RaiseTitle();
        page.Picture("events/orchard/scarecrow", -530, 44, 210, 285).Node.Sway(2)
            .Add(new NpcCalendarController("events/orchard/scarecrow_noel"));
        Skeleton[] trees = [Tree(page, 175, -190, 0.92f), Tree(page, -105, -222, 1), Tree(page, 455, -222, 1)];

        var bar = page.Bar(0, 232, BarWidth + 12, 50, Peel);
        // The caption moves from the bar onto the orange at its left end, at x = -720 / 2 - 36 =
        // -396, so the count is read on the fruit and its position is relative to the orange.
        bar.Caption.Node.SetParent(bar.Node.Picture(Orange, -BarWidth / 2 - 36, 8, 120).Node).Sized(76, 60).At(0, -8);
        bar.Caption.Style = Lettering.Bold(46);
        var can = page.Figure(OrchardRigs.Can, null, -480, -200, WaterRig.SkinOf(0)).Sized(300, 170)
            .With(figure => figure.RealTime = true);

        // Made into a list once, so that boxes and tooltips come from the same steps in the same
        // order and share their indices.
        var steps = OrangeHarvestDataController.Instance.Steps.Take(OrangeHarvest.Steps).ToList();
        var rules = page.Rules(OrangeHarvest.Event, Orange, "level/water/2", OrangeHarvest.BoxOf(2, isOpen: true));
        var panel = frame.Root.Add(new OrangeHarvestPanelController(page.Timer(-470, -336, 300), rules)
        {
            Frame = frame,
            prgImg = bar,
            boxRewards = [.. steps.Select((step, index) => Box(bar.Node, step, index))],
            toolTips = [.. steps.Select(step => ToolTip(bar.Node, step))],
            skeTree = trees,
            skeWater = can,
            btnGo = page.GoButton(0, -326),
            btnInfo = page.InfoButton(600, -326),
        });
        // Clicks are connected after the initializer, because the handlers belong to the panel
        // that it fills.
        panel.btnGo.Clicked += panel.BTN_Click_GO;
        panel.btnInfo.Clicked += panel.BTN_Click_OpenInfoLayer;
        // Here step is the zero-based index of the box, which is also the index of its tooltip,
        // and not the step's data.
        foreach (var (step, box) in panel.boxRewards.Index())
            box.Node.AsButton().OnClick(() => panel.BTN_Click_Tooltips(step));
        panel.CloseRulesButton();
        return panel;
    }

    private static Skeleton Tree(Node page, float x, float y, float scale) =>
        page.Figure(OrchardRigs.Tree, null, x, y).Scaled(scale).With(tree => tree.RealTime = true);

    /// <summary>
    /// Measured from the middle of the bar: a step at none of the oranges lies at -360, at half of
    /// them at 0, at all of them at 360. The cast keeps the division from dropping its fraction.
    /// </summary>
    private static float PlaceOf(ItemOrangeHarvestDataDefault step) =>
        BarWidth * ((float)step.levelCount / OrangeHarvestPanelController.Oranges - 0.5f);

    private static Image Box(Node bar, ItemOrangeHarvestDataDefault step, int index)
    {
        bar.Text($"{step.levelCount}", Lettering.Bold(36), PlaceOf(step), -58, 80);
        return bar.Picture(null, PlaceOf(step), 20, 116).Named($"Box{index + 1}");
    }

    /// <summary>
    /// The icon of the third line is fixed here from the step's item, while Init later fills in
    /// amounts only. A tooltip must therefore be given the same step that it was built for.
    /// </summary>
    private static OrangeHarvestTooltipsController ToolTip(Node bar, ItemOrangeHarvestDataDefault step)
    {
        var bubble = bar.Bubble(PlaceOf(step), -152, 520, 100, tailSide: 1);
        var row = bubble.Row(0, 0, 18);
        return bubble.Add(new OrangeHarvestTooltipsController
        {
            goRuby = Line(row, ItemIds.Ruby),
            goEnergy = Line(row, ItemIds.UnlimitedEnergy),
            goItem = Line(row, step.itemId),
        });
    }

    private static Amount Line(Node row, int itemId) => row.Amount(ItemIcons.Of(itemId), "", Lettering.Plain(38), 0, 0, 104);
}
