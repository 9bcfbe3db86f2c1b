/*
 * Feeds the content checks data with deliberate mistakes and compares the lines they write to
 * _faults with the expected ones. A test changes tables, levels, recipes or kitchen nodes, runs
 * one check and mostly ends in AssertFaults, which accepts no extra line. Checks of the kitchen
 * look up nodes in the World, so TheCafeAtLevel15 has to start a game before them. xUnit creates
 * the class anew for each test, so _faults starts empty.
 */
using System.Text.RegularExpressions;

namespace Kettleway.Game.Tests.Restaurants;

public sealed class CheckTests
{
    private readonly Faults _faults = new();
    /// <summary>
    /// Tests edit its Table and Levels in place. Levels is indexed from 0 while level ids start at
    /// 1, so levels[4] is level 5.
    /// </summary>
    private readonly RestaurantTexts _cafe = new(Curves.All[0]);

    [Fact]
    public void The_built_in_restaurants_keep_every_rule()
    {
        ContentCheck.Restaurants(_faults);

        Assert.Empty(_faults.Lines);
    }

    /// <summary>
    /// Each row swaps one piece of the level's text for a broken one and gives the end of the line
    /// it must cause. In the first, the limit rises to 5 while the wave still brings 4 customers.
    /// </summary>
    [Theory]
    [InlineData("\"limit\": [4,", "\"limit\": [5,", "waves[0]: has 4 customers for a limit of 5")]
    [InlineData("\"waves\": [\"", "\"waves\": [\"3", "asks for a size that no unlocked dish has")]
    [InlineData("\"objective\": [3,", "\"objective\": [30,", "objective[0]: is above the 4 that the wave brings")]
    [InlineData("\"conditionType\"", "\"condition\"", "conditionType: is not written")]
    [InlineData("15001_", "15002_", "15002 is no dish of this restaurant")]
    [InlineData("{", "[", "text: is missing or is no level")]
    public void A_broken_level_is_named_with_its_field(string sound, string broken, string fault)
    {
        // Only level 1 is broken. For other ids the text is replaced by itself, so a fault named
        // after another level fails the last assertion.
        new LevelTextCheck(_cafe.Table, Recipes.Of(1).Menu, _faults)
            .Run(id => RecordText.Of(_cafe.Levels[id - 1]).Replace(sound, id == 1 ? broken : sound, StringComparison.Ordinal));

        Assert.Contains(_faults.Lines, line => line.EndsWith(fault, StringComparison.Ordinal));
        Assert.All(_faults.Lines, line => Assert.StartsWith("level_1_1: ", line));
    }

    [Fact]
    public void Tables_may_not_share_an_id_or_ask_for_keys_that_nobody_has()
    {
        // Two mistakes in one table: an ingredient that the cafe owns already, and a key
        // requirement one above the 15 to be had.
        var stand = new RestaurantTexts(Curves.All[1]).Table;
        (stand.keyRequired, stand.ingredients) = (16, [.. stand.ingredients, _cafe.Table.ingredients[0]]);

        TableCheck.Run([_cafe.Table, stand], _faults);

        AssertFaults(
            "res_config_2: id: 15001 is also used in res_config_1",
            "res_config_2: keyRequired: 16 is above the 15 keys to be had");
    }

    [Fact]
    public void Recipes_may_not_meet_in_an_id_stray_from_their_prefix_or_leave_a_gap_in_the_map()
    {
        // Scene 20's first station would be 2000, which the burger diner uses already.
        Recipe[] recipes =
        [
            .. Recipes.Main.Take(9), new Kiosk(10, scene: 20, zone: 2, new(2000)), new Kiosk(11, scene: 22, zone: 2, new(2100)),
            new Kiosk(13, scene: 23, zone: 3, new(2300)),
        ];

        // The nine main recipes are followed by 10, 11 and 13, so 13 is out of count. The kiosk in
        // scene 22 numbers its station 2100 where 2200 and up is expected.
        RecipeCheck.Run(recipes, _faults);

        AssertFaults(
            "Restaurant20: ids: 2000 is also an id of Restaurant2",
            "Restaurant22: Stations: 2100 is not numbered 22 x 100 and up",
            "Restaurant23: id: is 13, where the map's restaurants count 1, 2, 3 ...");
    }

    [Fact]
    public void A_kitchen_on_the_stands_stations_numbers_and_draws_them_as_its_own()
    {
        // Its ids start with 21 although its scene is 20, because 2000 belongs to the burger
        // diner, as the test above shows.
        var kiosk = new HotDogStand(id: 18, scene: 20, "kiosk", levels: 3, zone: 3, ids: 21);

        RecipeCheck.Run([.. Recipes.All, kiosk], _faults);

        Assert.Empty(_faults.Lines);
        Assert.Equal(Recipes.Of(2).Menu.Dishes.Count, kiosk.Menu.Dishes.Count);
        // Sheets must come from the kiosk's own folder, or it would be drawn with the stand's
        // pictures.
        Assert.All(kiosk.Ingredients.Select(food => food.Sheet).Concat(kiosk.Stations.Select(station => station.Sheet)),
            sheet => Assert.StartsWith("kiosk/", sheet, StringComparison.Ordinal));
        // Both numbers follow the ids argument, 21, and so does the link from the drink to the
        // station that pictures it.
        Assert.Equal((21800, 2170), (kiosk.Cola.Id, kiosk.Cola.PicturedBy?.Id));
        // Lesson scenes are named after the scene number, not after the id 18 or the prefix 21.
        Assert.Equal(["Restaurant20_1"], kiosk.LessonScenes.Select(each => each.Name));
    }

    [Fact]
    public void A_one_time_id_may_not_be_taken_twice_nor_a_trigger_have_one_of_its_own()
    {
        // The added entry reuses 209, the id of PiggyBank. Of the two triggers only 350 may be
        // reported, so 201 has to pass.
        OneTimeCheck.Run([.. OneTimeCheck.All, ("settings news", OneTime.Introductions.PiggyBank)], [201, 350], _faults);

        AssertFaults(
            "OneTime: settings news: 209 is also the id of PiggyBank",
            "OneTime: trigger 350: takes no id from the guides");
    }

    [Fact]
    public void The_first_restaurant_of_a_zone_opens_with_the_zone()
    {
        var (harbour, sushi) = (new RestaurantTexts(Curves.All[3]).Table, new RestaurantTexts(Curves.All[4]).Table);
        sushi.keyRequired = 130;

        TableCheck.Run([harbour, sushi], _faults);

        // Looks for this one line only, so other faults of the two tables do not matter here.
        Assert.Contains("res_config_5: keyRequired: the first restaurant of a zone opens with it, at 125 keys", _faults.Lines);
    }

    [Fact]
    public void The_cafe_must_bring_each_new_thing_in_the_level_that_explains_it()
    {
        var levels = _cafe.Levels;
        // Level 5 keeps its time limit in the later stages, which must not count, as the rule
        // looks at the first stage.
        levels[4].limitType = [LimitTypes.Customers, LimitTypes.Time, LimitTypes.Time];
        levels[13].conditionType[0] = ConditionTypes.None;
        levels[10].key = 1;
        _cafe.Table.ingredients.Single(ingredient => ingredient.id == BreakfastCafe.Shake.Id).unlock = 3;
        // High enough that the upgrades cost more than levels 1 to 3 pay.
        _cafe.Table.machines[0].upgradePrices[1] = 10_000;
        // One of these unlocks is wrong and the other right, so just one item_config line may
        // appear.
        ItemData[] unlocks = [new() { id = ItemIds.IceCream, unlock = "1_9" }, new() { id = ItemIds.Pudding, unlock = "1_13" }];

        new CafeCheck(_cafe.Table, Recipes.Of(1).Menu, levels, _faults.Of("cafe")).Run(new ItemsData { items = unlocks });

        AssertFaults(
            "cafe: ingredients: the drink comes in level 3, not 2",
            "cafe: item_config 102000 unlock: must be '1_10'",
            "cafe: level_1_11 key: must be 2",
            "cafe: levels: no lost customer must first come in level 14, at its first stage",
            "cafe: levels: the time limit must first come in level 5, at its first stage",
            "cafe: upgradePrices: levels 1 to 3 pay * gold, not more than the 10025 of*");
    }

    [Fact]
    public void A_dish_without_its_templates_or_with_too_many_ingredients_is_found()
    {
        using var game = TheCafeAtLevel15();
        var (donut, jam, sprinkles) = (BreakfastCafe.Donut, BreakfastCafe.Jam, BreakfastCafe.Sprinkles);
        // Dish ids are sums: 60023 plus 15032 for the cherry makes 75055. The four-part dish is
        // therefore reported beside the five-part one, but only for its missing template.
        var tooBig = new DishMenu().Dish(donut, jam, sprinkles, BreakfastCafe.Cream, BreakfastCafe.Cherry);

        KitchenCheck.CheckDishes(tooBig, _faults.Of("cafe"));

        AssertFaults(
            "cafe: 60023: has no dish template",
            "cafe: 75055: has more ingredients than an order shows",
            "cafe: 75055: has no dish template",
            "cafe: 75055: has no picture for the order board");
    }

    [Fact]
    public void Tap_areas_that_are_small_stray_or_overlap_are_named_with_their_place()
    {
        using var game = TheCafeAtLevel15();
        // ToDictionary throws if two nodes hold the same food, so each topping has one node here.
        var toppings = World.FindAll<ToppingIngredient>().ToDictionary(topping => topping.foodId, topping => topping.Node);
        toppings[BreakfastCafe.Jam.Id].Position = toppings[BreakfastCafe.Sprinkles.Id].Position;
        // One pixel under the minimum of 56, converted to world units because the collider is
        // measured in them.
        toppings[BreakfastCafe.Cream.Id].Get<Collider>()!.Size = new Vector2(55 * Art.WorldUnitsPerPixel);
        toppings[BreakfastCafe.Cherry.Id].Y = 2;

        TapAreaCheck.Run(World.FindNode("Kitchen")!, _faults.Of("cafe"));

        AssertFaults(
            "cafe: cafe/cherry at *: reaches out of the kitchen*",
            "cafe: cafe/cream at *: is under 56 px*",
            "cafe: cafe/jam at *: overlaps cafe/sprinkles*");
    }

    [Fact]
    public void Plates_that_come_late_or_cook_and_stations_on_the_wrong_tables_are_found()
    {
        using var game = TheCafeAtLevel15();
        // The plates now unlock in level 2, after the ingredient that needs them, and have a work
        // time at one of their levels.
        var plates = _cafe.Table.Machine(BreakfastCafe.Plates.Id);
        (plates.unlock, plates.workTimes) = (2, [0, 1, 0]);
        // CheckWiring checks for a normal restaurant, so a station set to the event tables is a
        // mismatch.
        World.Require<JuiceMachineController>().isEvent = true;

        CheckWiring(_cafe.Table);

        AssertFaults(
            "cafe: 1505 unlock: comes after that of ingredient 15001",
            "cafe: 1505 workTimes: must be 0 for plates",
            "cafe: cafe/mixer isEvent: reads the wrong tables");
    }

    [Fact]
    public void Copies_and_plates_that_nothing_counts_and_a_cell_that_hides_its_bubbles_are_found()
    {
        using var game = TheCafeAtLevel15();
        var cell = World.FindAll<ApplePieMachineController>()[0];
        // The bubbles become the cell's own first child, the place where the check expects the
        // pie.
        cell.bongBong = cell.Node.Children[0];
        World.Require<ApplePieMachineLevel>().machine = [];
        foreach (var counter in World.FindAll<PlateCounter>().Where(counter => counter.machineId == BreakfastCafe.Plates.Id))
            counter.plates = [];

        CheckWiring(_cafe.Table);

        AssertFaults(
            "cafe: 1500 plates: nothing shows them by count",
            "cafe: 1500: its copies stand in no group that shows them by count",
            "cafe: *: its first child must be the pie");
    }

    [Fact]
    public void Parts_that_the_table_does_not_list_are_named_before_anything_reads_them()
    {
        using var game = TheCafeAtLevel15();
        var table = _cafe.Table;
        // Only the table loses its entries. The nodes in the running kitchen stay, and the check
        // must report them instead of failing on the lookup.
        table.ingredients = [.. table.ingredients.Where(ingredient => ingredient.id != BreakfastCafe.Cherry.Id)];
        table.machines = [.. table.machines.Where(machine => machine.id != BreakfastCafe.Mixer.Id)];

        CheckWiring(table);

        // The mixer is named twice, once for its plate and once for the station itself.
        AssertFaults(
            "cafe: 15032: the holder has no entry in the table",
            "cafe: 1510: the plate has no entry in the table",
            "cafe: 1510: the station has no entry in the table");
    }

    [Fact]
    public void A_translation_keeps_its_keys_and_placeholders()
    {
        // The entry "swapped" uses the same placeholders in another order, which a translation may
        // do, so no fault is expected for it.
        Dictionary<string, string> english = new() { ["swapped"] = "{0} of {1}", ["dropped"] = "{0} gold", ["absent"] = "Hello" };
        Dictionary<string, string> other = new() { ["swapped"] = "{1}: {0}", ["dropped"] = "Gold" };

        TextCheck.Compare(english, other, _faults.Of("de"));

        AssertFaults("de: absent: is missing", "de: dropped: has the placeholders '', not '{0}'");
    }

    [Fact]
    public void Each_character_without_a_font_is_reported_once()
    {
        TextCheck.FindFonts(["Tea"], text => text.All(char.IsAscii), _faults.Of("en"));
        // The tea character occurs in both texts but is listed once, in order of first appearance.
        // The predicate stands in for the font lookup and accepts ASCII only.
        TextCheck.FindFonts(["OK 茶", "緑茶"], text => text.All(char.IsAscii), _faults.Of("ja"));

        AssertFaults("ja: font: no installed font has '茶緑'");
    }

    [Theory]
    [InlineData("icons/coin", true)]
    [InlineData("pig/3/ear", true)]
    [InlineData("res_name_12", true)]
    [InlineData("icons/ruby", false)]
    [InlineData("pig/3/tail", false)]
    public void A_name_counts_as_used_when_the_source_can_put_it_together(string name, bool isUsed)
    {
        // The source holds a whole name, a name with a hole that 3 can fill, and a prefix with
        // something added. The last literal is all holes around a slash and must not make
        // "icons/ruby" count as used.
        var source = new SourceLiterals([("A.cs", """Show("icons/coin", $"pig/{skin}/ear", "res_name_" + id, $"{a}/{b}");""")]);

        Assert.Equal(isUsed, source.Names(name));
    }

    /// <summary>
    /// The caller owns the game and must dispose it, hence the using in each test.
    /// </summary>
    private static TestGame TheCafeAtLevel15() => new Trial(Recipes.Of(1), Level: 15, Stage: 0).Start();

    private void CheckWiring(RestaurantData table) =>
        new WiringCheck(World.FindNode("Kitchen")!, table, isEvent: false, _faults.Of("cafe")).Run();

    /// <summary>The faults found, in order. A star stands for any text.</summary>
    private sealed class Kiosk(int id, int scene, int zone, Station station) : Recipe(id, scene, "hotdog", levels: 3, zone)
    {
        /// <summary>
        /// The empty menu, single station and bare kitchen leave little but the numbering for
        /// RecipeCheck to judge.
        /// </summary>
        public override DishMenu Menu { get; } = new();

        public override IReadOnlyList<Station> Stations => [station];

        protected override void Furnish(FloorPlan plan) { }
    }

    /// <summary>
    /// Collection wants as many lines as patterns, in the same order, so an unexpected fault fails
    /// the test too.
    /// </summary>
    private void AssertFaults(params string[] expected) =>
        Assert.Collection(_faults.Lines, [.. expected.Select(Like)]);

    /// <summary>
    /// Escape turns a star into \*, which then becomes ".*", while other special characters stay
    /// literal. The anchors make the pattern cover the whole line.
    /// </summary>
    private static Action<string> Like(string pattern) =>
        line => Assert.Matches($"^{Regex.Escape(pattern).Replace(@"\*", ".*", StringComparison.Ordinal)}$", line);
}
