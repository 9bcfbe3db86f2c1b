/*
 * Runs stations that cook a dish, can burn it and serve it with no plate between, in small
 * kitchens built by With or straight from the Furnish methods. A typical test gets a kitchen from
 * With, starts a dish with Fill, which also returns the dish's id, then orders, cooks and taps,
 * and compares served, burned or thrown dishes with that id. Fill hides the difference between a
 * station fed by one tap and a pizza that is first put together on a plate. Each test disposes its
 * kitchen.
 */
namespace Kettleway.Game.Tests.Stations;

/// <summary>The burnable stations that hand their dish straight to the customer.</summary>
public sealed class ServingOvenTests
{
    /// <summary>
    /// The id of a composed pizza is the sum of its parts' ids, so dough with this topping is
    /// ordered, served and thrown under this number.
    /// </summary>
    private static readonly int PepperoniPizza = Dough.Id + Pepperoni.Id;

    /// <summary>
    /// Kept apart from Classes because the burn test fetches its station as a DishOven and expects
    /// thrown dishes to be recorded, which the double-tap test shows does not happen for
    /// PizzaMachine.
    /// </summary>
    public static TheoryData<Type> DishOvens => [typeof(HauChickenMachineController), typeof(PizzaMachineController)];

    public static TheoryData<Type> Classes => [.. DishOvens.Cast<Type>(), typeof(PizzaMachine)];

    /// <summary>
    /// The second round has to reuse the station and its clock: a clock left over or added by the
    /// refill would make Assert.Single fail.
    /// </summary>
    [Theory]
    [MemberData(nameof(Classes))]
    public void It_serves_dish_after_dish_with_one_clock(Type type)
    {
        using var kitchen = With(type);
        var dish = Fill(kitchen);
        kitchen.Order(dish, dish).Cook().Tap<BurnableMachine>();
        Fill(kitchen);
        kitchen.Cook().Tap<BurnableMachine>().AssertServed(dish, dish);
        Assert.Single(World.FindAll<MachineClockController>());
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void Automatic_serving_needs_no_tap(Type type)
    {
        using var kitchen = With(type, ItemIds.AutoServe);
        var dish = Fill(kitchen);
        kitchen.Order(dish).Cook().AssertServed(dish);
    }

    [Theory]
    [MemberData(nameof(DishOvens))]
    public void A_burn_under_automatic_serving_stays_until_it_is_thrown_and_the_oven_works_on(Type type)
    {
        // Nothing is ordered, so the finished dish has no taker even with automatic serving, and
        // it can run into the burn.
        using var kitchen = With(type, ItemIds.AutoServe);
        var (oven, dish) = (kitchen.The<DishOven>(), Fill(kitchen));
        // Stops just before the burn, with under 0.2 seconds left, so that the tap falls on a
        // finished dish and the one-second wait carries it past the limit. The tap must not save
        // the dish.
        kitchen.Game.Until(() => oven is { state: MachineStates.Completed, timeRemain: < 0.2f });
        kitchen.Tap(oven).Wait(1);
        Assert.Equal(MachineStates.Burned, oven.state);
        Assert.Equal([dish], kitchen.Level.burnedFoods);
        Assert.Equal(0, kitchen.TimesPlayed(Sounds.StationBurn));

        // The throwing lesson calls this without a tap.
        oven.TossFood();
        Assert.Equal([oven.foodId], kitchen.Level.throwFoods);
        Assert.Null(oven.Node.GetInChildren<Food>());

        // The refill must not inherit the burnt tint. Assert.All also passes on an empty list, so
        // a station without such layers goes through.
        Fill(kitchen);
        Assert.All(oven.Node.GetAllInChildren<IngredientSpritePizzaController>(),
            layer => Assert.Equal(Palette.White, layer.Node.Tint));
        kitchen.Order(dish).Cook().AssertServed(dish);
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_double_tap_on_a_dish_that_nobody_wants_throws_it_away_except_from_the_event_oven(Type type)
    {
        using var kitchen = With(type);
        var dish = Fill(kitchen);
        kitchen.Cook().Tap<BurnableMachine>().Tap<BurnableMachine>();
        Assert.Equal(type == typeof(PizzaMachine) ? [] : [dish], kitchen.Level.throwFoods);
    }

    [Fact]
    public void The_event_oven_cooks_only_a_dish_of_its_list_and_wears_the_skin_of_its_place_there()
    {
        // Bun is not in the list, so the tap leaves the oven in Standby. Donut is at index 1, and
        // skins count from one, which gives skin "2".
        using var kitchen = With(typeof(PizzaMachine));
        var oven = kitchen.The<PizzaMachine>();
        (oven.cookableFoodIds, oven.activeFoodId) = ([Shake.Id, Donut.Id], Bun.Id);
        Assert.Equal(MachineStates.Standby, kitchen.Tap<StationHolder>().Wait(1).The<PizzaMachine>().state);

        oven.activeFoodId = Donut.Id;
        Assert.Equal(MachineStates.Working, kitchen.Tap<StationHolder>().The<PizzaMachine>().state);
        Assert.Equal("2", oven.animationController?.skeleton.Skin);
    }

    [Fact]
    public void Each_dish_of_a_two_dish_grill_has_its_own_animation_and_a_locked_grill_takes_none()
    {
        // Level 2 leaves two of the three grills usable. One oyster tap and two chicken taps fill
        // both, and the last tap finds no free grill, so the third keeps NoDish, plays nothing and
        // shows its lock.
        using var kitchen = new Kitchen(FurnishGrills, new SampleKitchen { Level = 2 });
        kitchen.Tap<IngredientHauChicken>(0).Tap<IngredientHauChicken>(1).Tap<IngredientHauChicken>(1);
        var grills = kitchen.Plan.All<HauChickenMachineController>();
        Assert.Equal([Oyster.Id, Chicken.Id, HauChickenMachineController.NoDish], grills.Select(grill => grill.idCheck));
        Assert.Equal([StationClip.Doing, "", ""], grills.Select(grill => grill.animationControllerHau?.currentAnim));
        Assert.Equal(["", StationClip.Doing, ""], grills.Select(grill => grill.animationControllerChicken?.currentAnim));
        Assert.Equal([false, false, true], grills.Select(grill => grill.locked?.Active));
    }

    [Fact]
    public void A_pizzas_toppings_follow_the_oven_and_recover_with_a_second_chance()
    {
        using var kitchen = new Kitchen(FurnishPizzeria, new SampleKitchen { Condition = ConditionTypes.NoBurning });
        Fill(kitchen);
        // The last layer is the pepperoni. Look reads it afresh at each call: the sprite shows how
        // far it is cooked, and a tint other than white shows the burn.
        var topping = kitchen.The<PizzaMachineController>().Node.GetAllInChildren<IngredientSpritePizzaController>()[^1];
        (string?, bool) Look() => (topping.foodSprite.Sprite?.Name, topping.Node.Tint != Palette.White);
        Assert.Equal(("pizzeria/pepperoni/raw", false), Look());
        kitchen.Wait(WorkSeconds + 15.2f);
        Assert.Equal(("pizzeria/pepperoni/layer", true), Look());
        // The second chance takes away the burnt tint but keeps the cooked sprite, so the topping
        // does not go back to raw.
        kitchen.Level.OnClickSecondChance();
        Assert.Equal(("pizzeria/pepperoni/layer", false), Look());
    }

    [Fact]
    public void A_pizza_plate_sends_nothing_while_empty_and_keeps_its_pizza_while_the_ovens_are_busy()
    {
        // A count of 2 leaves the third oven unusable, so it reports not ready even while it is
        // empty.
        using var kitchen = new Kitchen(FurnishPizzeria, new SampleKitchen { Counts = [2, 2, 2] });
        var (plate, ovens) = (kitchen.The<PizzaPlateController>(), kitchen.Plan.All<PizzaMachineController>());
        kitchen.Game.Until(() => !plate.IsEmpty);
        plate.PizzaTut();
        Assert.False(plate.boxCollider2D.Enabled);
        kitchen.Tap(plate);
        // PizzaTut and the tap after it together fill just one oven. The second is still free, so
        // the tap on the emptied plate sent nothing.
        Assert.Equal([false, true, false], ovens.Select(oven => oven.IsMachineReady()));

        // The waits let new dough reach the plate. The first of these taps fills the second oven;
        // the next finds both busy, so the dough stays on the plate.
        kitchen.Wait(1.5f).Tap(plate).Wait(1.5f).Tap(plate);
        Assert.Equal([Dough.Id, Dough.Id, null], ovens.Select(oven => oven.activeFood?.FoodId));
        Assert.Equal(Dough.Id, plate.idFood);
    }

    [Fact]
    public void An_oven_for_show_stands_locked_only_beyond_the_stations_count()
    {
        using var kitchen = new Kitchen(plan =>
        {
            plan.ShowOven(Oven, copy: 0, BackRow[0]);
            plan.ShowOven(Oven, copy: 1, BackRow[1]);
        });
        // Copies count from zero, so in a kitchen with default settings copy 0 is within the count
        // and copy 1 is the first beyond it.
        Assert.Equal([false, true], kitchen.Plan.All<PizzaMachineBase>().Select(oven => oven.locked.Active));

        var oven = kitchen.Plan.All<PizzaMachineBase>()[0];
        Assert.All(
            [() => oven.FillIngredent(), () => oven.ServeFood(), oven.TossFood, oven.BackToWorkingStatus],
            (Action cook) => Assert.Throws<NotSupportedException>(cook));
    }

    /// <summary>Starts the first station as a player would, and says which dish it cooks.</summary>
    private static int Fill(Kitchen kitchen)
    {
        // Without a pizza plate the holder feeds the station directly, and the holder's id is the
        // dish. With one, the dough must arrive first, and the topping must go on before the plate
        // is tapped, because that tap sends the pizza to an oven.
        if (kitchen.Plan.All<PizzaPlateController>() is not [var plate, ..])
            return kitchen.Tap<StationHolder>().The<StationHolder>().id;

        kitchen.Game.Until(() => !plate.IsEmpty);
        kitchen.Tap<ToppingIngredientPizza>().Tap(plate);
        return PepperoniPizza;
    }

    /// <summary>
    /// The event oven needs IsEvent and a plan of its own. Its empty plate list leaves the dish no
    /// place but the customer.
    /// </summary>
    private static Kitchen With(Type type, params int[] boosters) => type == typeof(PizzaMachine)
        ? new(plan => plan.Holder(Donut, FrontRow[0], plan.Machine<PizzaMachine>(Oven, Donut, [], BackRow[0])),
            new SampleKitchen { Boosters = boosters, IsEvent = true })
        : new(type == typeof(PizzaMachineController) ? FurnishPizzeria : FurnishGrills,
            new SampleKitchen { Boosters = boosters });

    private static void FurnishGrills(FloorPlan plan)
    {
        var grills = plan.TwoDishGrills(Cooker, Oyster, Chicken, BackRow);
        plan.Holder<IngredientHauChicken>(Oyster, FrontRow[0], grills);
        plan.Holder<IngredientHauChicken>(Chicken, FrontRow[1], grills);
    }

    /// <summary>
    /// Built from back to front, since plates need the ovens they send to, and the dough and
    /// topping need the plates they fill.
    /// </summary>
    private static void FurnishPizzeria(FloorPlan plan)
    {
        var plates = plan.PizzaPlates(Plates, plan.PizzaOvens(Oven, BackRow), MiddleRow);
        plan.Dispenser<IngredientsPizzaHolder>(Dough, FrontRow[0], plates);
        plan.Topping<ToppingIngredientPizza>(Pepperoni, FrontRow[1], plates);
    }
}
