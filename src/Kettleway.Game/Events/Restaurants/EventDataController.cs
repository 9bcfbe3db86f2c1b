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

        // Both weeks are judged by the time the save was read at, as the reading did, and one new record does for both.
        if (read.Stored is { } record && !IsWeekOver(EVENT_TIME_STAMP, read.Now) && !IsWeekOver(EVENT_TIME_STAMP_2, read.Now))
            gameData = record;
        else
            ResetData(read.Fresh);

        _isLoaded = true;
        MoveWeek(EVENT_TIME_STAMP, read.Now);
        MoveWeek(EVENT_TIME_STAMP_2, read.Now);
    }

    /// <summary>
    /// The tables and the fitted save. Without a save, or when its week is over, a fresh record is made and written in
    /// its place, which nothing reads until <see cref="LoadData"/> takes it; it changes nothing else, so the start reads
    /// it on another thread. Stopped before the week's stamps move on, the next start finds the week over again and
    /// makes the same fresh record.
    /// </summary>
    public EventTables ReadData()
    {
        var now = (float)DataController.UtcStamp;
        var restaurants = RestaurantData.LoadAll(FirstRestaurant, RemoteConfigController.Instance.GetEventRestaurantData);
        var levels = Levels;
        var stored = _file.Load<GameData>(record => record.UpdateGameData(itemsData, restaurants, levels));
        if (stored is not null && !IsWeekOver(EVENT_TIME_STAMP, now) && !IsWeekOver(EVENT_TIME_STAMP_2, now))
            return new(restaurants, stored, now);

        var fresh = new GameData(itemsData, restaurants, levels);
        return new(restaurants, null, now, new(fresh, _file.Save(fresh)));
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

    /// <summary>Whether the week of a stamp is over at <paramref name="now"/>; a stamp after now ends its week too.</summary>
    private static bool IsWeekOver(string key, float now) =>
        Prefs.Has(key) && now - Prefs.GetFloat(key) is > WeekSeconds or < 0;

    /// <summary>
    /// Starts the week of a stamp that has none, and moves one that is over by whole weeks, so that the event always
    /// renews on the same day and hour.
    /// </summary>
    private static void MoveWeek(string key, float now)
    {
        if (!Prefs.Has(key))
            Prefs.SetFloat(key, now);
        if (IsWeekOver(key, now))
            Prefs.SetFloat(key, Prefs.GetFloat(key) + (int)((now - Prefs.GetFloat(key)) / WeekSeconds) * WeekSeconds);
    }
}

/// <summary>
/// What <see cref="EventDataController.ReadData"/> found at <see cref="Now"/>. The save is none when there was none, it
/// was damaged or its week was over; then a fresh record is made in its place.
/// </summary>
public sealed record EventTables(RestaurantData[] Restaurants, GameData? Stored, float Now, FreshRecord? Fresh = null);

/// <summary>A record made for a player who had none, and whether the disk took it.</summary>
public sealed record FreshRecord(GameData Record, bool Written);
