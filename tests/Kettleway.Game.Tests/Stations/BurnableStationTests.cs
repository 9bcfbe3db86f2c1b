/*
 * Takes the station classes of one table through the life of a dish: started from the holder,
 * cooked, plated and served, or burned and then thrown away or given back. The table supplies the
 * theory cases, and the burn time test looks its numbers up again by type. With builds a kitchen
 * around a single station, and the tests move time on with Wait and Cook, so their seconds are
 * counted against the work and burn times. Separate tests cover full plates, the clock dials, the
 * level end, stretched animations and the sizzle that several pies share.
 */
namespace Kettleway.Game.Tests.Stations;

public sealed class BurnableStationTests
{
    /// <summary>Each class, its burn seconds from the easier tier up, and how far over it a violation points.</summary>
    private static readonly (Type Type, float[] Burns, float Raise)[] Table =
    [
        (typeof(BreadMachine), [23, 15, 12], 1),
        (typeof(CakeMachine), [23, 15, 12], 1),
        (typeof(WaffleMachine), [23, 15, 12], 1),
        (typeof(WhippedCreamMachine), [23, 15, 12], 1),
        (typeof(StewchickenMachine), [23, 15, 12], 1),
        (typeof(LobsterMachine), [23, 15, 23], 1),
        (typeof(CroissantMachine), [23, 15, 23], 1),
        (typeof(CrabMachineLevelController), [15, 15, 15], 0),
        (typeof(ApplePieMachineController), [23, 15, 12], 0),
        (typeof(GrillPorkMachine), [23, 15, 12], 0),
        (typeof(SausageMachine), [23, 15, 12], 0),
        (typeof(SausageMachineLevel), [23, 15, 12], 0),
        (typeof(ServePlatePizzaController), [23, 15, 12], 0),
    ];

    /// <summary>
    /// Hands only the types to the theories. A test that needs the numbers finds its row with
    /// Single, so a type may stand in the table just once.
    /// </summary>
    public static TheoryData<Type> Classes => [.. Table.Select(row => row.Type)];

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_dish_goes_from_the_holder_over_the_station_and_a_plate_to_its_customer(Type type)
    {
        using var kitchen = With(type);
        var station = kitchen.The<PlatingMachine>();
        // The tap after one second comes while the dish is still cooking and must not disturb it.
        kitchen.Tap<IngredientHolder>().Wait(1).Tap(station);
        Assert.Equal(MachineStates.Working, station.state);

        var dish = Donut.Id;
        // A merging station needs something on the plate to merge with. Its first tap leaves the
        // dish on the station, and once a Bun is plated the result carries the sum of both ids.
        if (station.Merges)
        {
            kitchen.Cook().Tap(station);
            Assert.Equal(MachineStates.Completed, station.state);
            kitchen.The<DishPlate>().StoreCookedFood(Bun.Id);
            dish = Bun.Id + Sausage.Id;
        }

        kitchen.Cook().Tap(station);
        Assert.Equal([dish], kitchen.Plated);

        // The only plate in use is still full, so the second dish has to stay on the station as
        // Completed while the first is served.
        kitchen.Tap<IngredientHolder>().Cook().Tap(station);
        Assert.Equal(MachineStates.Completed, station.state);
        kitchen.Order(dish).Tap<DishPlate>().AssertServed(dish);
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void A_forgotten_dish_burns_and_only_a_quick_second_tap_throws_it_away(Type type)
    {
        using var kitchen = With(type);
        var station = kitchen.The<Machine>();
        // The burn time here is 15 seconds, the middle number of each row. This wait ends 0.2
        // seconds short of it, and the next 0.4 seconds go past it.
        kitchen.Tap<IngredientHolder>().Wait(WorkSeconds + 14.8f);
        Assert.Equal(MachineStates.Completed, station.state);

        kitchen.Wait(0.4f);
        Assert.Equal([station.foodId], kitchen.Level.burnedFoods);
        Assert.Equal([ConditionTypes.None, station.Node.WorldPosition + Vector2.UnitY, station],
            Assert.Single(kitchen.Messages).data);

        // Two taps 0.6 seconds apart leave the burned dish where it is. The third follows the
        // second by 0.3 seconds and throws it away, which frees the station for the holder at
        // once.
        kitchen.Tap(station).Wait(0.6f).Tap(station);
        Assert.Equal(MachineStates.Burned, station.state);
        kitchen.Wait(0.3f).Tap(station).Tap<IngredientHolder>();
        Assert.Equal([station.foodId], kitchen.Level.throwFoods);
        Assert.Equal(MachineStates.Working, station.state);
    }

    [Fact]
    public void A_tap_that_finds_every_plate_full_shakes_them_and_buzzes_and_the_dish_stays()
    {
        using var kitchen = With(typeof(BreadMachine));
        var station = kitchen.The<PlatingMachine>();
        kitchen.Tap<IngredientHolder>().Cook().Tap(station);
        Assert.Equal([Donut.Id], kitchen.Plated);
        Assert.Equal(0, kitchen.TimesPlayed(Sounds.Refuse));

        var plate = kitchen.The<ServePlateController>();
        // The resting places are noted before any shaking, so that the end of the test can tell
        // whether both pieces came back exactly.
        var (plateAt, stationAt) = (plate.Node.Position, station.Node.Position);
        kitchen.Tap<IngredientHolder>().Cook().Tap(station).Wait(0.05f);
        Assert.Equal(MachineStates.Completed, station.state);
        Assert.Equal(1, kitchen.TimesPlayed(Sounds.Refuse));
        Assert.NotEqual(plateAt, plate.Node.Position);

        // The second refused tap follows about a quarter of a second after the first. Repeated
        // shakes must not add up to a lasting shift.
        kitchen.Wait(0.2f).Tap(station).Wait(0.6f);
        Assert.Equal(2, kitchen.TimesPlayed(Sounds.Refuse));
        Assert.Equal((plateAt, stationAt), (plate.Node.Position, station.Node.Position));
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void The_burn_time_follows_the_tier_and_a_second_chance_gives_all_of_it_back(Type type)
    {
        var (_, burns, raise) = Table.Single(row => row.Type == type);
        // Each tier gets a kitchen of its own, because the tier is part of the setting it is
        // opened with. The NoBurning condition turns the burn into a violation.
        foreach (var tier in new[] { PlayerTiers.Easier, PlayerTiers.Harder })
        {
            using var kitchen = With(type, new SampleKitchen { Tier = tier, Condition = ConditionTypes.NoBurning });
            var station = kitchen.The<Machine>();
            // The limit of 30 seconds has to cover the work time plus the longest burn time in the
            // table, 23 seconds.
            kitchen.Tap<IngredientHolder>().Game.Until(() => station.state == MachineStates.Burned, seconds: 30);
            var violation = Assert.Single(kitchen.Messages);
            Assert.Equal(CookingMessageType.OnConditionViolate, violation.type);
            Assert.Equal(station.Node.WorldPosition.Y + raise, violation.Position(1).Y);

            kitchen.Level.OnClickSecondChance();
            // Adding 1 turns the tier into an index into the burn times, which begin with the
            // easier tier: a BreadMachine there gets back its full 23 seconds, not a remainder.
            Assert.Equal((MachineStates.Completed, burns[tier + 1]), (station.state, station.timeRemain));
        }
    }

    [Theory]
    [MemberData(nameof(Classes))]
    public void With_both_boosters_a_dish_is_done_at_once_and_waits_until_the_level_ends(Type type)
    {
        using var kitchen = With(type, new SampleKitchen { Boosters = [ItemIds.InstantCook, ItemIds.NoBurn] });
        var station = kitchen.The<BurnableMachine>();
        kitchen.Tap<IngredientHolder>().Wait(0.1f);
        Assert.Equal(MachineStates.Completed, station.state);
        Assert.True(station.antiOverCookEffect?.Active);

        // 25 seconds is longer than any burn time in the table, so a countdown that still ran
        // would show here.
        kitchen.Wait(25);
        Assert.Equal(MachineStates.Completed, station.state);
        Assert.All(World.FindAll<MachineClockController>(),
            clock => Assert.Equal(MachineClockController.NoDial, clock.currentActiveClock));

        // Once the level has ended the finished dish can no longer be plated, and the plate stays
        // at 0.
        kitchen.EndLevel().Tap(station);
        Assert.Equal([0], kitchen.Plated);
    }

    [Theory]
    [InlineData(typeof(BreadMachine), 0)]
    [InlineData(typeof(CrabMachineLevelController), 1)]
    [InlineData(typeof(ApplePieMachineController), 1)]
    public void The_level_end_freezes_the_countdown_and_most_animations(Type type, float animationSpeed)
    {
        using var kitchen = With(type);
        var station = kitchen.The<Machine>();
        // The time left is read after the end was sent, so any later difference means that the
        // countdown went on.
        var left = kitchen.Tap<IngredientHolder>().Wait(1).EndLevel().The<Machine>().timeRemain;
        kitchen.Wait(5);
        Assert.Equal((MachineStates.Working, left), (station.state, station.timeRemain));
        Assert.Equal(animationSpeed, station.animationController?.skeleton.Speed);
    }

    [Fact]
    public void The_clock_goes_from_cooking_over_cooked_to_the_alarm()
    {
        using var kitchen = With(typeof(BreadMachine));
        var clock = kitchen.Tap<IngredientHolder>().Wait(1).Game.Await<MachineClockController>();
        // Half full after one second holds only while the work time is about two seconds; the
        // tolerance takes up the frames spent waiting for the clock.
        Assert.Equal(0.5f, clock.clockFillLayers[MachineClockController.Cooking].Fill, tolerance: 0.05f);

        // The query is lazy and looks at the dials afresh in each assertion. Turning it into a
        // list here would freeze the first answer.
        var shownDials = clock.clocks.Where(dial => dial.Active).Select(dial => dial.Name);
        // Counted roughly from the tap, 13 seconds still show the cooked dial and 13.5 the alarm.
        // At 17.5 the dish is past its work and burn time, and no dial is left.
        kitchen.Wait(12);
        Assert.Equal(["cooked"], shownDials);
        kitchen.Wait(0.5f);
        Assert.Equal(["burning"], shownDials);
        kitchen.Wait(4);
        Assert.Empty(shownDials);
    }

    [Fact]
    public void Sashimi_waits_for_its_tap_without_ever_burning()
    {
        using var kitchen = With(typeof(SashimiMachineController));
        // 30 seconds would be enough to burn any dish of the table.
        kitchen.Tap<IngredientHolder>().Wait(30).Tap<Machine>();
        Assert.Equal([Donut.Id], kitchen.Plated);
    }

    [Theory]
    [InlineData(typeof(SashimiMachineController), false)]
    [InlineData(typeof(SashimiMachineController), true)]
    [InlineData(typeof(LobsterMachine), true)]
    public void A_stretched_cooking_animation_lasts_the_work_time_also_under_instant_cooking(Type type, bool isInstant)
    {
        using var kitchen = With(type, new SampleKitchen { Boosters = isInstant ? [ItemIds.InstantCook] : [] });
        // LobsterMachine has to be switched to stretching before the holder is tapped, since the
        // track is read right after that tap. For the other class the cast gives null and the
        // assignment is skipped.
        var station = kitchen.The<CookingMachine>();
        (station as LobsterMachine)?.ScaleWorkDuration = true;
        var track = kitchen.Tap<IngredientHolder>().The<CookingMachine>().animationController?.skeleton.TrackAt(0);
        var seconds = isInstant ? CookingMachine.InstantCookSeconds : WorkSeconds;
        // At a speed of 8 / seconds the track covers 8 seconds of clip in exactly the time the
        // cooking takes, so instant cooking needs a much faster track.
        Assert.Equal((StationClip.Lv1, 8 / seconds), (track?.Name, track?.Speed));
    }

    [Fact]
    public void The_sizzle_lasts_while_any_cell_holds_a_pie_and_rests_under_the_pause_panel()
    {
        using var kitchen = new Kitchen(
            plan => plan.Holder(Donut, FrontRow[0], plan.Cells(
                plan.Copies<ApplePieMachineController>(Cooker, Donut, plan.Plates(Plates, MiddleRow), BackRow)).machine),
            new SampleKitchen { Level = 2 });
        var sizzle = kitchen.The<ApplePieMachineLevel>()._audioSource;
        kitchen.Tap<IngredientHolder>().Tap<IngredientHolder>().Tap<IngredientHolder>();
        // Several pies are put in, but the sound starts only once for all of them.
        Assert.Equal(1, kitchen.TimesPlayed(Sounds.Sizzle));

        kitchen.Game.Tap("Pause");
        Assert.False(sizzle.IsPlaying);
        kitchen.Game.Tap("Continue").Until(() => sizzle.IsPlaying);

        // The pies are done by now, so the sound depends on filled cells and not on cooking.
        // Taking the first pie leaves another one in its cell; taking that one ends the sizzle.
        kitchen.Cook().Wait(0.5f).Tap<Machine>(0).Wait(0.1f);
        Assert.True(sizzle.IsPlaying);
        kitchen.Tap<Machine>(1).Wait(0.1f);
        Assert.False(sizzle.IsPlaying);
    }

    private static Kitchen With(Type type, SampleKitchen? setting = null) => new(plan =>
    {
        // The instance made here only answers whether the class merges, and is not the one placed
        // in the kitchen. It requires a constructor without parameters.
        var food = Activator.CreateInstance(type) is PlatingMachine { Merges: true } ? Sausage : Donut;
        var copies = plan.Copies(type, Cooker, food, plan.Plates(Plates, MiddleRow), BackRow[0]);
        plan.Holder(food, FrontRow[0], copies);
        if (type == typeof(ServePlatePizzaController))
            plan.Group(copies);
    }, setting);
}
