using Kettleway.Game.Events;
using Kettleway.Game.Level;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>One stage, played once by a player who has just come that far, without boosters or continue items.</summary>
public sealed record Trial(Recipe Recipe, int Level, int Stage, int Seed = 1)
{
    public float TapsPerSecond { get; init; } = Bot.FullSpeed;

    /// <summary>The upgrade level of everything in the kitchen, in place of what the player can afford.</summary>
    public int? Upgrades { get; init; }

    public TestGame Start() => Recipe.IsEvent ? StartEvent() : TestGame.InLevel(Recipe.Id, Level, Prepare, seed: Seed);

    public Outcome Play()
    {
        using var game = Start();
        var isWon = new Bot(game, Recipe, TapsPerSecond).PlayLevel();
        var level = GameController.Instance;
        var account = $"{level.ObjectiveCount} of {level.Goal.Objective}, {level.totalUnservedCustomer} customers lost, "
            + $"{level.burnedFoods.Count} dishes burnt, {level.throwFoods.Count} thrown away";
        return new Outcome(this, isWon, level.playTime, account);
    }

    public override string ToString() => $"{Recipe.Id}-{Level} stage {Stage + 1} seed {Seed}";

    // A level's stage is read from the main record, also in an event.
    private TestGame StartEvent()
    {
        var game = TestGame.Loaded(data => data.SetLevelState(Recipe.Id, Level, Stage), seed: Seed);
        EventDataController.Instance.currentChapter = Recipe.Id;
        LevelDataController.Instance.currentLevel = LevelDataController.Instance.GetEventLevelData(Recipe.Id, Level);
        return game.Enter(Recipe.SceneName);
    }

    private void Prepare(DataController data)
    {
        data.SetLevelState(Recipe.Id, Level, Stage);
        if (Upgrades is { } upgrade)
            Shopper.SetEverything(upgrade, data);
        else
            Shopper.BuyBefore(Level, data);
    }
}

/// <summary>How a trial went.</summary>
public sealed record Outcome(Trial Trial, bool IsWon, float Seconds, string Account);
