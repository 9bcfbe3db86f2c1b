namespace Kettleway.Tools;

/// <summary>A new player's whole career: every level, each as often as its key takes, with the gold won on the way.</summary>
/// <param name="tapsPerSecond">The pace in a kitchen.</param>
/// <param name="report">Where a line goes after each level: the gold in hand, and the upgrades then bought and owned.</param>
public sealed class Campaign(TestGame game, float tapsPerSecond = Bot.FullSpeed, TextWriter? report = null)
{
    private const int MostLossesInARow = 12;

    private readonly Player _player = new(game) { TapsPerSecond = tapsPerSecond };
    private int _wins, _losses, _lossesInARow;

    public override string ToString() =>
        $"{_wins} wins, {_losses} losses, {_player.UpgradesBought} upgrades, {_player.Breaks} waits for energy, "
        + $"{game.Data.Gold} gold, {game.Data.Ruby} rubies, {game.App.Time.RealNow / 3600:0.0} h of play";

    /// <summary>Wins every key of a restaurant and opens its last box. Those before it must be complete.</summary>
    public void PlayThrough(int restaurant)
    {
        _player.Arrive();
        while (game.IsInLevel || !game.Data.HasRestaurantRewarded(restaurant))
        {
            if (game.IsInLevel)
                PlayLevel();
            else if (game.Data.GetRestaurantKeyGranted(restaurant) == game.Data.GetTotalLevelsPerRestaurant(restaurant))
                _player.Complete(restaurant);
            else
                StartNextLevel(restaurant);
        }
    }

    private void StartNextLevel(int restaurant)
    {
        var before = Owned(restaurant);
        _player.BuyUpgrades(restaurant);
        if (report is not null && Owned(restaurant) is var after && after.Count > before.Count)
        {
            report.WriteLine($"  bought {string.Join(' ', after.Except(before))}: {game.Data.Gold} gold left, "
                + $"{after.Count} of {Upgrades(restaurant).Count() * (UpgradeData.MaxLevel - 1)} upgrades owned");
        }

        _player.StartLevel(restaurant, game.Data.GetFocusKeyLevel(restaurant));
    }

    private void PlayLevel()
    {
        var kitchen = game.Level;
        var level = kitchen.levelData;
        var (stars, name) = (level.Stars, $"{level.chapter}-{level.id} stage {level.Stars + 1}");
        var isWon = _player.PlayLevel();
        var earned = isWon ? kitchen.GetGoldsReward() : 0;
        (_wins, _losses, _lossesInARow) = isWon ? (_wins + 1, _losses, 0) : (_wins, _losses + 1, _lossesInARow + 1);
        if (_lossesInARow == MostLossesInARow)
            throw new InvalidOperationException($"Level {name} was lost {MostLossesInARow} times in a row.");

        _player.ReachMenu();
        if (isWon && stars < LevelState.MaxStars && level.Stars != stars + 1)
            throw new InvalidOperationException($"Level {name} was won, and now has {level.Stars} stars.");
        _player.OpenFullBox();
        report?.WriteLine($"{name} {(isWon ? $"won {earned} gold" : "lost")}: {game.Data.Gold} gold in hand, "
            + $"{Owned(level.chapter).Count} upgrades owned, {game.App.Time.RealNow / 60:0} min of play");
    }

    private IEnumerable<UpgradeData> Upgrades(int restaurant) =>
        game.Data.GetRestaurantById(restaurant) is { } table ? table.machines.Concat<UpgradeData>(table.ingredients) : [];

    /// <summary>Each level above the first of every station and ingredient, as its id and that level.</summary>
    private List<string> Owned(int restaurant) =>
    [
        .. Upgrades(restaurant).SelectMany(upgrade => Enumerable.Range(2, Math.Clamp(Level(upgrade), 1, UpgradeData.MaxLevel) - 1).Select(to => $"{upgrade.id}_{to}")),
    ];

    private int Level(UpgradeData upgrade) =>
        upgrade is MachineData ? game.Data.GetMachineLevel(upgrade.id) : game.Data.GetIngredientLevel(upgrade.id);
}
