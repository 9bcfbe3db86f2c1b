/*
 * Plays the game at random from a seeded start and reports what went wrong as text, or null when
 * nothing did. Run builds a game whose save, date and frame rate follow from the seed, lets the
 * monkey play while Inspect looks at the state after each deed, then checks that a level can start
 * and that wealth survives a restart. The checks throw, and FailureOf turns that into the message
 * that Run returns with the latest deeds.
 */
using Kettleway.Game;
using Kettleway.Game.Events;
using Kettleway.Game.Restaurants;

namespace Kettleway.Tools;

/// <summary>Ten minutes of the <see cref="Monkey"/>, after which the game must still be whole. The seed decides all.</summary>
public sealed class Soak(int seed)
{
    private const float Seconds = 600;

    private static readonly DateTime December = new(2026, 12, 1, 9, 0, 0, DateTimeKind.Utc);
    private static readonly int[] FrameRates = [60, 30, 30, 20];

    /// <summary>
    /// Set-up draws come from here in a fixed order: the day, then the choices in Advance, then the
    /// frame rate. An added or moved draw changes what a known seed replays.
    /// </summary>
    private readonly Random _random = new(~seed);

    private enum Save
    {
        New,
        Middling,
        Finished,
    }

    private Save Kind => (Save)(seed % 3);

    /// <summary>The kinds of popup that were open: a measure of how deep the run got.</summary>
    public HashSet<Type> PopupsMet { get; } = [];

    public override string ToString() => $"seed {seed} ({Kind} save)";

    /// <summary>What went wrong, if anything did. A picture of it is left in <paramref name="folder"/>.</summary>
    public string? Run(string folder)
    {
        var game = Start();
        var monkey = new Monkey(game, seed);
        return game.FailureOf(Path.Combine(folder, $"soak-{seed}.png"), () =>
        {
            monkey.PlayFor(Seconds, afterEachDeed: () => Inspect(game));
            CheckALevelStarts(game);
            CheckTheSaveLoads(game);
        }) is { } failure ? $"{failure}\nIts last deeds:\n  {string.Join("\n  ", monkey.LatestDeeds)}" : null;
    }

    private TestGame Start()
    {
        var day = _random.Next(4) == 0 ? December.AddDays(_random.Next(31)) : TestGame.OrdinaryDay.AddDays(_random.Next(365));
        // A prepared save is made in the quick-start scene and then restarted with the game's own
        // definition, so its progress comes back through the ordinary start.
        var game = Kind == Save.New
            ? new TestGame(seed, day)
            : TestGame.Loaded(Advance, day, seed).Restart(definition: KettlewayGame.Definition);
        game.FrameSeconds = 1f / FrameRates[_random.Next(FrameRates.Length)];
        return game;
    }

    private void Advance(DataController data)
    {
        var last = Recipes.All.Where(recipe => !recipe.IsEvent).Max(recipe => recipe.Id);
        // Cubing the draw favours early restaurants: with 10 as the last, a draw of 0.5 gives 1 +
        // (int)1.25 = 2, and only draws from about 0.97 give 10.
        var restaurant = Kind == Save.Finished ? last : 1 + (int)(last * Math.Pow(_random.NextDouble(), 3));
        var levels = data.GetTotalLevelsPerRestaurant(restaurant);
        // Next leaves out its upper bound, so in a restaurant of several levels a middling save
        // still has at least the last one to win.
        data.WinThrough(restaurant, Kind == Save.Finished ? levels : _random.Next(1, levels));
        (data.Gold, data.Ruby, data.Energy) = (_random.Next(5000), _random.Next(200), _random.Next(GameData.StartingEnergy + 1));
        if (restaurant > 2)
        {
            foreach (var running in new[] { Pass.EventPass.Event, Pass.ChristmasNight.Event, CollectHeart.Event })
                TestGame.StartEvent(running, points: _random.Next(100));
        }

        // The quick start has already marked the guides as seen, so about half of the prepared
        // saves make them due again.
        if (_random.Next(2) == 0)
            data.AwaitGuides();
    }

    private void Inspect(TestGame game)
    {
        // A deed can end while the record is absent or still loading, when there is no stock to
        // judge.
        if (!IsLoaded(game))
            return;

        PopupsMet.UnionWith(World.FindAll<Popup>().Where(popup => popup.IsOpen).Select(popup => popup.GetType()));
        CheckStock(game.Data);
    }

    private static bool IsLoaded(TestGame game) => game.App.Get<DataController>() is { IsLoaded: true };

    private static void CheckStock(DataController data)
    {
        var negative = new[] { data.gameData, EventDataController.Instance.gameData }
            .SelectMany(StockOf).Where(stock => stock.Count < 0);
        // The pattern matches only a non-empty string, so a single message names every negative
        // amount in both records.
        if (string.Join(", ", negative) is [_, ..] names)
            throw new InvalidOperationException($"Below zero: {names}.");
    }

    private static (string Name, int Count)[] StockOf(GameData record) =>
    [
        ("gold", record.gold), ("rubies", record.ruby), ("energy", record.energy), ("piggy bank", record.pbRuby),
        ("unlimited energy", record.unlimitedEnergyTime), .. record.itemStates.Select(item => ($"item {item.id}", item.quantity)),
    ];

    private static void CheckALevelStarts(TestGame game)
    {
        var player = new Player(game);
        player.Arrive();
        player.ReachMenu();
        player.ReachMap();
        if (!game.IsInLevel && (Time.Scale != 1 || !UIController.Instance.CanBack))
            throw new InvalidOperationException($"The map's clock or back key is off: the time scale is {Time.Scale}.");

        // A level with all its stars has no Play button.
        var level = Enumerable.Range(1, game.Data.GetTotalLevelsPerRestaurant(1))
            .First(id => game.Data.GetLevelState(1, id) < LevelState.MaxStars);
        player.StartLevel(restaurant: 1, level);
        player.AwaitCustomers();
    }

    private static void CheckTheSaveLoads(TestGame game)
    {
        var before = Wealth(game.Data);
        // The restart alone does not mean that the record is back, so the game steps on until it
        // is loaded and the two amounts can be compared.
        game.Restart().Until(() => IsLoaded(game));
        if (Wealth(game.Data) is var after && after != before)
            throw new InvalidOperationException($"Gold, rubies and keys were {before}, and are {after} after a restart.");
        if (Log.Lines.FirstOrDefault(line => line.Contains(" kept as ")) is { } line)
            throw new InvalidOperationException($"A file was set aside. {line}");
        CheckStock(game.Data);

        static (int, int, int) Wealth(DataController data) => (data.Gold, data.Ruby, data.GetTotalKeyGranted());
    }
}
