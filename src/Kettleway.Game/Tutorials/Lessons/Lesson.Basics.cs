/*
 * Pairs a level with a function that fills in a tutorial script. Nothing is looked up or seated
 * when these methods run; Lesson.Open later calls the function with a LessonStage, which finds the
 * stations, places the customers and makes the overlays, hidden at first. Customers get seats in
 * the order of the calls, so moving a Guest or ImpatientGuest call changes who sits where.
 */
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

// The lessons of the first restaurant: how to cook at all, combos, and the two items.
public sealed partial record Lesson
{
    public static Lesson FirstPlay(int level, Ingredient food, Ingredient topping) => new(level, stage => new FirstPlayTutorial
    {
        breadHolder = stage.Kitchen.HolderOf<IngredientHolder>(food),
        breadMachine = stage.Kitchen.MachineOf<ApplePieMachineController>(food),
        jamTopping = stage.Kitchen.HolderOf<ToppingIngredient>(topping),
        servePlate = stage.PlateOf(food),
        characterTut = stage.Say("tut_welcome"),
        orderTut = stage.Explain(stage.Guest(stage.Dish(food, topping)), "tut_first_order"),
        breadTut = stage.Take(food),
        breadMachineTut = stage.Collect(stage.MachineOf(food)),
        jamTut = stage.Top(topping),
        sandwichJamTut = stage.Serve(food),
    });

    /// <summary>The food waits on two plates, plain and topped; the drink makes itself.</summary>
    public static Lesson Combo(int level, Ingredient drink, Ingredient food, Ingredient topping) => new(level, stage =>
    {
        // Dish picks the ordered dish with the fewest ingredients that has the ones named, so
        // plain is the food alone if the menu offers that, and topped is the smallest dish with
        // both.
        var (plates, comboBar) = (stage.Kitchen.PlatesOf(food), stage.Rig.Game.comboBar);
        var (plain, topped) = (stage.Dish(food), stage.Dish(food, topping));
        comboBar.isTut = true;
        stage.Guest(stage.Dish(drink), plain, topped);
        // The plates are filled a moment after the script is built. The array must hold a second
        // plate even for a player who owns one, as it is switched on here and pointed at below.
        stage.Node.After(0.1f, () =>
        {
            // A player who has only one plate is lent the second for this level.
            plates[1].Node.Active = true;
            plates[0].StoreCookedFood(plain);
            plates[1].StoreCookedFood(topped);
        });
        return new ComboTutorialController
        {
            TeaPlate = stage.PlateOf(drink),
            breadPlate = plates[0],
            jamPlate = plates[1],
            characterTutorial = stage.Say("tut_combo_intro"),
            coffeTutorial = stage.Point(stage.PlateOf(drink), "tut_combo_first"),
            breadTutorial = stage.Point(plates[0], "tut_combo_second"),
            jamTutorial = stage.Point(plates[1], "tut_combo_third"),
            comboTutorial = stage.Point(comboBar, "tut_combo_done").Explaining(),
        };
    });

    public static Lesson IceCreamItem(int level, Ingredient food) => new(level, stage =>
    {
        // Kept in a variable because the script and two overlays need the same customer; a second
        // call would seat another one.
        var guest = stage.ImpatientGuest(food);
        return new IceCreamSelectTutorial
        {
            iceCreamItem = stage.Rig.IceCream,
            customer = guest,
            characterTutPanel = stage.Explain(guest, "tut_ice_cream_intro"),
            iceCreamTutPanel = stage.Point(stage.Rig.IceCream, "tut_ice_cream_use"),
            AutoTutPanel = stage.Explain(guest, "tut_ice_cream_auto"),
        };
    });

    public static Lesson Pudding(int level, Ingredient first, Ingredient second) => new(level, stage =>
    {
        // The customers take seats 1 and 2 in this order, both with patience 0.45.
        stage.ImpatientGuest(first);
        stage.ImpatientGuest(second);
        return new PuddingTutorialController
        {
            puddingItem = stage.Rig.Pudding,
            iceCreamItem = stage.Rig.IceCream,
            puddingTutorialPanel = stage.Point(stage.Rig.Pudding, "tut_pudding"),
        };
    });
}
