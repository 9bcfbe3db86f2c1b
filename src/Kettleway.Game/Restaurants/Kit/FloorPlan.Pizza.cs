using Kettleway.Game.Stations;
using SkiaSharp;

namespace Kettleway.Game.Restaurants;

// The pizza line, where a dish is put together first and cooked afterwards.
public sealed partial class FloorPlan
{
    /// <summary>Ovens, each of which locks itself.</summary>
    public PizzaMachineController[] PizzaOvens(Station station, params Px[] at)
    {
        static PizzaMachineController Oven(int index) => new() { countMachine = index, foodId = PizzaPlateController.BaseId };

        PizzaMachineController[] ovens = [.. at.Select((place, index) => Build(Oven(index), station, food: null, place, out _))];
        GroupNode(ovens).Add(new PizzaMultiMachineController { machines = ovens });
        return ovens;
    }

    /// <summary>The plates that pizzas are topped on, as many of them shown as the station's count.</summary>
    public PizzaPlateController[] PizzaPlates(Station station, PizzaMachineController[] ovens, params Px[] at)
    {
        var sprites = PlateSprites(station, PlateLook.Plate);
        PizzaPlateController[] plates =
        [
            .. at.Select(place => Place(_plates, "Pizza plate", place)).Select(node => node.Add(new PizzaPlateController
            {
                id = station.Id,
                foodId = PizzaPlateController.BaseId,
                machine = ovens,
                dishSprites = sprites,
                dish = node.Picture("Picture"),
                boxCollider2D = node.TapArea(SKRect.Union(sprites[0].Bounds, DishArea)),
            })),
        ];
        Count<PizzaController>(station, plates);
        return plates;
    }

    /// <summary>An oven that is only for show: it stands under a lock until the station has more than so many copies.</summary>
    public PizzaMachineBase ShowOven(Station station, int copy, Px at)
    {
        var (node, bodies) = (Place(_stands, station.Sheet, at), new Sheet(station.Sheet)[Sheet.Body]);
        return node.Add(new PizzaMachineBase
        {
            id = station.Id,
            countMachine = copy,
            machineBodiesSprites = bodies,
            machineBody = node.Picture("Body", bodies[0]),
            locked = node.Lock(bodies[0]),
        });
    }

    private static void AddPizza(Node pizza, MenuDish dish)
    {
        foreach (var food in dish.Ingredients)
        {
            var (sheet, picture) = (new Sheet(food.Sheet), pizza.Picture(food.Sheet));
            picture.Node.Add(new IngredientSpritePizzaController
            {
                ingredientId = food.Id,
                sprites = sheet[Sheet.Raw],
                spriCooked = sheet[Sheet.Layer],
                foodSprite = picture,
            });
        }
    }
}
