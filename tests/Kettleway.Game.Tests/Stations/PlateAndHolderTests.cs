/*
 * Tests the pieces around the stations: ingredient and topping holders, plates, the counting of
 * plates and the bun dispensers. Most holder tests share the small café of FurnishCafe, where a
 * machine fills plates that two toppings can then finish, while the others lay out just the pieces
 * they need. Results are read from the ids on the plates, where a dish with toppings has the sum
 * of its parts, or from the thrown dishes, the messages sent and the nodes that moved or are
 * shown.
 */
namespace Kettleway.Game.Tests.Stations;

public sealed class PlateAndHolderTests
{
    [Fact]
    public void A_topping_that_nothing_takes_lifts_what_should_be_tapped_first()
    {
        using var kitchen = new Kitchen(FurnishCafe, new SampleKitchen { Level = 2 });
        var (jam, sprinkles) = (kitchen.The<ToppingIngredient>(0), kitchen.The<ToppingIngredient>(1));
        Assert.Equal([kitchen.The<DishPlate>()], LiftedBy(jam));

        // A Shake takes no jam and the other plate is empty, so the hint moves from the plate to
        // the holder that would bring a Donut.
        kitchen.The<DishPlate>().StoreCookedFood(Shake.Id);
        Assert.Equal([kitchen.The<IngredientHolder>()], LiftedBy(jam));

        kitchen.The<DishPlate>(1).StoreCookedFood(Donut.Id);
        // With jam set as its priority, sprinkles are refused while the Donut has no jam, and the
        // jam is lifted instead.
        sprinkles.priorityIngredient = [jam];
        Assert.Equal([jam], LiftedBy(sprinkles));
        // Jam is tapped first and sprinkles second, as the calls run in that order. Both are taken
        // now, so nothing is lifted.
        Assert.Empty(LiftedBy(jam).Concat(LiftedBy(sprinkles)));
        Assert.Equal([Shake.Id, Donut.Id + Jam.Id + Sprinkles.Id], kitchen.Plated);

        Component[] LiftedBy(Holder topping)
        {
            // The wait lets an earlier lift settle before the heights are noted; otherwise a piece
            // still on its way down would spoil the comparison.
            var heights = kitchen.Wait(0.3f).Plan.All<ISelectable>().Cast<Component>()
                .ToDictionary(piece => piece, piece => piece.Node.Y);
            kitchen.Tap(topping).Wait(0.05f);
            return [.. heights.Keys.Where(piece => piece.Node.Y > heights[piece])];
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Holders_follow_the_unlocks_of_the_restaurant_being_played(bool isEvent)
    {
        using var kitchen = new Kitchen(FurnishCafe, new SampleKitchen { IsEvent = isEvent, Locked = [Sprinkles.Id] });
        kitchen.Tap<IngredientHolder>().Cook().Tap<Machine>().Tap<ToppingIngredient>(0);
        // The direct call goes around the tap, so the lock has to hold inside AddIngredient as
        // well: the dish ends as Donut plus Jam.
        kitchen.The<ToppingIngredient>(1).AddIngredient();
        Assert.Equal([Donut.Id + Jam.Id], kitchen.Plated);
        Assert.Equal([true, false], kitchen.Plan.All<ToppingIngredient>().Select(topping => topping.Node.Children[0].Active));
    }

    [Fact]
    public void In_an_event_kitchen_holders_wear_the_main_games_upgrades_and_only_the_asparagus_plate_the_events()
    {
        using var kitchen = new Kitchen(
            plan =>
            {
                // The two stores get different levels for Jam, 3 in the main game and 2 in the
                // event, so each badge shows which store its holder read.
                DataController.Instance.SetIngredientLevel(Donut.Id, 3);
                DataController.Instance.SetIngredientLevel(Jam.Id, 3);
                EventDataController.Instance.gameData.SetIngredientState(Jam.Id, 2);
                var plates = plan.Plates(Plates, MiddleRow);
                plan.Holder(Donut, FrontRow[0], plan.Machine<BreadMachine>(Cooker, Donut, plates, BackRow[0]));
                plan.Topping(Jam, FrontRow[1], plates);
                plan.Topping<AsparagusIngredientPlate>(Jam, FrontRow[2], plates);
            },
            new SampleKitchen { IsEvent = true });
        // A holder without a badge gives null, while two badges under one holder would make
        // SingleOrDefault throw.
        static string? Badge(Holder holder) =>
            holder.Node.SelfAndDescendants().SingleOrDefault(node => node.Name == "Badge")?.Get<SpriteRenderer>()?.Sprite?.Name;
        Assert.Equal(
            ["kitchen/badge/level3", "kitchen/badge/level3", "kitchen/badge/level2"],
            kitchen.Plan.All<Holder>().Select(Badge));
    }

    [Theory]
    [InlineData(ConditionTypes.NoThrowing, true, 1)]
    [InlineData(ConditionTypes.NoThrowing, false, 0)]
    [InlineData(ConditionTypes.NoBurning, true, 0)]
    public void Every_throw_counts_and_quick_forbidden_ones_are_reported_once(int condition, bool runs, int reports)
    {
        using var kitchen = new Kitchen(FurnishCafe, new SampleKitchen { Level = 2, Condition = condition });
        kitchen.Level.isPlaying = runs;
        kitchen.Wait(1).Plan.All<DishPlate>().Take(2).ToList().ForEach(plate => plate.StoreCookedFood(Donut.Id));
        // The taps alternate between the plates, so each plate has to remember its own first tap
        // for the second to throw the dish away. Both throws count, but at most one report is
        // sent.
        kitchen.Tap<DishPlate>(0).Tap<DishPlate>(1).Tap<DishPlate>(0).Tap<DishPlate>(1);
        Assert.Equal([Donut.Id, Donut.Id], kitchen.Level.throwFoods);
        Assert.Equal(reports, kitchen.Messages.Count);
    }

    [Fact]
    public void Every_kind_of_plate_takes_taps_only_while_it_holds_a_dish()
    {
        using var kitchen = new Kitchen(plan =>
        {
            plan.Row<OrangePlate>(Plates, PlateLook.Plate, BackRow[0]);
            plan.Row<SodaPlateController>(Plates, PlateLook.Coaster, BackRow[1]);
            plan.Row<JuicePlateController>(Plates, PlateLook.Coaster, BackRow[2]);
            plan.Row<KingCrabPlateController>(Plates, PlateLook.Plate, FrontRow[0]);
        });
        foreach (var plate in kitchen.Plan.All<DishPlate>())
        {
            // An empty plate must not be found by the pointer, either before its first dish or
            // after the dish is gone.
            Assert.Null(Pointer.Pick(plate.Node.WorldPosition));
            plate.StoreCookedFood(Donut.Id);
            // Two quick taps throw the dish away, which makes one throw for each of the four
            // plates.
            kitchen.Tap(plate).Tap(plate);
            Assert.Null(Pointer.Pick(plate.Node.WorldPosition));
        }

        Assert.Equal(4, kitchen.Level.throwFoods.Count);
    }

    [Theory]
    [InlineData(false, 2, 1)]
    [InlineData(true, 0, 0)]
    public void Plates_are_counted_by_their_station_or_for_soda_by_the_fountain(bool isLocked, int counted, int countedForSoda)
    {
        using var kitchen = new Kitchen(
            plan =>
            {
                // Mixer is set to level 1 in a kitchen of level 2 so that the two ways of counting
                // differ: 2 for the plates' own station, 1 for the soda plates. Locking Mixer
                // brings both to 0.
                DataController.Instance.SetMachineLevel(Mixer.Id, 1);
                plan.Count<PizzaPlateLevelController>(Mixer, []).servePlates = plan.Coasters(Plates, BackRow);
                plan.Count<SodePlateLevel>(Mixer, plan.Row<SodaPlateController>(Plates, PlateLook.Coaster, FrontRow));
            },
            new SampleKitchen { Level = 2, Locked = isLocked ? [Mixer.Id] : [] });
        Assert.Equal(counted, World.FindAll<ServePlateController>().Count);
        Assert.Equal(countedForSoda, World.FindAll<SodaPlateController>().Count);
    }

    [Fact]
    public void A_bun_comes_for_each_tap_while_the_level_runs()
    {
        using var kitchen = new Kitchen(
            plan => plan.Dispenser<BunMachine>(Bun, FrontRow[0], plan.Plates(Plates, MiddleRow)),
            new SampleKitchen { Level = 3 });
        // Level 3 shows three plates. The third tap comes after the end, so the last plate stays
        // empty although there is room.
        Assert.Equal([Bun.Id, Bun.Id, 0], kitchen.Tap<BunMachine>().Tap<BunMachine>().EndLevel().Tap<BunMachine>().Plated);
    }

    [Fact]
    public void A_refilling_dispenser_lays_out_a_bun_about_every_half_second_even_after_the_level()
    {
        using var kitchen = new Kitchen(
            plan => plan.Dispenser<BunMachine16>(Bun, FrontRow[0], plan.Plates(Plates, MiddleRow)),
            new SampleKitchen { Level = 2 });
        // The end is sent first, yet the buns keep coming: none after 0.3 seconds, one after 0.9
        // and two after 1.1.
        Assert.Equal([0, 0], kitchen.EndLevel().Wait(0.3f).Plated);
        Assert.Equal([Bun.Id, 0], kitchen.Wait(0.6f).Plated);
        Assert.Equal([Bun.Id, Bun.Id], kitchen.Wait(0.2f).Plated);
        // Just one food object exists for each plate, with no spare waiting elsewhere.
        Assert.Equal(2, World.FindAll<Food>().Count);
    }

    [Fact]
    public void Dishes_that_add_up_to_one_id_are_refused()
    {
        // Dish ids are sums, so 1 + 4 and 2 + 3 both give 5 and could not be told apart on a
        // plate.
        var menu = new DishMenu().Dish(new Ingredient(1, ""), new Ingredient(4, ""));
        Assert.Throws<ArgumentException>(() => menu.Dish(new Ingredient(2, ""), new Ingredient(3, "")));
    }

    /// <summary>
    /// The tests reach the toppings by index, Jam as 0 and Sprinkles as 1, so the order in which
    /// they are placed here matters.
    /// </summary>
    private static void FurnishCafe(FloorPlan plan)
    {
        var plates = plan.Plates(Plates, MiddleRow);
        plan.Topping(Jam, FrontRow[1], plates);
        plan.Topping(Sprinkles, FrontRow[2], plates);
        plan.Holder(Donut, FrontRow[0], plan.Machine<BreadMachine>(Cooker, Donut, plates, BackRow[0]));
    }
}
