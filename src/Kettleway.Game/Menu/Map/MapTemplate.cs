/*
 * Build places things in slots of 600 along a street centred on 0: the truck first, then the
 * restaurants, then the way to the next zone. Zone 0 puts them on a train's wagons behind a
 * locomotive; other zones stand on the street and end in a balloon. The street sits in a
 * ScrollView, whose events drive the plane, the overscroll limit and ScrollBG. The returned
 * RestaurantCollection holds the parts that the menu uses later.
 */
namespace Kettleway.Game.Menu;

/// <summary>Lays a zone out as one street: the ice-cream truck, the restaurants, and the way to the next zone.</summary>
internal static class MapTemplate
{
    private const float Pitch = 600;
    private const float Margin = 700;
    private const float RailY = -165;
    private const float StreetY = -255;
    private const float SignY = -335;

    /// <summary>
    /// An id past MAX_RESTAURANT gets the shared placeholder building, so the extra id in the last
    /// zone needs no picture of its own.
    /// </summary>
    public static string BuildingOf(int restaurant) =>
        restaurant <= DataController.MAX_RESTAURANT ? $"map/buildings/{restaurant}" : "map/buildings/soon";

    public static string NameKeyOf(int restaurant) =>
        restaurant <= DataController.MAX_RESTAURANT ? $"res_name_{restaurant}" : "res_comming_soon";

    public static RestaurantCollection Build(int zone)
    {
        int[] ids = zone == Zones.Last
            ? [.. Zones.RestaurantsOf(zone), DataController.MAX_RESTAURANT + 1]
            : [.. Zones.RestaurantsOf(zone)];
        var isTrain = zone == 0;
        // Three ids give a reach of 1200: Plot(0) is -1200 for the truck, Plot(1) to Plot(3) are
        // -600, 0 and 600, and the way onward stands at about 1200.
        var reach = (ids.Length + 1) * Pitch / 2;
        float Plot(int index) => index * Pitch - reach;

        var root = new Node($"Zone{zone}").Stretched();
        var far = MapScenery.Sky(root, zone);
        var street = root.Child("Street").Sized(2 * (reach + Margin), 1440);
        var scroll = root.Add(new ScrollView { Content = street, Horizontal = true });
        var boats = MapScenery.Ground(street, zone);
        MapScenery.Plane(street, scroll, reach - 380, 330);

        var gate = street.Prop("map/decor/gate", Plot(0) - 440, isTrain ? RailY : StreetY).Node.Scaled(1.3f);
        // One wagon more than there are restaurants, because the truck rides on the first.
        List<Node> cars = isTrain
            ? [.. Enumerable.Range(0, ids.Length + 1).Select(i => street.Prop("map/travel/wagon", Plot(i), RailY).Node)]
            : [];
        var floor = isTrain ? RailY + 26 : StreetY;
        // Snowmen go halfway between neighbours, at -300 and 300 for three restaurants. At least
        // one id is needed, as Enumerable.Range throws on a negative count.
        var map = root.Add(new RestaurantCollection
        {
            zone = zone,
            resBackground = scroll,
            bgTranform = far,
            gate = gate,
            truckSpot = street.Child("TruckSpot", Plot(0), floor - 12),
            restaurantButtons = [.. ids.Select((id, i) => Restaurant(street, id, Plot(i + 1), floor, isTrain ? 1 : 1.14f))],
            switchZone = isTrain ? Locomotive(street, reach - 50) : Balloon(street, reach),
            listTrain = cars,
            listSnows = MapScenery.Snow(root, street, Enumerable.Range(1, ids.Length - 1).Select(i => Plot(i) + Pitch / 2)),
            summerThings = boats,
        });
        if (isTrain)
            cars.Add(map.switchZone);
        NextZoneSign(map.switchZone).OnClick(map.OnClickSwitchZone);
        map.switchZone.AsButton().OnClick(map.OnClickSwitchZone);
        // Instance is looked up at each scroll, not here, so the map can be built before the
        // controller is registered. The overscroll limit is added before ScrollBG and so runs
        // first.
        scroll.Scrolled += () => MainMenuController.Instance.OnScrollValueChange(scroll.Normalized);
        scroll.Scrolled += map.ScrollBG;
        return map;
    }

    private static RestaurantButton Restaurant(Node street, int id, float x, float floor, float scale)
    {
        // At 470 wide in slots of 600, neighbouring tap areas stay 130 apart.
        var node = street.Child($"Restaurant{id}", x).Sized(470, 720);
        // Building and name hang under Looks, banner and sparkles on the node itself, so the looks
        // can change without them.
        var looks = node.Child("Looks");
        looks.Prop(BuildingOf(id), 0, floor).Scaled(scale);
        looks.Ribbon(NameKeyOf(id), 0, 0, 640).Node.Parent?.At(0, SignY).Scaled(0.8f);

        var banner = node.Surface(Plate.Pill, 0, floor + 130, 300, 84).Named("KeyBanner").Hidden();
        banner.Picture("icons/ui/lock", 0, 84, 96);
        var button = node.Add(new RestaurantButton
        {
            resIndex = id,
            resElements = looks,
            signsOfLife = node.Sparkles(0, floor + 330 * scale, 380, 220).With(sparkles => sparkles.Rate = 2).Node,
            keyBanner = banner.Add(
                new KeyBanner { _keyText = banner.Amount("icons/money/key", "", Lettering.Bold(44), 0, 0, 190).Label }),
        });
        node.AsButton().OnClick(button.OnClick);
        return button;
    }

    private static Node Locomotive(Node street, float x)
    {
        var node = street.Child("SwitchZone", x, -20).Sized(520, 480);
        // The node sits at -20, so the added 20 puts the locomotive back on RailY.
        node.Prop("map/travel/locomotive", 0, RailY + 20);
        node.Child("Steam", 225, 80).Add(new Particles
        {
            Sprites = ["icons/fx/puff"],
            Rate = 2.5f,
            Life = (1.8f, 2.4f),
            Direction = (75, 105),
            Size = (0.3f, 0.45f),
            Growth = 3,
        });
        return node;
    }

    private static Node Balloon(Node street, float x)
    {
        var node = street.Child("SwitchZone", x, -20).Sized(440, 480);
        node.Prop("map/travel/balloon", 0, StreetY + 40).Node.Sway(2.5f, 4);
        return node;
    }

    private static Button NextZoneSign(Node way)
    {
        var sign = way.Surface(Face.Gold, 0, SignY + 26, 340, 84).Named("NewZoneBanner");
        sign.Label("zone_next", Lettering.Bold(40), 0, 3, 300);
        sign.Add(new NewZoneBanner { _distance = 16, _time = 0.8f });
        return sign.AsButton();
    }
}
