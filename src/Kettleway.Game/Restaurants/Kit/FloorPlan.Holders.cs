using Kettleway.Game.Stations;

namespace Kettleway.Game.Restaurants;

// Everything that the player takes an ingredient from.
public sealed partial class FloorPlan
{
    public IngredientHolder Holder(Ingredient food, Px at, params Machine[] machines) =>
        Holder<IngredientHolder>(food, at, machines);

    public T Holder<T>(Ingredient food, Px at, params Machine[] machines)
        where T : StationHolder, new() => AddHolder(new T { id = food.Id, machines = machines }, food, at);

    public ToppingIngredient Topping(Ingredient food, Px at, IPlate[] plates) => Topping<ToppingIngredient>(food, at, plates);

    public T Topping<T>(Ingredient food, Px at, IPlate[] plates)
        where T : ToppingHolder, new()
    {
        _platesByFood[food.Id] = plates;
        var topping = new T { foodId = food.Id, plates = plates };
        (topping as AsparagusIngredientPlate)?.isEvent = _tables.IsEvent;
        return AddHolder(topping, food, at);
    }

    public T Dispenser<T>(Ingredient food, Px at, IPlate[] plates)
        where T : Dispenser, new()
    {
        _platesByFood[food.Id] = plates;
        var dispenser = new T { foodId = food.Id, plates = plates, isEvent = _tables.IsEvent };
        var level = _tables.IngredientLevel(food.Id);
        return Supply(food, at, level, out dispenser.ingredientSprite, out dispenser.sprites).Add(dispenser);
    }

    private T AddHolder<T>(T holder, Ingredient food, Px at)
        where T : Holder
    {
        Supply(food, at, holder.PictureLevel, out holder.spriteRenderer, out holder.sprites).Add(holder);

        // A plan may name a topping before or after the holder that it points at.
        foreach (var topping in All<ToppingIngredient>())
            topping.ingredientHolders ??= HolderOfStepBefore(topping.foodId);
        return holder;
    }

    private Node Supply(Ingredient food, Px at, int level, out SpriteRenderer picture, out Sprite[] sprites)
    {
        var (node, sheet) = (Place(_holders, food.Sheet, at), new Sheet(food.Sheet));
        sprites = sheet[Sheet.Holder];
        picture = node.Picture("Picture");
        var bounds = sprites[0].Bounds;
        if (level > 1 && !sheet.HasLevels(Sheet.Holder))
            picture.Node.Point("Trim", bounds.Right - 20, bounds.Bottom - 26).Picture("Badge", $"kitchen/badge/level{level}");

        // A locked supply is not seen, so it must not take the taps meant for what lies near it.
        node.TapArea(bounds).Enabled = _tables.IsIngredientUnlocked(food.Id);
        return node;
    }

    /// <summary>The holder of what the simplest dish with this topping needs just before it.</summary>
    private IngredientHolder? HolderOfStepBefore(int toppingId)
    {
        var simplest = _menu.Dishes.Where(dish => dish.Ingredients is [_, .., var last] && last.Id == toppingId)
            .MinBy(dish => dish.Ingredients.Count);
        return All<IngredientHolder>().FirstOrDefault(holder => holder.id == simplest?.Ingredients[^2].Id);
    }
}
