/*
 * Lets the Bot play levels and checks that it wins, how fast it taps and what it clears away.
 * Trial.Play runs a whole level and returns the outcome, while Trial.Start returns a running game
 * for tests that prepare the kitchen or watch the presses before they create the Bot themselves.
 * PressWatch records those presses from inside the game.
 */
namespace Kettleway.Game.Tests.Restaurants;

public sealed class BotTests
{
    public static TheoryData<string> Families => [.. FamilyKitchen.ByFamily.Keys];

    [Theory]
    [MemberData(nameof(Families))]
    public void Generated_levels_are_won_with_any_family_of_station(string family)
    {
        var kitchen = FamilyKitchen.ByFamily[family];
        var texts = new RestaurantTexts(kitchen.Curve).ByName().ToList();

        // Stages count from zero, so 2 is the last of three. Assert.All tries the three levels
        // before it reports.
        Assert.All([3, 15, 30], level =>
        {
            var outcome = new Trial(kitchen, level, Stage: 2) { Draft = texts }.Play();
            Assert.True(outcome.IsWon, outcome.Account);
        });
    }

    [Theory]
    [InlineData(1, 15)]
    [InlineData(2, 30)]
    [InlineData(3, 40)]
    [InlineData(4, 40)]
    [InlineData(51, 15)]
    [InlineData(52, 15)]
    public void A_last_stage_is_won_by_the_bot_and_lost_by_an_idle_player(int restaurant, int level)
    {
        var trial = new Trial(Recipes.Of(restaurant), level, Stage: 2);

        Assert.True(trial.Play().IsWon);
        // The copy differs only in its tap rate, so a win here would mean that the level plays
        // itself.
        Assert.False((trial with { TapsPerSecond = 0 }).Play().IsWon);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(1)]
    public void It_taps_no_faster_than_it_may_and_only_after_its_reaction_time(float tapsPerSecond)
    {
        using var game = new Trial(Recipes.Of(2), Level: 30, Stage: 2).Start();
        // Spawned before the bot starts, so that the first order and the first press are not
        // missed.
        var watch = new Node("Watch").Add(new PressWatch()).Spawn();

        new Bot(game, Recipes.Of(2), tapsPerSecond).PlayFor(40);

        var shortestGap = watch.Presses.Zip(watch.Presses.Skip(1), (one, next) => next - one).Min();
        // At 3 taps a second the shortest gap must lie between about 0.332 and 0.367 seconds. The
        // upper bound proves that the bot does reach its rate.
        Assert.InRange(shortestGap, 1 / tapsPerSecond - 0.001, 1.1 / tapsPerSecond);
        // The subtraction binds tighter than ??, so a missing first order gives 0 and not the time
        // of the press.
        Assert.InRange(watch.Presses[0] - watch.FirstOrderAt ?? 0, Bot.ReactionSeconds - 0.001, 0.5);
    }

    [Fact]
    public void It_clears_a_burnt_station_and_a_plate_that_nobody_wants()
    {
        using var game = new Trial(Recipes.Of(1), Level: 3, Stage: 0).Start().Step();
        var (plate, fryer) = (game.Await<PlateLevelController>().plates[0], game.Await<ApplePieMachineController>());
        // A dish id is the sum of its ingredient ids.
        plate.StoreCookedFood(BreakfastCafe.Donut.Id + BreakfastCafe.Sprinkles.Id);
        fryer.FillIngredent();
        game.Until(() => fryer.state == MachineStates.Burned);

        Assert.True(new Bot(game, Recipes.Of(1)).PlayLevel());
        // One is the unwanted dish from the plate, the other the burnt food.
        Assert.Equal(2, GameController.Instance.throwFoods.Count);
    }

    private sealed class PressWatch : Component
    {
        public List<double> Presses { get; } = [];

        public double? FirstOrderAt { get; private set; }

        protected override void OnUpdate()
        {
            if (Pointer.WentDown)
                Presses.Add(Time.RealNow);
            // Uses the same clock as the presses, and ??= keeps the first moment at which a
            // customer waits.
            if (CustomerFactory.Instance.activeCustomers.Any(customer => customer.isWaiting))
                FirstOrderAt ??= Time.RealNow;
        }
    }
}
