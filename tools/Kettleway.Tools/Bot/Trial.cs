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

    /// <summary>The texts of a restaurant that is not part of the game, and so has no scene of its own.</summary>
    public IReadOnlyList<(string Name, string Text)> Draft { get; init; } = [];

    public TestGame Start()
    {
        var game = TestGame.Loaded(Prepare, seed: Seed, beforeStart: ReplaceTexts);
        var levels = LevelDataController.Instance;
        if (Recipe.IsEvent)
            levels.currentLevel = levels.GetEventLevelData(EventDataController.Instance.currentChapter = Recipe.Id, Level);
        else
            levels.LoadLevel(Recipe.Id, Level);

        if (Draft.Count == 0)
            return game.Enter(Recipe.SceneName);

        Recipe.Open(World.LoadedScenes[0]);
        return game.Step();
    }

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

    private void ReplaceTexts(App app)
    {
        foreach (var (name, text) in Draft)
            app.Content.Replace(name, text);
    }

    private void Prepare(DataController data)
    {
        // A level's stage is read from the main record, also in an event.
        data.SetLevelState(Recipe.Id, Level, Stage);
        if (Recipe.IsEvent)
            return;

        data.WinThrough(Recipe.Id, Level - 1).currentChapter = Recipe.Id;
        if (Upgrades is { } upgrade)
            Shopper.SetEverything(upgrade, data);
        else
            Shopper.BuyBefore(Level, data);
    }
}

/// <summary>How a trial went.</summary>
public sealed record Outcome(Trial Trial, bool IsWon, float Seconds, string Account);
