/*
 * Plays three steps: look at the order, feed the station through its holder, then serve the plate.
 * The base class runs Script and makes each tap once its overlay is tapped.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches a station that a holder feeds and that plates its batch by itself.</summary>
public sealed class YakitoriTutorialController : ScriptedTutorial
{
    private const float DelayIngredientHodlerTut = 0.1f;

    public required int machineId;
    public required Spotlight orderTutPanel, IngredientHolderTutPanel, FoodTutPanel;
    public required Holder ingredientHolder;
    public required ServePlateController servePlate;

    /// <summary>
    /// The machine must be the one that the holder feeds, since its work time sets the wait: 4
    /// seconds give 4.25, and instant cooking gives 0.2.
    /// </summary>
    private float DelayFoodTut => CookingWait(machineId, margin: 0.25f);

    public void OnClickHolderTut() => ingredientHolder.AddIngredient();

    public void OnClickFoodTut() => servePlate.ServeFood();

    protected override Routine Script()
    {
        yield return Step(Seating, orderTutPanel, OnClickOrderTut);
        yield return Step(DelayIngredientHodlerTut, IngredientHolderTutPanel, OnClickHolderTut);
        yield return Step(DelayFoodTut, FoodTutPanel, OnClickFoodTut);
    }
}
