namespace Kettleway.Tools;

/// <summary>A new player's whole career: every level, each as often as its key takes, with the gold won on the way.</summary>
public sealed class Campaign(TestGame game)
{
    private const int MostLossesInARow = 12;

    private readonly Player _player = new(game);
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
        _player.BuyUpgrades(restaurant);
        _player.StartLevel(restaurant, game.Data.GetFocusKeyLevel(restaurant));
    }

    private void PlayLevel()
    {
        var level = game.Level.levelData;
        var (stars, name) = (level.Stars, $"{level.chapter}-{level.id} stage {level.Stars + 1}");
        var isWon = _player.PlayLevel();
        (_wins, _losses, _lossesInARow) = isWon ? (_wins + 1, _losses, 0) : (_wins, _losses + 1, _lossesInARow + 1);
        if (_lossesInARow == MostLossesInARow)
            throw new InvalidOperationException($"Level {name} was lost {MostLossesInARow} times in a row.");

        _player.ReachMenu();
        if (isWon && stars < LevelState.MaxStars && level.Stars != stars + 1)
            throw new InvalidOperationException($"Level {name} was won, and now has {level.Stars} stars.");
        _player.OpenFullBox();
    }
}
