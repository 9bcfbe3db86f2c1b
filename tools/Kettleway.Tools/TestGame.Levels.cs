using Kettleway.Game.Events;
using Kettleway.Game.Level;
using Kettleway.Game.Restaurants;
using Kettleway.Game.Stations;

namespace Kettleway.Tools;

/// <summary>A level of the first restaurant that is made to measure. By default everybody orders one plain milkshake.</summary>
public sealed record MadeLevel
{
    public const int Id = 14;

    public (int Type, int Amount) Objective { get; init; } = (ObjectiveTypes.Dishes, 2);

    public (int Type, int Amount) Limit { get; init; } = (LimitTypes.Customers, 2);

    public int Condition { get; init; }

    public string Wave { get; init; } = "1_1";

    public string DishMix { get; init; } = "15008_100";

    public int Patience { get; init; } = 20;

    public int Interval { get; init; } = 3;

    public int Key { get; init; } = 1;

    public LevelData ToRecord() => new()
    {
        id = Id,
        key = Key,
        objectiveType = Always(Objective.Type),
        objective = Always(Objective.Amount),
        limitType = Always(Limit.Type),
        limit = Always(Limit.Amount),
        conditionType = Always(Condition),
        waves = Always(Wave),
        foodSpawnPercents = Always(DishMix),
        customerSpeed = Always(6f),
        customerIntervals = Always(Interval),
        customerWaitTime = Always(Patience),
    };

    private static T[] Always<T>(T value) => [.. Enumerable.Repeat(value, LevelData.Stages)];
}

// Steps for whoever needs a level to go a certain way.
public sealed partial class TestGame
{
    public GameController Level => App.Enter().Require<GameController>();

    public bool IsInLevel => App.Get<GameController>() is not null;

    public List<CustomerController> WaitingCustomers =>
        App.Enter().Require<CustomerFactory>().activeCustomers.FindAll(customer => customer.isWaiting);

    /// <summary>The level is at its first try, every item is unlocked, and the stock is empty.</summary>
    public static TestGame InLevel(MadeLevel level, Action<DataController>? prepare = null, DateTime? utcNow = null, int seed = 1)
    {
        var game = Loaded(Reach + prepare, utcNow, seed);
        LevelDataController.Instance.currentLevel = level.ToRecord();
        return game.Enter(game.Data.CurrentRestaurant.sceneName);

        static void Reach(DataController data)
        {
            data.WinThrough(2, 8).currentChapter = 1;
            data.SetLevelState(1, MadeLevel.Id, 0);
            Array.ForEach(data.GetAllItemIds(), id => data.gameData.UseItem(id, data.GetItemQuantity(id)));
        }
    }

    /// <summary>A level of the first event restaurant, in which those before it are won.</summary>
    public static TestGame InEventLevel(int id)
    {
        var game = new Trial(Recipes.Of(EventDataController.FirstRestaurant), id, Stage: 0).Start();
        for (var won = 1; won < id; won++)
            EventDataController.Instance.SetLevelState(EventDataController.FirstRestaurant, won, 1);

        return game;
    }

    /// <summary>Waits until a plate holds something that a customer wants, and taps it.</summary>
    public TestGame ServeNext() => Until(() => WantedDish() is not null).TapAt(WantedDish()?.TapPoint ?? default);

    /// <summary>Serves whatever is ready and wanted until the play has stopped.</summary>
    public TestGame ServeAll()
    {
        while (!Until(() => HasStopped || WantedDish() is not null, seconds: 120).HasStopped)
            ServeNext();

        return this;
    }

    /// <summary>Waits for the offer that follows a failed play, and refuses it.</summary>
    public TestGame DeclineOffer()
    {
        Until(() => Level.waiting, seconds: 300);
        return (TopPopup is FreeItemPanel ? Tap("Claim") : this).Tap("Close");
    }

    private bool HasStopped => Level is { waiting: true } or { isEndGame: true };

    private static Spot? WantedDish() =>
        KitchenView.Look().FirstOrDefault(spot =>
            spot.Tap == TapEffect.Serves && spot.Held.Any(CustomerFactory.Instance.CheckFood));
}
