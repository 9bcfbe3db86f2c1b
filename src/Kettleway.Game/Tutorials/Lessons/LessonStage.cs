using Kettleway.Game.Level;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Finds what a script needs in a kitchen, seats its customers and makes its overlays.</summary>
public sealed class LessonStage(Recipe recipe, LevelRig rig, FloorPlan kitchen)
{
    private const string NameColour = "#e8343f";
    private const float LowPatience = 0.45f;

    private int _nextSeat = 1;

    /// <summary>Holds the script and its overlays, and keeps stray taps off the kitchen while they last.</summary>
    public Node Node { get; } = new Node("Tutorial").With(node => node.Screen("Guard", Depth.Popup - 1).Add(new Blocker()));

    public LevelRig Rig => rig;

    public FloorPlan Kitchen => kitchen;

    public Holder HolderOf(Ingredient food) => kitchen.HolderOf<Holder>(food);

    public Machine MachineOf(Ingredient food) => kitchen.MachineOf<Machine>(food);

    public ServePlateController PlateOf(Ingredient food) => kitchen.PlatesOf(food)[0];

    /// <summary>The id of the simplest dish on the menu that has all of these.</summary>
    public int Dish(params Ingredient?[] foods) => recipe.Menu.Dishes
        .Where(dish => dish.IsOrdered && foods.OfType<Ingredient>().All(dish.Ingredients.Contains))
        .OrderBy(dish => dish.Ingredients.Count)
        .First().Id;

    public CustomerController Guest(params int[] dishes) => rig.PlaceCustomer(_nextSeat++, dishes);

    /// <summary>A customer who stays outside until the script sends for them.</summary>
    public CustomerController LateGuest(int dish) => rig.PlaceCustomer(_nextSeat++, [dish], isActive: false);

    /// <summary>A customer who is due an ice cream, which is held back until the script allows it.</summary>
    public CustomerController ImpatientGuest(Ingredient food)
    {
        rig.IceCream.isTut = true;
        return rig.PlaceCustomer(_nextSeat++, [Dish(food)], patience: LowPatience);
    }

    /// <summary>An overlay on which the chef only speaks.</summary>
    public Spotlight Say(string key) => Spotlight.Build(key, key).ClearOf(LevelFocus.Service).Hidden().Spawn(Node);

    /// <summary>An overlay that asks for a tap on one thing.</summary>
    public Spotlight Point(Component target, string key) => Say(key).Follow(target.Node);

    public Spotlight Explain(CustomerController guest, string key) => Say(key).Explaining().Follow(() => LevelFocus.Guest(guest));

    public Spotlight Order(CustomerController guest, Ingredient food) => Naming(Explain(guest, "tut_order"), NameOf(food));

    /// <summary>It speaks of cooking, so the station that the holder will fill stays in view.</summary>
    public Spotlight Take(Ingredient food) =>
        Naming(Point(HolderOf(food), "tut_holder"), NameOf(food)).About(NextStation(HolderOf(food)));

    /// <summary>It speaks of a plate, so the plate that the food will go on stays in view.</summary>
    public Spotlight Dispense(Ingredient food) =>
        Naming(Point(MachineOf(food), "tut_dispenser"), NameOf(food)).About(NextPlate(food.Id));

    /// <summary>It speaks of the dish below, so the plates that hold one stay in view.</summary>
    public Spotlight Top(Ingredient food) => Naming(Point(HolderOf(food), "tut_topping"), NameOf(food)).About(Dishes(food.Id));

    public Spotlight Start(Machine machine) => AtStation(machine, "tut_start");

    /// <summary>It speaks of a plate, so the plate that the dish will go on stays in view.</summary>
    public Spotlight Collect(Machine machine) => AtStation(machine, "tut_collect").About(NextPlate(machine.foodId));

    public Spotlight ServeFrom(Machine machine) => AtStation(machine, "tut_serve_station");

    public Spotlight Serve(Ingredient food) => Point(PlateOf(food), "tut_serve");

    /// <summary>The first idle station in use that a holder feeds.</summary>
    private static Func<IEnumerable<Focus>> NextStation(Holder holder) => () =>
        holder is StationHolder { machines: var machines }
        && machines.FirstOrDefault(machine => machine.Node.IsActiveInScene && machine.state == MachineStates.Standby) is { } next
            ? [Focus.On(next.Node)]
            : [];

    /// <summary>The first empty plate in use, which a station or a dispenser fills.</summary>
    private Func<IEnumerable<Focus>> NextPlate(int foodId) => () =>
        kitchen.PlatesFor(foodId) is var plates && plates.FirstFree() is var free and >= 0 ? [Focus.On(plates[free].Node)] : [];

    /// <summary>The plates in use that hold a dish, to which a topping is added.</summary>
    private Func<IEnumerable<Focus>> Dishes(int foodId) => () =>
        kitchen.PlatesFor(foodId).InUse().Where(plate => !plate.IsEmpty).Select(plate => Focus.On(plate.Node));

    private static string NameOf(Ingredient food) => DataController.Instance.GetIngredientName(food.Id);

    private static Spotlight Naming(Spotlight overlay, string nameKey) =>
        overlay.Says(Words.Format(overlay.Node.Name, $"<color={NameColour}>{Words[nameKey]}</color>"));

    private Spotlight AtStation(Machine machine, string key) =>
        Naming(Point(machine, key), DataController.Instance.GetMachineName(machine.id));
}
