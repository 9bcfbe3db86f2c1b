using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

/// <summary>
/// Builds a restaurant's kitchen from a few lines that say what stands where. It wires everything by the station's class
/// and hands each piece back, for the lines that follow and for lessons.
/// </summary>
public sealed partial class FloorPlan
{
    private readonly DishMenu _menu;
    private readonly KitchenTables _tables;
    private readonly Node _stands;
    private readonly Node _stations;
    private readonly Node _plates;
    private readonly Node _holders;

    public FloorPlan(DishMenu menu, bool isEvent = false)
    {
        (_menu, _tables) = (menu, new KitchenTables(isEvent));
        (_stands, _stations) = (Root.Child("Stands"), Root.Child("Stations"));
        (_plates, _holders) = (Root.Child("Plates"), Root.Child("Holders"));
    }

    /// <summary>The kitchen, detached, around the middle of the screen.</summary>
    public Node Root { get; } = new("Kitchen");

    public TrashBinController Bin(Px at) => BinTemplate.Swinging(Place(_stations, "Bin", at));

    /// <summary>The bin of two pictures, which a kitchen with fryer cells must have.</summary>
    public TrashBinNoAnimController PlainBin(Px at) => BinTemplate.Plain(Place(_stations, "Bin", at));

    /// <summary>Something that is only seen, behind everything else in the kitchen.</summary>
    public SpriteRenderer Decor(Sprite sprite, Px at) => Place(_stands, sprite.Name, at).Add(new SpriteRenderer(sprite));

    public T Mark<T>(Component piece)
        where T : Component, new() => piece.Node.Add(new T());

    /// <summary>Everything of a kind in the kitchen, in use or not, in the order of the plan.</summary>
    public IReadOnlyList<T> All<T>()
        where T : class => Root.GetAllInChildren<T>(includeInactive: true);

    /// <summary>The first station that makes this food.</summary>
    public T MachineOf<T>(Ingredient food)
        where T : Machine => All<T>().First(machine => machine.foodId == food.Id);

    public T HolderOf<T>(Ingredient food)
        where T : Holder => All<T>().First(holder => holder.IngredientId == food.Id);

    /// <summary>The serve plates that this food is put on or added to.</summary>
    public ServePlateController[] PlatesOf(Ingredient food) =>
        [.. _platesByFood[food.Id].OfType<ServePlateController>()];

    /// <summary>The plates of every kind that this food is put on or added to; none when nothing plates it.</summary>
    public IPlate[] PlatesFor(int foodId) => _platesByFood.GetValueOrDefault(foodId, []);

    /// <summary>The menu as the level needs it. Ask once the kitchen stands: its stations decide how a dish behaves.</summary>
    public IReadOnlyList<Dish> Dishes()
    {
        var hasPlainBin = All<TrashBinNoAnimController>().Count > 0;
        var poured = All<WaterMachine>().Select(tap => tap.foodId).ToHashSet();
        return
        [
            .. _menu.Dishes.Select(dish => new Dish([.. dish.Ingredients.Select(food => food.Id)], LayersOf(dish))
            {
                IsOrdered = dish.IsOrdered,
                IsApplePie = hasPlainBin,
                IsCoffee = poured.Contains(dish.Id),
                BuildFoodLayers = dish.Ingredients[0].Id == PizzaPlateController.BaseId ? node => AddPizza(node, dish) : null,
            }),
        ];
    }

    private static DishLayer[] LayersOf(MenuDish dish) =>
        [.. dish.Ingredients.Select(food => new DishLayer(food.Id, new Sheet(food.Sheet)[Sheet.Layer]))];

    private static Node Place(Node layer, string name, Px at) => layer.Child(name, at.Position.X, at.Position.Y);
}
