/*
 * Teaches one dish in three taps: the order, the holder and the plate. The station gets no step of
 * its own, because it plates the finished cake by itself. The wait before the last step therefore
 * has to cover both cooking and plating.
 */
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches the chiller, which plates its cakes a moment after they are done.</summary>
public sealed class CheeseCakeTutController : ScriptedTutorial
{
    private const float DelayHolderTut = Beat;
    private const float PlatingSeconds = 0.3f;

    public required Spotlight[] tutorialPanels;
    public required IngredientHolder ingredientHolder;
    public required CheeseMachineController machine;
    public required ServePlateController servePlate;

    /// <summary>
    /// Adds 0.3 s for plating to the cooking wait and its 0.1 s margin, so that the plate is not
    /// lit while still empty.
    /// </summary>
    private float DelayMachineTut => CookingWait(machine.id, margin: 0.1f) + PlatingSeconds;

    public void OnClickHolderTut() => ingredientHolder.AddIngredient();

    public void OnClickFoodTut() => servePlate.ServeFood();

    protected override Routine Script()
    {
        yield return Step(Seating, tutorialPanels[0], OnClickOrderTut);
        yield return Step(DelayHolderTut, tutorialPanels[1], OnClickHolderTut);
        yield return Step(DelayMachineTut, tutorialPanels[2], OnClickFoodTut);
    }
}
