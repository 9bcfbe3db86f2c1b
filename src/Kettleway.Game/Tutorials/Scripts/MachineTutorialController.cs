using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>The way of one dish through the kitchen.</summary>
/// <param name="tutorialPanels">The order, the holder, the station, the topping if there is one, and the plate.</param>
/// <param name="ingredientHolder">Feeds the station.</param>
/// <param name="machine">Plates the dish when it is tapped.</param>
/// <param name="ingredientTopping">Without one, its step is skipped.</param>
/// <param name="servePlate">The first that the station tries.</param>
public sealed record DishRoute(
    Spotlight[] tutorialPanels, Holder ingredientHolder, Machine machine,
    ToppingHolder? ingredientTopping, ServePlateController servePlate);

/// <summary>Teaches one dish: holder, station, an optional topping, plate.</summary>
public class MachineTutorialController(DishRoute route) : ScriptedTutorial
{
    private const float DelayHolderTut = Beat, DelayIngredientTut = Beat;

    protected DishRoute Route => route;

    protected virtual float DelayOrderTut => Seating;

    protected virtual float DelayFoodTut => 0.1f;

    private float DelayMachineTut => CookingWait(route.machine.id, margin: 0.1f);

    public virtual void OnClickHolderTut() => route.ingredientHolder.AddIngredient();

    public void OnClickMachineTut() => route.machine.ServeFood();

    public void OnClickIngredientTut() => route.ingredientTopping?.AddIngredient();

    public virtual void OnClickFoodTut() => route.servePlate.ServeFood();

    protected override Routine Script()
    {
        var panels = route.tutorialPanels;
        yield return Step(DelayOrderTut, panels[0], OnClickOrderTut);
        yield return Step(DelayHolderTut, panels[1], OnClickHolderTut);
        yield return Step(DelayMachineTut, panels[2], OnClickMachineTut);
        if (route.ingredientTopping is not null)
            yield return Step(DelayIngredientTut, panels[3], OnClickIngredientTut);
        yield return Step(DelayFoodTut, panels[^1], OnClickFoodTut);
    }
}

/// <summary>Waits longer for the order, while a bun is thrown onto the plate.</summary>
public sealed class MachineTutorialController16(DishRoute route) : MachineTutorialController(route)
{
    protected override float DelayOrderTut => 1.5f;
}

/// <summary>Waits a little longer before the dish is served.</summary>
public sealed class FoieGrasMachineTutorialController(DishRoute route) : MachineTutorialController(route)
{
    protected override float DelayFoodTut => 0.2f;
}

/// <summary>The one-dish lesson at a crab pot, always with a seasoning.</summary>
public sealed class KingCrabTutController(DishRoute route) : MachineTutorialController(route);

/// <summary>The one-dish lesson at a pie cell.</summary>
public sealed class ApplePieTutController(DishRoute route) : MachineTutorialController(route);
