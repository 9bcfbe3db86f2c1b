namespace Kettleway.Game.Stations;

/// <summary>A topping that, when no dish takes it, lifts whatever the player should tap first.</summary>
public sealed class ToppingIngredient : ToppingHolder
{
    /// <summary>Toppings that must go onto the dish before this one.</summary>
    public ToppingIngredient[] priorityIngredient = [];

    /// <summary>The base to point at when the plates hold dishes that this topping cannot join.</summary>
    public IngredientHolder? ingredientHolders;
    public bool canAddIngredient;

    public void ScaleIngredient() => Squash();

    public void CookingWarning()
    {
        Lift();
        Log.Info("Vibrate");
    }

    protected override void Give()
    {
        canAddIngredient = !plates.InUse().Any() || plates.AddToFirst(foodId);
        if (canAddIngredient)
            return;

        if (priorityIngredient.Length > 0)
            Array.ForEach(priorityIngredient, topping => topping.CookingWarning());
        else
            PointAtMissingBase();
    }

    private void PointAtMissingBase()
    {
        if (ingredientHolders is not null && !plates.InUse().First().IsEmpty)
            ingredientHolders.Pulse();
        else
            plates.InUse().OfType<ServePlateController>().FirstOrDefault(plate => plate.IsEmpty)?.Pulse();
    }
}
