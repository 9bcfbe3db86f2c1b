/*
 * Checks which number picks a station's skin: its own level, its ingredient's level or its count.
 * The three constants differ, so the skin worn by the built station shows which number was used. A
 * second test covers counts that lie outside the skins a bottle has.
 */
namespace Kettleway.Game.Tests.Stations;

public sealed class StationSkinTests
{
    // Three numbers that tell apart what a skin was named after.
    private const int StationLevel = 2;
    /// <summary>
    /// Passed as the kitchen's general level, so it must differ from StationLevel, which is set
    /// separately for the cooker.
    /// </summary>
    private const int IngredientLevel = 3;
    private const int Count = 1;

    [Theory]
    [InlineData(typeof(BreadMachine), IngredientLevel, null)]
    [InlineData(typeof(CakeMachine), StationLevel, null)]
    [InlineData(typeof(WaffleMachine), IngredientLevel, StationLevel)]
    [InlineData(typeof(StewchickenMachine), IngredientLevel, StationLevel)]
    [InlineData(typeof(IceCreamMachine), IngredientLevel, null)]
    [InlineData(typeof(OvenMachineController), StationLevel, null)]
    [InlineData(typeof(FrenchFriedMachine), StationLevel, null)]
    [InlineData(typeof(CurryMachine), IngredientLevel, StationLevel)]
    [InlineData(typeof(GreenTeaMachine), StationLevel, null)]
    [InlineData(typeof(JuiceMachineController), StationLevel, null)]
    [InlineData(typeof(CheeseMachineController), StationLevel, null)]
    [InlineData(typeof(SoupMachine), IngredientLevel, null)]
    [InlineData(typeof(KachangMachine), IngredientLevel, StationLevel)]
    [InlineData(typeof(SodaMachineController), IngredientLevel, null)]
    [InlineData(typeof(PizzaCocktailMachineController), IngredientLevel, null)]
    [InlineData(typeof(KouchaMachineController), StationLevel, null)]
    [InlineData(typeof(CocktailMachineController), Count, null)]
    [InlineData(typeof(WineMachine), IngredientLevel, null)]
    public void Each_station_wears_the_skin_of_the_number_that_its_kind_follows(Type type, int skin, int? bodySkin)
    {
        using var kitchen = new Kitchen(
            plan =>
            {
                // Set inside the plan and before the copy is built, so that the station finds
                // level 2 here while the rest of the kitchen stays at 3.
                DataController.Instance.SetMachineLevel(Cooker.Id, StationLevel);
                plan.Copies(type, Cooker, Donut, plan.Coasters(Cooker, MiddleRow), BackRow[0]);
            },
            new SampleKitchen { Level = IngredientLevel, Counts = [Count, Count, Count] });
        var station = kitchen.The<CookingMachine>();
        // Stations that do not implement IAnimatedBody give null here, which matches the null
        // bodySkin of their rows.
        var body = (station as IAnimatedBody)?.machineBodyAnimation;
        Assert.Equal((skin, bodySkin), (Worn(station.animationController), Worn(body)));

        // Skin names are plain numbers in these cases; int.Parse throws on another name, so an
        // unexpected skin fails the test rather than passing as null.
        static int? Worn(MachineAnimationController? animation) =>
            animation is null ? null : int.Parse(animation.skeleton.Skin, CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// The count is held between 1 and 3: 9 falls back to skin 3, and 0 rises to skin 1.
    /// </summary>
    [Theory]
    [InlineData(9, 3)]
    [InlineData(0, 1)]
    public void A_bottle_given_a_count_it_has_no_skin_for_wears_the_nearest(int count, int skin)
    {
        using var kitchen = new Kitchen(
            plan => plan.Copies(typeof(CocktailMachineController), Cooker, Donut, plan.Coasters(Cooker, MiddleRow), BackRow[0]),
            new SampleKitchen { Counts = [count, count, count] });

        Assert.Equal($"{skin}", kitchen.The<CocktailMachineController>().animationController!.skeleton.Skin);
    }
}
