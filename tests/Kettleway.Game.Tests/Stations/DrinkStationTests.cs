/*
 * Covers stations that pour or make food without a batch tap: drink machines that refill their
 * plates, pots that travel from plate to plate, the wine rack, the water taps and the cheesecake
 * machine. Most tests build their kitchen with With, which places no ingredient holder, so the
 * machines there start on their own. The tests then serve dishes from chosen plates and compare
 * what is plated, and how much time is left, with what a refill should have done by then.
 */
namespace Kettleway.Game.Tests.Stations;

public sealed class DrinkStationTests
{
    /// <summary>
    /// The pot test also uses this as the spot to which a pot returns when all plates are full.
    /// </summary>
    private static readonly Px Place = (200, 520);

    [Theory]
    [InlineData(typeof(GreenTeaMachine), true)]
    [InlineData(typeof(JuiceMachineController), true)]
    [InlineData(typeof(SodaMachineController), true)]
    [InlineData(typeof(PizzaCocktailMachineController), true)]
    [InlineData(typeof(SoupMachine), false)]
    [InlineData(typeof(KachangMachine), false)]
    public void It_keeps_its_plates_full_until_the_level_ends(Type type, bool servesOnTap)
    {
        using var kitchen = With(type, new SampleKitchen { Level = 2 });
        var station = kitchen.The<Machine>();
        Assert.Equal([Shake.Id, Shake.Id], kitchen.Cook().Tap(station).Plated);
        Assert.Equal(MachineStates.Standby, station.state);

        // Plate 1 is served first and its refill runs for a second. The tap on the station then
        // either serves plate 0 too, giving 0, 0, or does nothing and leaves Shake, 0.
        kitchen.Order(Shake.Id, Shake.Id).Tap<DishPlate>(1).Wait(1).Tap(station);
        Assert.Equal([servesOnTap ? 0 : Shake.Id, 0], kitchen.Plated);
        // Where the tap served a dish the full work time is left again; otherwise the refill begun
        // a second earlier simply goes on.
        Assert.Equal(servesOnTap ? WorkSeconds : WorkSeconds - 1, station.timeRemain, tolerance: 0.1f);
        Assert.Equal(0, kitchen.EndLevel().Cook().Plated[1]);
    }

    [Fact]
    public void Both_boosters_serve_a_whole_order_in_a_moment()
    {
        using var kitchen =
            With(typeof(GreenTeaMachine), new SampleKitchen { Boosters = [ItemIds.InstantCook, ItemIds.AutoServe] });
        // Nothing is tapped: three drinks have to be made and handed over within this half second
        // and the second that AssertServed waits.
        kitchen.Order(Shake.Id, Shake.Id, Shake.Id).Wait(0.5f).AssertServed(Shake.Id, Shake.Id, Shake.Id);
    }

    [Fact]
    public void Cheesecake_is_made_for_a_holder_or_a_tap_on_the_station_but_never_for_an_empty_plate()
    {
        using var kitchen = new Kitchen(plan => plan.Holder(Donut, FrontRow[2],
            plan.Machine<CheeseMachineController>(Mixer, Donut, plan.Coasters(Mixer, MiddleRow), Place)));
        // Waiting out the cook time with an empty plate must bring nothing, unlike at the drink
        // machines.
        Assert.Equal([0], kitchen.Cook().Plated);
        kitchen.Tap<IngredientHolder>().Order(Donut.Id, Donut.Id).Cook().Tap<Machine>();
        Assert.Equal([Donut.Id], kitchen.Cook().Plated);
        // Serving from the plate empties it, and another full cook time brings no new dish.
        Assert.Equal([0], kitchen.Tap<DishPlate>().Cook().Plated);
    }

    [Fact]
    public void The_soda_cup_shows_only_while_the_first_plate_is_poured_for()
    {
        using var kitchen = With(typeof(SodaMachineController), new SampleKitchen { Level = 2 });
        // Reads the cup half a second after the step, when a pour that the step set off is under
        // way.
        bool? CupAfter(Kitchen step) => step.Wait(0.5f).The<SodaMachineController>().machineBodyCoc?.Node.Active;
        Assert.True(CupAfter(kitchen));
        Assert.False(CupAfter(kitchen.Cook()));
        // Only the second plate is empty now, so the machine pours again but the cup stays hidden.
        Assert.False(CupAfter(kitchen.Order(Shake.Id).Tap<DishPlate>(1)));
    }

    [Theory]
    [InlineData(typeof(KouchaMachineController), 3, "2")]
    [InlineData(typeof(CocktailMachineController), 2, "3")]
    public void A_pot_fills_one_plate_at_a_time_and_goes_back_for_one_that_is_served(Type type, int platesShown, string skin)
    {
        using var kitchen = With(type, new SampleKitchen { Level = 2, Counts = [3, 3, 3] });
        var pot = kitchen.The<PotMachine>();
        Assert.Equal(skin, pot.animationController?.skeleton.Skin);
        // Half the work time and a little more fills just the first plate; the pot is by then
        // already over the second.
        Assert.Equal(new[] { Shake.Id, 0, 0 }.Take(platesShown), kitchen.Wait(WorkSeconds / 2 + 0.3f).Plated);
        Assert.Equal(MiddleRow[1].Position + pot.PourOffset, pot.Node.WorldPosition);

        // The tap on the pot serves plate 0, so the pot has to turn back to index 0, fill it and
        // then go home.
        kitchen.Order(Shake.Id).Cook().Tap(pot).Wait(0.1f);
        Assert.Equal((0, 0), (pot.plateIndex, kitchen.Plated[0]));
        Assert.DoesNotContain(0, kitchen.Cook().Plated);
        Assert.Equal(0, Vector2.Distance(Place.Position + pot.PourOffset, pot.Node.Position), tolerance: 0.001f);
    }

    [Fact]
    public void The_bottle_comes_to_rest_at_normal_speed()
    {
        using var kitchen = With(typeof(CocktailMachineController), new SampleKitchen()).Cook();

        // Speed 1 rules out that the speed of an earlier clip is carried over to the resting one.
        Assert.True(kitchen.The<Machine>().animationController?.skeleton.TrackAt(0) is { Name: "idle_binh", Speed: 1 });
    }

    [Fact]
    public void Every_bottle_served_puts_the_refill_of_the_rack_off()
    {
        using var kitchen = With(typeof(WineMachine), new SampleKitchen { Level = 3, Locked = [Mixer.Id] });
        int BottlesAfter(Kitchen step) => step.The<WineMachine>().foods.Count(bottle => bottle is not null);
        Assert.Equal(3, BottlesAfter(kitchen.Cook().Tap<WineMachine>()));
        // The bottles go one second apart. After 1.5 more seconds a refill timed from the first
        // would have come, but one bottle is still alone; 0.6 seconds later, about two after the
        // second serving, the rack is full.
        Assert.Equal(1, BottlesAfter(kitchen.Order(Shake.Id, Shake.Id).Tap<WineMachine>().Wait(1).Tap<WineMachine>().Wait(1.5f)));
        Assert.Equal(3, BottlesAfter(kitchen.Wait(0.6f)));
        kitchen.AssertServed(Shake.Id, Shake.Id);
    }

    [Theory]
    [InlineData(1, false, 1)]
    [InlineData(2, false, 2)]
    [InlineData(1, true, 2)]
    public void A_tap_reaches_one_water_copy_for_each_level_and_the_booster_all(int level, bool isBoosted, int cups)
    {
        using var kitchen = new Kitchen(
            plan => plan.Water(Cooker, Shake, BackRow),
            new SampleKitchen { Level = level, Counts = [2, 2, 3], Boosters = isBoosted ? [ItemIds.AutoServe] : [] });
        // The first tap comes before any customer is seated, so it must not use up a cup.
        kitchen.Cook().Tap<WaterMachine>().Order(Shake.Id, Shake.Id, Shake.Id);
        // Three taps follow at once, so only cups already filled can count: one at level 1, two at
        // level 2, and two at level 1 with the booster.
        kitchen.Tap<WaterMachine>().Tap<WaterMachine>().Tap<WaterMachine>().AssertServed([.. Enumerable.Repeat(Shake.Id, cups)]);
    }

    [Theory]
    [InlineData(false, 2, new[] { false, true, false })]
    [InlineData(true, 0, new[] { false, false, false })]
    public void A_water_group_takes_taps_on_the_area_of_its_level_and_has_none_while_locked(
        bool isLocked, int copies, bool[] areas)
    {
        using var kitchen = new Kitchen(
            plan => plan.Water(Cooker, Shake, BackRow),
            new SampleKitchen { Level = 2, Counts = [2, 2, 3], Locked = isLocked ? [Cooker.Id] : [] });
        Assert.Equal(copies, kitchen.Plan.All<WaterMachine>().Count(tap => tap.Node.Active));
        // There is one tap area for each level and just the one of the current level is enabled,
        // here the second of three.
        Assert.Equal(areas, kitchen.The<MultiWaterMachine>().machineColliders.Select(area => area.Enabled));
    }

    /// <summary>
    /// The cocktail machine gets plates of its own class, the other machines plain coasters.
    /// </summary>
    private static Kitchen With(Type type, SampleKitchen setting) => new(plan => plan.Copies(type, Mixer, Shake,
        type == typeof(CocktailMachineController)
            ? plan.Row<CocktailPlateController>(Mixer, PlateLook.Coaster, MiddleRow)
            : plan.Coasters(Mixer, MiddleRow), Place), setting);
}
