/*
 * Follows customers from the dealing of their orders to their leaving: patience, hearts, combos,
 * seats, coins and looks. Except for the first test, which calls OrderFactory directly, the tests
 * build a level from a MadeLevel, let it run for some seconds, serve through ServeNext and read
 * GameController or CustomerFactory. Waits are given in game seconds, so the numbers in a test
 * hang together: a change to patience, interval or wave can move the moment that the test aims at.
 * In a wave, an underscore separates customers and each digit is the size of one dish.
 */
namespace Kettleway.Game.Tests.Level;

public sealed class CustomerTests
{
    private const int Mixer = 1510;

    /// <summary>
    /// Its 200 seconds keep the clock from ending a test. Tests vary it using with, which makes a
    /// copy and leaves this shared one unchanged.
    /// </summary>
    private static readonly MadeLevel Long = new() { Limit = (LimitTypes.Time, 200) };

    /// <summary>
    /// Ten small dishes at shares of 70 and 20 give seven 1100 and two 1200, and the one left over
    /// goes to 1300, which the mix does not name. The entry without a number is passed over. Two
    /// shares of 100 split six dishes three and three.
    /// </summary>
    [Theory]
    [InlineData("11_2", "1100_70", "1100 1300 3100")]
    [InlineData("111_111_111_1", "1100_70-1200_20-junk", "1100 1100 1100 1100 1100 1100 1100 1200 1200 1300")]
    [InlineData("11_1", "1100_100-1200_100", "1100 1100 1100 1200 1200 1200")]
    public void A_wave_is_dealt_from_a_pool_in_the_proportions_of_the_mix(string wave, string mix, string pool)
    {
        using var game = new TestGame().Step();
        var factory = new OrderFactory(
            wave.Split('_'), mix, size => size switch { 1 => [1100, 1200, 1300], 2 => [3100], _ => [] });

        Assert.Equal(pool, string.Join(' ', factory.dishs));
        // Turns the dealt orders back into wave digits; 3100 is the only dish of size 2 on offer
        // here.
        Assert.Equal(wave.Split('_'), factory.orders.Select(order => string.Concat(order.Select(id => id == 3100 ? 2 : 1))));
        // Dealing uses the pool up, so no dish may be handed out more often than the pool holds
        // it.
        Assert.All(factory.orders.SelectMany(order => order).CountBy(id => id), dealt =>
            Assert.True(dealt.Value <= factory.dishs.Count(id => id == dealt.Key)));
    }

    [Fact]
    public void A_dish_goes_to_the_least_patient_and_gives_back_a_fifth_of_the_patience()
    {
        using var game = TestGame.InLevel(Long with { Wave = "11_11" }).Run(12);
        var first = game.WaitingCustomers.MinBy(customer => customer.remainTime)!;
        var before = first.remainTime;

        game.ServeNext().Run(0.5f);

        Assert.Single(first.foodOrders);
        // Four seconds come back for the dish, and half a second has passed since.
        Assert.Equal(before + 4 - 0.5f, first.remainTime, tolerance: 0.1);
    }

    /// <summary>
    /// The dish is served as soon as the patience drops under the share: just under 0.55 is still
    /// above half and earns the heart, just under 0.49 is not.
    /// </summary>
    [Theory]
    [InlineData(0.55f, 1)]
    [InlineData(0.49f, 0)]
    public void A_heart_needs_more_than_half_of_the_patience(float share, int hearts)
    {
        using var game = TestGame.InLevel(Long);
        game.Until(() => game.WaitingCustomers.Exists(customer => customer.remainTime < share * customer.waitTime));
        game.ServeNext().Run(1);

        Assert.Equal(hearts, game.Level.totalHeart);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    public void In_the_first_levels_nobody_leaves_until_the_level_has_been_won(int stars, bool leaves)
    {
        using var game = TestGame.InLevel(1, 3, data => data.SetLevelState(1, 3, stars)).Run(58);

        Assert.Equal(leaves, game.Level.totalServerCustomer > 0);
    }

    [Fact]
    public void Quick_serving_pays_a_combo_that_starts_again_after_five_and_expires()
    {
        // The raised machine and the instant cooking make dishes fast enough to keep the combo
        // alive; nine dishes are ordered, more than the six that are served.
        using var game = TestGame.InLevel(Long with { Wave = "111_111_111" }, data =>
        {
            data.SetMachineLevel(Mixer, 3);
            LevelDataController.Instance.AddItem(ItemIds.InstantCook);
        }).Run(12);
        // ToList makes the servings happen here. Each tuple is evaluated from left to right, so
        // the gold is read after its dish was served.
        var steps = Enumerable.Range(0, 6).Select(_ => (game.ServeNext().Level.comboBar.Combo, game.Level.comboGold)).ToList();

        // The gold is a running total: the third dish adds 5, the fourth 10 and the fifth 20. The
        // sixth counts as 1 again and adds nothing.
        Assert.Equal([(1, 0), (2, 0), (3, 5), (4, 15), (5, 35), (1, 35)], steps);
        // The combo outlives 1.8 seconds without a dish and is gone at 2.1.
        Assert.Equal((1, 0), (game.Run(1.8f).Level.comboBar.Combo, game.Run(0.3f).Level.comboBar.Combo));
    }

    [Fact]
    public void A_second_chance_does_not_call_back_the_customer_who_is_leaving()
    {
        using var game = TestGame.InLevel(Long with { Condition = ConditionTypes.NoLostCustomer, Patience = 8 });
        game.Until(() => game.Level.waiting);
        var leaver = CustomerFactory.Instance.activeCustomers.Single(customer => customer.isLeaving);
        // Taken while the level waits for an answer. The leaver is not among the seated, so the
        // comparison below fails if the second chance brings them back.
        var seated = game.WaitingCustomers;

        game.Tap("Claim").Tap("Use");

        Assert.NotEmpty(seated);
        Assert.Equal(seated, game.WaitingCustomers);
        Assert.All(seated, customer => Assert.True(customer.remainTime > 7.8f));
        Assert.Empty(leaver.activeProducts);
    }

    [Fact]
    public void A_customer_who_gives_up_while_a_dish_is_in_the_air_leaves_no_picture_behind()
    {
        using var game = TestGame.InLevel(Long with { Wave = "111", Interval = 60, Patience = 10 });
        // Under a tenth of a second of patience is left, so it runs out while the dish served next
        // is still flying. The interval of 60 keeps other customers away.
        game.Until(() => game.WaitingCustomers is [{ remainTime: < 0.1f }], seconds: 80);
        var customer = game.WaitingCustomers[0];

        game.ServeNext().Run(0.5f);

        Assert.True(customer.isLeaving);
        Assert.Empty(customer.activeProducts);
        Assert.Empty(World.FindAll<Product>());
    }

    [Fact]
    public void Extra_customers_get_the_seat_that_the_stopped_wave_was_keeping()
    {
        using var game = TestGame.InLevel(Long with { Wave = "1", Interval = 6, Patience = 100 }).Run(0.7f);
        // Nobody has come yet, but one of the four seats is already reserved for the next customer
        // of the wave. All four can only fill if the extra customers are given that seat too.
        Assert.Equal((3, 0), (CustomerFactory.Instance.freeSeats.Count, CustomerFactory.Instance.activeCustomers.Count));

        CustomerFactory.Instance.SpawnAdditionWave(4);

        game.Until(() => game.WaitingCustomers.Count == 4, seconds: 40);
    }

    [Theory]
    [InlineData(ObjectiveTypes.Gold, true)]
    [InlineData(ObjectiveTypes.Dishes, true)]
    [InlineData(ObjectiveTypes.Hearts, false)]
    public void The_coin_that_a_served_dish_leaves_shows_what_it_adds_to_the_win(int objective, bool pays)
    {
        using var game = TestGame.InLevel(Long with { Objective = (objective, 500) }, data =>
        {
            foreach (var ingredient in (int[])[15001, 15002, 15004, 15008, 15016, 15032])
                data.SetIngredientLevel(ingredient, 3);
        });
        // A level about hearts leaves no coin, so the wait also ends once the dish counts as
        // served.
        game.ServeNext().Until(() => World.Find<CoinPropController>() is not null || game.Level.servedFoods.Count > 0).Run(0.3f);

        var coin = World.Find<CoinPropController>();
        Assert.Equal(pays, coin is not null);
        // In a gold level the coin carries the price of the dish, otherwise what the dish adds to
        // the reward for winning.
        if (coin is not null)
            Assert.Equal(objective == ObjectiveTypes.Gold ? game.Level.totalGold : game.Level.GetGoldsReward(), coin.value);
        // A dish counts for 5 gold in a dishes level. At a price of 5 both branches above would
        // expect the same value and prove nothing.
        Assert.NotEqual(5, game.Level.totalGold);
    }

    [Fact]
    public void A_coin_lands_however_uneven_the_frames_are()
    {
        using var game = TestGame.InLevel(Long with { Objective = (ObjectiveTypes.Gold, 500) }).ServeNext();
        // Fifteen long and fifteen short frames, about 1.9 seconds together.
        for (var frame = 0; frame < 30; frame++)
            game.App.Step(frame % 2 == 0 ? 0.093f : 0.031f);

        Assert.Contains($"{game.Level.totalGold}/500", game.Texts);
        Assert.Null(World.Find<CoinPropController>());
    }

    [Fact]
    public void A_lesson_has_its_customer_seated_within_a_second_and_the_level_waits_for_it()
    {
        using var game = TestGame.Loaded(data => data.currentChapter = 1);
        LevelDataController.Instance.currentLevel = Long.ToRecord();
        var plan = new LevelPlan
        {
            Room = "cafe/room",
            Counter = "cafe/counter",
            Dishes = [new Dish([BreakfastCafe.Shake.Id], [])],
            Kitchen = new Node("Kitchen"),
            CameraSize = 6,
            IsTut = true,
        };
        var guest = LevelRig.Build(World.LoadedScenes[0], plan)!.PlaceCustomer(seat: 1, [BreakfastCafe.Shake.Id], patience: 0.5f);

        Assert.Equal([guest], game.Run(1).WaitingCustomers);
        // The 0.5 given to PlaceCustomer is not in seconds: the guest sits with about 15 of them
        // left.
        Assert.Equal(15, guest.remainTime, tolerance: 0.3);
        // Five more seconds must not start a lesson. Play and the back key stay off until
        // ManualStartGameLoop is called.
        Assert.Equal((false, false), (game.Run(5).Level.isPlaying, UIController.Instance.CanBack));

        game.Level.ManualStartGameLoop();
        Assert.Equal((true, true), (game.Run(0.6f).Level.isPlaying, UIController.Instance.CanBack));
    }

    [Fact]
    public void Newly_won_looks_walk_in_first()
    {
        using var game = TestGame.InLevel(Long, data =>
        {
            data.AddCustomerSkin(ItemIds.ChristmasCustomerSkin);
            data.AddCustomerSkin(ItemIds.PassCustomerSkin);
            Prefs.SetInt(PrefKeys.ShowOffSkin, 1);
        }).Run(12);

        Assert.Equal([310000, 320000], CustomerFactory.Instance.activeCustomers.Take(2).Select(customer => customer.customerId));
        // The counter moves from 1 to 3, one for each of the two new looks shown.
        Assert.Equal(3, Prefs.GetInt(PrefKeys.ShowOffSkin));
    }
}
