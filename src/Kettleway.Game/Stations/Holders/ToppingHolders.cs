namespace Kettleway.Game.Stations;

/// <summary>Adds its ingredient to the first plated dish that takes it. The plate makes the sound.</summary>
public abstract class ToppingHolder : Holder
{
    public int foodId = 10;
    public IPlate[] plates = [];

    public override int IngredientId => foodId;

    protected override void Give() => plates.AddToFirst(foodId);
}

/// <summary>A topping for the pizzas on their plates.</summary>
public sealed class ToppingIngredientPizza : ToppingHolder;

/// <summary>A topping that gives no hints, and leaves the kitchen altogether while it is locked.</summary>
public sealed class AsparagusIngredientPlate : ToppingHolder
{
    public bool isEvent;

    protected override KitchenTables Tables => new(isEvent);

    protected override KitchenTables LevelTables => Tables;

    protected override Node Picture => Node;
}
