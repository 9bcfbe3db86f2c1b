namespace Kettleway.Game.Core;

/// <summary>The one door to the player's record and to the tables that give it meaning.</summary>
public sealed partial class DataController : Component
{
    public const string FileName = "data.dat";

    private const float SaveDelay = 0.1f;

    public int currentChapter = -1;
    public GameData gameData = new();
    public RestaurantData[] restaurantDatas = [];
    public ItemsData itemsData = new();
    public List<int> resUnlocked = [];
    public bool isFirstOpenPB = true;
    public bool isTester;
    public string idIAP = "";
    public bool isWatch;
    public bool ShowedUpdateVersionPanel;

    private readonly SaveFile _file = new(FileName);
    private int _pendingSaves;
    private bool _isUnwritten;

    /// <summary>Raised after gold or rubies have changed.</summary>
    public event Action? onDataChange;

    public static DataController Instance => App.Current.Require<DataController>();

    /// <summary>Whether <see cref="gameData"/> is the player's record yet. Until then nothing may be saved over it.</summary>
    public bool IsLoaded { get; private set; }

    public GameData GetGameData() => gameData;

    /// <summary>Writes the record, as it is by then, a moment from now.</summary>
    public void SaveData(bool postData = false)
    {
        _pendingSaves++;
        AfterReal(SaveDelay, () =>
        {
            _pendingSaves--;
            StampAndWrite();
        });
    }

    /// <summary>Replaces the record and writes it at once.</summary>
    public void SaveData(GameData record)
    {
        gameData = record;
        Write();
    }

    /// <exception cref="StartupException">The save is there but cannot be opened.</exception>
    public void LoadLocalData() => LoadLocalData(ReadLocalData());

    /// <summary>
    /// Reads the tables and the record, and fits the record to them. It changes nothing that the game reads before
    /// <see cref="LoadLocalData(LocalData)"/> takes it in, so the login has it done on another thread while it waits.
    /// </summary>
    /// <exception cref="StartupException">The save is there but cannot be opened.</exception>
    public LocalData ReadLocalData()
    {
        var tables = ReadTables();
        var levels = LevelDataController.Instance.LoadAllLevels();
        var stored = _file.Load<GameData>(record => record.UpdateGameData(tables.Items, tables.Restaurants, levels));
        return new LocalData(tables, levels, stored);
    }

    public void LoadLocalData(LocalData read)
    {
        TakeTables(read.Tables);
        if (read.Stored is { } record)
        {
            gameData = record;
        }
        else
        {
            gameData = new GameData(itemsData, restaurantDatas, read.Levels);
            SaveData();
        }

        IsLoaded = true;
    }

    public void ResetData()
    {
        gameData = NewGame();
        SaveData();
    }

    /// <summary>Starts over. A signed-in player stays signed in.</summary>
    public void ResetAllData()
    {
        if (Prefs.GetInt(PrefKeys.LoginType, LoginTypes.None) == LoginTypes.None)
        {
            ResetData();
            return;
        }

        var userId = gameData.userID;
        gameData = NewGame();
        SaveUserID(userId);
        StampAndWrite();
        LoadData(loadFromLoginController: false);
    }

    public GameData CheckUpdateLevelState(GameData record)
    {
        record.RemoveDuplicateLevelStates();
        return record;
    }

    protected override void OnCreated() => App.Current.TryRegister(this);

    protected override void OnQuit()
    {
        if (_pendingSaves > 0 || _isUnwritten)
            StampAndWrite();

        SetUpReminders();
    }

    /// <summary>What <see cref="ReadLocalData"/> found, for <see cref="LoadLocalData(LocalData)"/> to take in.</summary>
    public sealed class LocalData
    {
        internal LocalData(Tables tables, LevelData[] levels, GameData? stored) => (Tables, Levels, Stored) = (tables, levels, stored);

        internal Tables Tables { get; }

        internal LevelData[] Levels { get; }

        /// <summary>None when there is no save, or it was damaged and set aside.</summary>
        internal GameData? Stored { get; }
    }

    private GameData NewGame() => new(itemsData, restaurantDatas, LevelDataController.Instance.LoadAllLevels());

    private void StampAndWrite()
    {
        if (IsLoaded)
        {
            gameData.SaveTime = Clock.LocalNow.Ticks;
            Write();
        }
    }

    // A record that could not be written stays in memory, and the next save or the quit writes it. So does one that
    // pays an owed prize while the preferences cannot note the write.
    private void Write()
    {
        _isUnwritten = !BeforeWrite() || !_file.Save(gameData);
        if (!_isUnwritten)
            AfterWrite();
    }
}
