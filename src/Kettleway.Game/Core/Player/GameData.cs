/*
 * Holds a player's progress in public fields and fits it to the item, restaurant and level tables.
 * A new game starts from the field initialisers, stamps three timers and runs UpdateGameData; a
 * blank record gets its arrays sized only when that method is called on it. Fitting replaces the
 * state arrays but reuses the stored objects whose keys match, which is how earned levels and
 * stock carry over.
 */
namespace Kettleway.Game.Core;

/// <summary>Everything the player has earned. The fields, in this order, are the keys of the saved text.</summary>
public sealed partial class GameData
{
    public const int StartingEnergy = 5;

    public int xp;
    public int gold;
    public int ruby;
    public int energy = StartingEnergy;
    public int rank;
    public double energyTimeStamp;
    public double unlimitedEnergyTimeStamp;
    public double IceCreamTimeStamp;
    public double videoRewardTimeStamp;
    public double videoDailyTimeStamp;
    public double pbTimeStamp;
    public int unlimitedEnergyTime;
    public int IceCreamTimeDuration;
    public int videoRewardDuration;
    public int videoDailyDuration;
    public int pbTimeDuration;
    public int[] gameResultRecords = EmptyResultWindow();
    public int[] adsRewardRecords = new int[5];
    public int[] restaurantRewardRecords = [];
    public int[] customerCollection = [];
    public ItemState[] itemStates = [];
    public MachineState[] machineStates = [];
    public IngredientState[] ingredientStates = [];
    public LevelState[] levelStates = [];
    public AchivementDatas achivementDatas = new();
    public List<int> completedTutorials = [];
    public int IceCreamLevel;
    public string userID = "";
    public long SaveTime;
    public float IapDaily;
    public float userIapValue;
    public bool isShowLogin;
    public bool isNewUser;
    public string payingType = "f1";
    public int RemoveAds;
    public int hasClaimLoginReward;
    public int Subscribed;
    public int pbLevel = 1;
    public int pbRuby;

    /// <summary>A blank record for a saved text to fill.</summary>
    public GameData()
    {
    }

    /// <summary>A new game.</summary>
    public GameData(ItemsData itemsData, RestaurantData[] restaurantDatas, LevelData[] levelDatas)
    {
        energyTimeStamp = IceCreamTimeStamp = videoRewardTimeStamp = DataController.UtcStamp;
        UpdateGameData(itemsData, restaurantDatas, levelDatas);
    }

    /// <summary>Makes room for what the tables have gained since the record was saved, and reads every value in range.</summary>
    public void UpdateGameData(ItemsData itemsData, RestaurantData[] restaurantDatas, LevelData[] levelDatas)
    {
        var items = itemsData.items.Select(item => new ItemState(item.id));
        // The table's level counts only for a station that the record lacks; a stored one keeps
        // its own.
        var machines = restaurantDatas.SelectMany(r => r.machines).Select(m => new MachineState(m.id, m.level));
        var ingredients = restaurantDatas.SelectMany(r => r.ingredients).Select(i => new IngredientState(i.id, i.level));
        itemStates = FitWhenGrown([.. items], itemStates, state => state.id);
        machineStates = FitWhenGrown([.. machines], machineStates, state => state.id);
        ingredientStates = FitWhenGrown([.. ingredients], ingredientStates, state => state.id);

        // Repeats go first because the test below compares lengths: with 10 table levels and 11
        // stored, one a repeat, 10 >= 11 would skip the fit. Levels are refitted at equal length
        // too, unlike the arrays above.
        RemoveDuplicateLevelStates();
        if (levelDatas.Length >= levelStates.Length)
            levelStates = Fit(levelDatas.Select(level => new LevelState(level.chapter, level.id)), levelStates, KeyOf);

        UpdateBattePassData();
        BringIntoRange();
    }

    /// <summary>Supplies the collections that older saves hold as null.</summary>
    public void UpdateBattePassData()
    {
        customerCollection ??= [];
        restaurantRewardRecords ??= [];
    }

    /// <summary>
    /// An equal or shorter table returns the stored array itself, untouched.
    /// </summary>
    private static T[] FitWhenGrown<T>(T[] fresh, T[] stored, Func<T, int> keyOf) =>
        fresh.Length > stored.Length ? Fit(fresh, stored, keyOf) : stored;

    private static T[] Fit<T, TKey>(IEnumerable<T> fresh, T[] stored, Func<T, TKey> keyOf)
    {
        // The lookup accepts repeated keys, of which the first wins, and yields nothing for an
        // unknown key, so the fresh state steps in. Table ids 1, 2, 3 against stored 1 and 3 give
        // stored 1, fresh 2, stored 3. Stored keys absent from the table are dropped.
        var storedByKey = stored.ToLookup(keyOf);
        return [.. fresh.Select(state => storedByKey[keyOf(state)].FirstOrDefault(state))];
    }
}
