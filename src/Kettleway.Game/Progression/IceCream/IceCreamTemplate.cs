/*
 * Builds all the nodes of the ice-cream feature and hands them to one controller: the panel, the
 * truck parked on the map and the full-screen upgrade effect. The display is made first, from the
 * scene on the left and the level comparisons on the right, because the controller takes it whole.
 * Buttons are connected last, when the controller exists. Figures start in skin "1", and the
 * display and controller dress the panel's and the map's truck by level later.
 */
using Kettleway.Game.Menu;

namespace Kettleway.Game.Progression;

/// <summary>Lays out the truck's panel: the truck and its batch on the left, its next level on the right.</summary>
public static class IceCreamTemplate
{
    private static readonly Plate Sky = new(0xffa8e2fb, 0xffeefbff, 22);
    private static readonly Plate Lawn = new(0xffb4e37a, 0xff8ccb5a, 22);

    /// <summary>Also parks the truck on the map.</summary>
    public static IceCreamController Build(RestaurantCollection map)
    {
        var frame = PopupFrame.Panel("IceCreamUpgradePanel", "truck_title", 1480, 800);
        var (left, right) = (frame.Body.Child("Batch", -345, 0), frame.Body.Child("Levels", 345, 0));

        var scene = left.Surface(Sky, 0, 60, 660, 480);
        scene.Picture("icons/fx/puff", 240, 90, 130, 100).Node.Pulse(0.06f, 4);
        scene.Surface(Lawn, 0, -180, 660, 120);
        // The lawn reaches from -240 to -120, so the truck at -185 and the vendor at -200 both
        // stand on it.
        var truck = scene.Figure(IceCreamRigs.Truck, IceCreamRigs.Idle, -65, -185, "1").Scaled(1.35f);
        scene.Figure(IceCreamRigs.Vendor, IceCreamRigs.Idle, 225, -200).Scaled(1.25f);
        var status = scene.Surface(Plate.Pill, 195, 190, 230, 58);
        var stock = scene.Surface(Plate.Pill, -205, 190, 190, 58);
        stock.Picture("truck/truck/freezer", -80, 4, 80);
        var claim = left.Button("ClaimIceCream", null, Face.Green, 0, -270, 440, 120).With(ShowCaption);
        var levels = right.Row(0, 245, 12);
        // One slot for each level including 0, hence the + 1. Both lists below are made from these
        // slots in order, so an index in them is a level.
        Node[] slots = [.. Enumerable.Range(0, IceCreamTruck.MaxLevel + 1).Select(_ => levels.Surface(Plate.Pill, 0, 0, 82, 40))];

        // The three cards lie 128 apart and are 114 high, which leaves a gap of 14 between them.
        var batch = Comparison(right, 138, "icons/items/ice_cream", "truck_batch");
        var storage = Comparison(right, 10, "truck/truck/freezer", "truck_storage");
        var wait = Comparison(right, -118, "icons/ui/clock", "truck_wait");
        var display = new IceCreamDisplay
        {
            machineSkeleton = truck,
            icreamTime = status.Text("", Lettering.Bold(34), 0, 0, 190),
            iceCreamIcon = status.Picture("icons/items/ice_cream", -108, 4, 84).Node.Sway(10),
            quatityIceCream = stock.Text("", Lettering.Bold(34), 24, 0, 120),
            BtnClaim = claim,
            noti = claim.Node.Badge(205, 50),
            BtnCountDown = left.Button("Waiting", null, Face.Grey, 0, -270, 440, 120).With(ShowCaption),
            progressBarElement = [.. slots.Select(slot => slot.Surface(Face.Gold.AsFill, 0, 0, 72, 30))],
            progressLevel = [.. slots.Select(slot => slot.Picture("truck/truck/icon", 0, 26, 104, 86).Node)],
            crr_claimIce = batch.Current,
            next_claimIce = batch.Next,
            crr_storgeIce = storage.Current,
            next_storgeIce = storage.Next,
            crr_timeupgrade = wait.Current,
            next_timeUpgrade = wait.Next,
            btnUpgrade = right.Button("UpgradeTruck", "upgrade_button", Face.Green, 0, -270, 520, 120, "icons/money/ruby"),
            btnMax = right.Label("upgrade_max", Lettering.Golden(56), 0, -270, 520).Node,
        };

        // Hidden until InitIceCreamTruck finds the truck unlocked.
        var parked = map.truckSpot.Child("IceCreamTruck").Sized(400, 240).Pivoted(Edge.Bottom).Hidden();
        // The rigs stand on their origin, so a ground node at the lower edge puts their feet on
        // the bottom of the parked area.
        var ground = parked.Child("Ground").Anchored(Edge.Bottom);
        var panel = frame.Root.Add(new IceCreamController
        {
            Frame = frame,
            display = display,
            EffectUpgradeIceCream = Effect(frame.Root),
            mapTruck = parked,
            iceCreamCar = ground.Figure(IceCreamRigs.Truck, IceCreamRigs.Idle, -40, 0, "1"),
            notification = ground.Badge(70, 200),
        });
        ground.Figure(IceCreamRigs.Vendor, IceCreamRigs.Idle, 160, -6).Scaled(0.85f);
        // A tap on the map truck goes to the map's own handler, not straight to this panel.
        parked.AsButton().OnClick(map.OnClickIceCreamCar);
        claim.Clicked += panel.OnBtnClaimClick;
        display.btnUpgrade.Clicked += panel.OnBtnUpgradeClick;
        return panel;
    }

    /// <summary>
    /// These two buttons are built without a caption key, and the display writes their text later,
    /// so the caption has to be switched on by hand.
    /// </summary>
    private static void ShowCaption(KitButton button) => button.Caption.Node.Active = true;

    /// <summary>
    /// One row reads from left to right: icon, name, current value at 40, arrow at 135 and next
    /// value at 235 in green. The caller fills both values through the returned labels.
    /// </summary>
    private static (Label Current, Label Next) Comparison(Node parent, float y, string icon, string key)
    {
        var card = parent.Surface(Plate.Card, 0, y, 650, 114);
        card.Picture(icon, -265, 0, 88);
        card.Label(key, Lettering.Plain(32, TextAlign.Left), -125, 0, 170, 90);
        card.Picture("icons/ui/becomes", 135, 0, 42);
        var figures = Lettering.Plain(40);
        return (card.Text("", figures, 40, 0, 140), card.Text("", figures with { Colour = Face.Green.Lip }, 235, 0, 150));
    }

    /// <summary>
    /// Stays hidden until the controller shows it after an upgrade. The shade covers the whole
    /// screen and carries a blocker for the panel beneath.
    /// </summary>
    private static IceCreamUpgradeEffect Effect(Node root)
    {
        var screen = root.Screen("UpgradeEffect", Depth.Guide).Hidden();
        screen.Child("Shade").Stretched().Add(new Wash(Palette.Shade.WithAlpha(0xe0))).Node.Add(new Blocker());
        screen.Rays(0, 0, 1200);
        var car = screen.Figure(IceCreamRigs.Truck, IceCreamRigs.Full, 0, -300, "1").Scaled(2.1f);
        screen.Child("Confetti", 0, -100).Add(Bursts.Confetti(burst: 50, rate: 24, reach: 620));
        screen.Add(new Animator { DefaultState = Animations.Appear })
            .Define(Animations.Appear, 0.9f, t =>
                (car.Node.X, screen.Alpha) = (float.Lerp(-1400, -90, Ease.BackOut.At(t)), Curve.Span(t, 0, 0.2f)));
        return screen.Add(new IceCreamUpgradeEffect
        {
            EffectCar = car,
            EffectHuman = screen.Figure(IceCreamRigs.Vendor, IceCreamRigs.Idle, 400, -310).Scaled(1.9f),
            levelText = screen.Ribbon("truck_title", 0, 400, 700),
        });
    }
}
