namespace Kettleway.Game.Events;

/// <summary>Keeps the event restaurants' tables and their progress, which has a save of its own and starts over weekly.</summary>
public sealed partial class EventDataController : Component
{
    public const string EVENT_TIME_STAMP = "event_time_stamp";
    public const string EVENT_TIME_STAMP_2 = "event_time_stamp_2";
    public const int FirstRestaurant = 51;
    public const int SecondRestaurant = 52;
    public const float WeekSeconds = 604_800;

    private const int NoReward = -1;

    public int currentChapter = -1;
    public GameData gameData = new();
    public RestaurantData[] eventRestaurantDatas = [];

    private readonly ItemsData itemsData = new();
    public const string FileName = "event_data.dat";

    private readonly SaveFile _file = new(FileName);
    private bool _isLoaded;

    public static EventDataController Instance => App.Current.Require<EventDataController>();

    /// <summary>The text key of each event restaurant's name.</summary>
    public static IReadOnlyDictionary<int, string> NameKeys { get; } =
        new Dictionary<int, string> { [FirstRestaurant] = "stall_fair", [SecondRestaurant] = "stall_truck" };

    private static LevelData[] Levels => LevelDataController.Instance.LoadAllEventsLevels();

    /// <summary>Reads the tables and the save, and starts over when a week has passed.</summary>
    /// <param name="read">What <see cref="ReadData"/> gave, when it was read ahead.</param>
    public void LoadData(EventTables? read = null)
    {
        read ??= ReadData();
        eventRestaurantDatas = read.Restaurants;
        if (read.Stored is { } record)
            gameData = record;
        else
            ResetData(read.Fresh);

        _isLoaded = true;
        CheckWeek(EVENT_TIME_STAMP);
        CheckWeek(EVENT_TIME_STAMP_2);
    }

    /// <summary>
    /// The tables and the fitted save. Without a save, a fresh record is made and written in its place, which nothing
    /// reads until <see cref="LoadData"/> takes it; it changes nothing else, so the start reads it on another thread.
    /// </summary>
    public EventTables ReadData()
    {
        var restaurants = RestaurantData.LoadAll(FirstRestaurant, RemoteConfigController.Instance.GetEventRestaurantData);
        var levels = Levels;
        if (_file.Load<GameData>(record => record.UpdateGameData(itemsData, restaurants, levels)) is { } stored)
            return new(restaurants, stored);

        var fresh = new GameData(itemsData, restaurants, levels);
        return new(restaurants, null, new(fresh, _file.Save(fresh)));
    }

    public void SaveData() => _file.Save(gameData);

    /// <param name="fresh">A new record for the restaurants of now, when one was made ahead, and whether it is written.</param>
    public void ResetData(FreshRecord? fresh = null)
    {
        SetRestaurantRewarded(FirstRestaurant, NoReward);
        SetRestaurantRewarded(SecondRestaurant, NoReward);
        gameData = fresh?.Record ?? new GameData(itemsData, eventRestaurantDatas, Levels);
        if (fresh is not { Written: true })
            SaveData();
    }

    public bool HasRestaurantRewarded(int chapter, int progress) => Prefs.GetInt(RewardKey(chapter), NoReward) == progress;

    public void SetRestaurantRewarded(int chapter, int progress) => Prefs.SetInt(RewardKey(chapter), progress);

    protected override void OnCreated() => App.Current.TryRegister(this);

    protected override void OnQuit()
    {
        // An empty record must not replace a save that was never read.
        if (_isLoaded)
            SaveData();
    }

    private static string RewardKey(int chapter) => $"event_res_reward_progress_{chapter}";

    /// <summary>The stamp moves by whole weeks, so that the event always renews on the same day and hour.</summary>
    private void CheckWeek(string key)
    {
        var now = (float)DataController.UtcStamp;
        if (!Prefs.Has(key))
            Prefs.SetFloat(key, now);

        var stamp = Prefs.GetFloat(key);
        if (now - stamp is var age and (> WeekSeconds or < 0))
        {
            Prefs.SetFloat(key, stamp + (int)(age / WeekSeconds) * WeekSeconds);
            ResetData();
        }
    }
}

/// <summary>
/// What <see cref="EventDataController.ReadData"/> found. The save is none when there was none, or it was damaged; then a
/// fresh record is made in its place.
/// </summary>
public sealed record EventTables(RestaurantData[] Restaurants, GameData? Stored, FreshRecord? Fresh = null);

/// <summary>A record made for a player who had none, and whether the disk took it.</summary>
public sealed record FreshRecord(GameData Record, bool Written);
