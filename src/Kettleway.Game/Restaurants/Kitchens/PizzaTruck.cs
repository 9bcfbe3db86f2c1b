/*
 * Equips an event kitchen in which some machines have plates and others do not. Slices, calzones
 * and soda are given an empty list of places, whereas skewers go to a board and garlic bread to
 * three boats that also take the toppings. Only the bread line therefore has to be built in a
 * fixed order, boats first. Lessons is not overridden, so this restaurant adds none of its own.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

/// <summary>Event restaurant 52: two ovens that serve straight through the hatch, bruschetta, skewers and cold soda.</summary>
public sealed class PizzaTruck() : Recipe(id: 52, scene: 52, "pizzavan", levels: 15)
{
    /// <summary>
    /// Offsets from 52000 double from 1 to 128; the three bread toppings are 16, 32 and 64.
    /// </summary>
    public static readonly Ingredient Slice = new(52001, "pizzavan/slice");
    public static readonly Ingredient Calzone = new(52002, "pizzavan/calzone");
    public static readonly Ingredient Skewer = new(52004, "pizzavan/skewer");
    public static readonly Ingredient GarlicBread = new(52008, "pizzavan/toast");
    public static readonly Ingredient Tomato = new(52016, "pizzavan/tomato");
    public static readonly Ingredient Mozzarella = new(52032, "pizzavan/mozzarella");
    public static readonly Ingredient Olives = new(52064, "pizzavan/olives");
    public static readonly Ingredient Soda = new(52128, "pizzavan/soda") { IsCold = true };

    public static readonly Station Dome = new(5210, "pizzavan/dome");
    public static readonly Station Deck = new(5220, "pizzavan/deck");
    public static readonly Station Brazier = new(5230, "pizzavan/brazier");
    public static readonly Station Boats = new(5240, "pizzavan/boats");
    public static readonly Station Fridge = new(5250, "pizzavan/fridge");

    /// <summary>
    /// Olives are ordered only beside tomato or mozzarella: the two dishes that carry them are
    /// written out, and the family leaves them out.
    /// </summary>
    public override DishMenu Menu { get; } = new DishMenu()
        .Dish(Slice)
        .Dish(Calzone)
        .Dish(Skewer)
        .Family([GarlicBread], Tomato, Mozzarella)
        .Dish(GarlicBread, Tomato, Olives)
        .Dish(GarlicBread, Mozzarella, Olives)
        .Dish(Soda);

    public override IReadOnlyList<Station> Stations { get; } = [Dome, Deck, Brazier, Boats, Fridge];

    protected override void Furnish(FloorPlan plan)
    {
        var boats = plan.Row<ServePlateController>(Boats, PlateLook.Plate, (85, 440), (212, 440), (339, 440));
        // The component is created with an empty list and handed the boats through its field
        // straight after, so the boats must already exist.
        plan.Count<PizzaPlateLevelController>(Boats, []).servePlates = boats;
        // The bread is laid out by the dispenser without any oven, and the boats are its only
        // destination.
        plan.Dispenser<BunMachine>(GarlicBread, (212, 548), boats);
        plan.Topping<AsparagusIngredientPlate>(Tomato, (88, 664), boats);
        plan.Topping<AsparagusIngredientPlate>(Mozzarella, (211, 664), boats);
        plan.Topping<AsparagusIngredientPlate>(Olives, (334, 664), boats);

        // Each oven has its own holder and its own ingredient, so slices cannot go into the
        // calzone oven. The machine is created first, as an argument of the holder.
        plan.Holder(Slice, (520, 650), plan.Machine<PizzaMachine>(Dome, Slice, [], (533, 496)));
        plan.Holder(Calzone, (752, 650), plan.Machine<PizzaMachine>(Deck, Calzone, [], (740, 496)));

        var tray = plan.Boards(Brazier, Skewer, (985, 572));
        plan.Holder(Skewer, (985, 670), plan.Machine<YakitoriMachineController>(Brazier, Skewer, tray, (985, 446)));

        // No holder is placed for the soda, unlike the ovens and the brazier.
        plan.Machine<WineMachine>(Fridge, Soda, [], (1195, 478));
        plan.Bin((1195, 640));
    }
}
