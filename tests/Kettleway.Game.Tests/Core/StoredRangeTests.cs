/*
 * Plants numbers outside their allowed range in the main save, the event save, the preferences or
 * a remote restaurant table, and checks that the game reads them in range and still starts a
 * level. A value must be in place before the game that reads it starts, so tests use the
 * beforeStart callback or write first and then call Restart. At finds a field by its path in any
 * of these JSON trees, StoredRecord shows what is on disk as opposed to in memory, and
 * PlayNextLevel is the shared proof that the value does no harm later.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Kettleway.Game.Tests.Core;

public sealed class StoredRangeTests
{
    private const string Save = DataController.FileName;

    /// <summary>
    /// The floor depends on the field: a machine or ingredient level of 0 or -5 is read as 1, while
    /// a level state, a quantity or gold may be 0, so -2, -3 and -50 become 0. Levels of 99 come
    /// down to 3.
    /// </summary>
    [Theory]
    [InlineData("machineStates/0/level", 99, 3)]
    [InlineData("machineStates/0/level", 0, 1)]
    [InlineData("ingredientStates/0/level", 99, 3)]
    [InlineData("ingredientStates/0/level", -5, 1)]
    [InlineData("levelStates/0/level", -2, 0)]
    [InlineData("levelStates/0/level", 99, 3)]
    [InlineData("itemStates/0/quantity", -3, 0)]
    [InlineData("gold", -50, 0)]
    [InlineData("rank", 99, GameData.MaxRank)]
    public void A_saved_value_out_of_range_is_read_in_range_logged_once_and_the_next_level_plays(
        string field, int stored, int read)
    {
        using var game = TestGame.OnMap(1, 8);
        // The file must hold a whole record first, because the test swaps just one field of it and
        // writes the rest back as it was.
        game.Data.SaveData();
        game.Run(0.2f);
        var record = StoredRecord();
        At(record, field).ReplaceWith(stored);
        Files.Write(Save, SaveContainer.Write(record.ToJsonString()));

        game.Restart();
        Assert.Equal(read, At(JsonNode.Parse(Json.Write(game.Data.gameData))!, field).GetValue<int>());
        // Reading corrects the value in memory only. The file keeps the stored number until the
        // game saves again, which the check after the played level shows.
        Assert.Equal(stored, At(StoredRecord(), field).GetValue<int>());

        PlayNextLevel(game);
        Assert.True(game.IsInLevel);
        Assert.Equal(read, At(StoredRecord(), field).GetValue<int>());
        // One line for the whole run: neither the save nor the level played after the restart may
        // report the value again.
        Assert.Single(Log.Lines, line => line.Contains($" is {stored}, ", StringComparison.Ordinal));
    }

    [Fact]
    public void An_event_kitchen_with_a_station_at_level_99_opens_at_its_last_level()
    {
        var restaurant = EventDataController.FirstRestaurant;
        var station = 0;
        using var game = TestGame.Loaded(beforeStart: app =>
        {
            // The id comes from the restaurant's own table, so the planted level belongs to a
            // machine that exists. The local is assigned inside the callback and read by the last
            // assertion.
            station = Json.Parse<RestaurantData>(app.Content.Text($"Events/RestaurantsData/res_config_{restaurant}")!).machines[0].id;
            app.Files.Write("event_data.dat", SaveContainer.Write($$"""{"machineStates":[{"id":{{station}},"level":99}]}"""));
        });

        var levels = LevelDataController.Instance;
        // The inner assignment sets the event controller's chapter and passes the same number on.
        // Both controllers must agree before the scene is entered.
        levels.currentLevel = levels.GetEventLevelData(EventDataController.Instance.currentChapter = restaurant, 1);
        game.Enter(Recipes.Of(restaurant).SceneName).Run(4);

        Assert.True(game.IsInLevel);
        Assert.Equal(UpgradeData.MaxLevel, EventDataController.Instance.GetMachineLevel(station));
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(0)]
    public void An_energy_cap_below_one_is_read_as_one_and_the_level_starts(int cap)
    {
        using var game = TestGame.OnMap(1, 8);
        Prefs.SetInt(PrefKeys.MaxEnergy, cap);
        game.Restart();
        game.Enter(SceneNames.MainMenu).Until(() => !game.Menu.isRewarding).DismissPopups();

        Assert.Equal("1", World.Require<EnergyController>().energyCount.Text);
        PlayNextLevel(game);
        Assert.True(game.IsInLevel);
        // With a cap of one, starting the level spends the only energy, so 1 on the menu becomes 0
        // here.
        Assert.Equal(0, game.Data.Energy);
    }

    /// <summary>
    /// Only the bad entry changes and its neighbours stay: [20,6,10,15] is read as [15,6,10,15],
    /// and a negative price, count or time becomes 0.
    /// </summary>
    [Theory]
    [InlineData("levelProgressLock", "[20,6,10,15]", "[15,6,10,15]")]
    [InlineData("ingredients/0/golds", "[-7,9,11]", "[0,9,11]")]
    [InlineData("ingredients/0/upgradePrices", "[0,-25,95]", "[0,0,95]")]
    [InlineData("machines/0/machineCounts", "[1,-2,9]", "[1,0,9]")]
    [InlineData("machines/0/workTimes", "[-2,2.5,2]", "[0,2.5,2]")]
    public void A_remote_restaurant_table_is_read_in_range_and_its_next_level_plays(string field, string remote, string read)
    {
        using var game = TestGame.OnMap(1, 8, beforeStart: app =>
        {
            // The remote table is the built-in one with a single field replaced, so nothing else
            // can cause a difference. It is stored as text under its name, hence JSON within JSON.
            var table = JsonNode.Parse(app.Content.Text("RestaurantsData/res_config_1")!)!;
            At(table, field).ReplaceWith(JsonNode.Parse(remote));
            var texts = new Dictionary<string, string> { ["res_config_1"] = table.ToJsonString() };
            app.Files.WriteText(LocalRemoteConfig.FileName, JsonSerializer.Serialize(texts));
        });

        Assert.Equal(read, At(JsonNode.Parse(Json.Write(game.Data.GetRestaurantById(1)))!, field).ToJsonString());
        PlayNextLevel(game);
        Assert.True(game.IsInLevel);
    }

    /// <summary>
    /// The counterpart to the rows above: nothing is planted here, and the counts of these machines
    /// must come through the reading unchanged.
    /// </summary>
    [Theory]
    [InlineData(6, 810, new[] { 3, 4, 5 })]
    [InlineData(10, 310, new[] { 2, 3, 4 })]
    public void A_row_of_plates_keeps_the_copies_that_its_table_gives(int restaurant, int plates, int[] counts)
    {
        using var game = TestGame.OnMap(1, 8);

        Assert.Equal(counts, game.Data.GetRestaurantById(restaurant)!.Machine(plates).machineCounts);
    }

    private static void PlayNextLevel(TestGame game)
    {
        if (!World.IsLoaded(SceneNames.MainMenu))
            game.Enter(SceneNames.MainMenu).Until(() => !game.Menu.isRewarding).DismissPopups();

        game.OpenRestaurant(1).Tap("Play");
        // Taps again where Play was tapped until the menu is gone. The limit of 20 keeps a menu
        // that never leaves from looping forever.
        for (var taps = 0; taps < 20 && World.IsLoaded(SceneNames.MainMenu); taps++)
            game.TapAt(Pointer.Position);
        game.UntilScene(game.Data.CurrentRestaurant.sceneName).Run(4);
    }

    /// <summary>
    /// A step that parses as a number indexes an array and any other names a property, so
    /// "machineStates/0/level" takes the list, its first entry, then that entry's level. The node
    /// returned is still part of the tree, which is why ReplaceWith on it changes the record.
    /// </summary>
    private static JsonNode At(JsonNode record, string path) =>
        path.Split('/').Aggregate(record, (node, step) => int.TryParse(step, out var index) ? node[index]! : node[step]!);

    private static JsonNode StoredRecord() => JsonNode.Parse(SaveContainer.Read(Files.ReadBytes(Save)!))!;
}
