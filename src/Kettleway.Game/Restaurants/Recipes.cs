/*
 * Lists the game's restaurants once and finds them, their stations and their ingredients by id.
 * Main, Scenes and the three lookups read All, so a restaurant takes part in them through its one
 * entry there.
 */
namespace Kettleway.Game.Restaurants;

/// <summary>Every restaurant of the game.</summary>
public static class Recipes
{
    /// <summary>
    /// Must stay above Main, since static initialisers run in the order they are written and Main's
    /// would otherwise read null.
    /// </summary>
    public static IReadOnlyList<Recipe> All { get; } =
    [
        new BreakfastCafe(),
        new HotDogStand(),
        new Pizzeria(),
        new HarbourGrill(),
        new SushiBar(),
        new FrenchBistro(),
        new NightMarket(),
        new KebabCorner(),
        new BurgerDiner(),
        new IceCreamParlour(),
        new BeachBar(),
        new Bakery(),
        new Patisserie(),
        new NoodleBar(),
        new TacoCantina(),
        new CurryHouse(),
        new GrandHotel(),
        new GardenFair(),
        new PizzaTruck(),
    ];

    /// <summary>The restaurants of the map, by id from 1: the event restaurants are not among them.</summary>
    public static IReadOnlyList<Recipe> Main { get; } = [.. All.Where(recipe => !recipe.IsEvent).OrderBy(recipe => recipe.Id)];

    /// <summary>Their level and tutorial scenes by name.</summary>
    public static Dictionary<string, Action<Scene>> Scenes => All.SelectMany(recipe => recipe.Scenes).ToDictionary();

    /// <summary>
    /// Throws for an unknown id, where the lookups of stations and ingredients answer null.
    /// </summary>
    public static Recipe Of(int restaurantId) => All.First(recipe => recipe.Id == restaurantId);

    public static Station? StationOf(int id) => All.SelectMany(recipe => recipe.Stations).FirstOrDefault(station => station.Id == id);

    public static Ingredient? IngredientOf(int id) =>
        All.SelectMany(recipe => recipe.Ingredients).FirstOrDefault(ingredient => ingredient.Id == id);
}
