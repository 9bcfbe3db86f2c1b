using Kettleway.Game.Restaurants;

namespace Kettleway.Game.Menu;

/// <summary>Which restaurants each zone holds, how many keys open it, and which one the menu shows.</summary>
public static class Zones
{
    public const int Last = 3;
    public const int ComingSoon = 4;

    /// <summary>The first restaurant of each zone, as the recipes place them, and the one after the last.</summary>
    private static readonly int[] FirstRestaurants =
        [.. Recipes.Main.GroupBy(recipe => recipe.Zone).Select(zone => zone.First().Id), DataController.MAX_RESTAURANT + 1];
    private static readonly int[] KeyThresholds = [0, 125, 265, 435];

    /// <summary>The stored zone. Until there is one, that of the first locked restaurant is taken and stored.</summary>
    public static int Current
    {
        get
        {
            if (Prefs.GetInt(MenuKeys.Zone, -1) < 0)
                Prefs.SetInt(MenuKeys.Zone, Of(FirstLockedRestaurant()));
            return Math.Min(Prefs.GetInt(MenuKeys.Zone), Last);
        }
    }

    public static int Of(int restaurant) =>
        Math.Clamp(Array.FindLastIndex(FirstRestaurants, first => first <= restaurant), 0, Last);

    public static IEnumerable<int> RestaurantsOf(int zone) =>
        Enumerable.Range(FirstRestaurants[zone], FirstRestaurants[zone + 1] - FirstRestaurants[zone]);

    /// <summary>Whether the restaurant after this one lies in the next zone.</summary>
    public static bool EndsWith(int restaurant) => Of(restaurant + 1) != Of(restaurant);

    public static int KeysFor(int zone) => KeyThresholds[zone];

    public static int BestFor(int keys) => Array.FindLastIndex(KeyThresholds, threshold => threshold <= keys);

    public static string NameKeyOf(int zone) => zone <= Last ? $"zone_name_{zone}" : "res_comming_soon";

    /// <summary>The last restaurant, when all are open.</summary>
    public static int FirstLockedRestaurant()
    {
        var data = DataController.Instance;
        var id = 1;
        while (data.IsRestaurantUnlocked(id) && data.GetRestaurantById(id + 1) is not null)
            id++;
        return id;
    }

    /// <summary>
    /// Loads the menu in a zone, and forgets the level that was won last and a restaurant of another zone, whose panel
    /// would otherwise open over this zone's map.
    /// </summary>
    public static void Enter(int zone)
    {
        LevelDataController.Instance.lastestPassedLevel = null;
        var data = DataController.Instance;
        if (data.currentChapter > 0 && Of(data.currentChapter) != zone)
            data.currentChapter = 0;
        Prefs.SetInt(MenuKeys.Zone, zone);
        SceneController.Instance.LoadScene(SceneNames.MainMenu, saveData: true);
    }
}
