/*
 * Plays the pizza lesson as four steps in a fixed order: look at the order, add the topping, tap
 * the holder, then serve from the oven. The base class runs Script, freezes the game under each
 * overlay and calls the step's OnClick method when it is tapped.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches a dish that is topped first and baked after.</summary>
public sealed class PizzaMachineTutorialController : ScriptedTutorial
{
    private const int OvenId = 1700;
    private const float DelayToppingTut = Beat, DelayPizzaHolderTut = Beat;

    /// <summary>
    /// Read by position in Script, so it needs at least four overlays in step order.
    /// </summary>
    public required Spotlight[] tutorialPanels;
    public required ToppingIngredientPizza ingredientTopping;
    public required PizzaMachineController pizzaMachine;
    public required PizzaPlateController pizzaPlate;
    public required IngredientsPizzaHolder pizzaHolder;

    /// <summary>
    /// With instant cooking the wait is 0.2 + 0.1 = 0.3 seconds; otherwise an oven time of 5 gives
    /// 5 + 0.1 + 0.1 = 5.2.
    /// </summary>
    private static float DelayMachineTut => CookingWait(OvenId, margin: 0.1f) + 0.1f;

    public void OnClickToppingTut()
    {
        ingredientTopping.AddIngredient();
        pizzaHolder.PizzaHolderTut();
    }

    public void OnClickHolderTut() => pizzaPlate.PizzaTut();

    public void OnClickMachineTut() => pizzaMachine.ServeFood();

    protected override Routine Script()
    {
        yield return Step(Seating, tutorialPanels[0], OnClickOrderTut);
        yield return Step(DelayToppingTut, tutorialPanels[1], OnClickToppingTut);
        yield return Step(DelayPizzaHolderTut, tutorialPanels[2], OnClickHolderTut);
        yield return Step(DelayMachineTut, tutorialPanels[3], OnClickMachineTut);
    }
}
