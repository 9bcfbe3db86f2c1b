/*
 * Splits a lesson on a two-dish grill between a base class and its subclass. The base script
 * lights the order, the holder and the machine for the first dish, then hands over to OnFinishTut,
 * where the subclass brings in a second customer and repeats the three steps for the other dish.
 * Neither half has a plate step, because the dish is served from the machine itself.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches the first dish of a two-dish grill, which serves straight to the customer.</summary>
public abstract class BaseMachineTutController : ScriptedTutorial
{
    private const float DelayHolderTut = Beat;

    public required Spotlight[] tutorialPanels;
    public required IngredientHauChicken ingredientHolderChicken;
    public required HauChickenMachineController machineChicken;

    private float DelayMachineTut => CookingWait(machineChicken.id, margin: 0.1f);

    public void OnClickHolderTut() => ingredientHolderChicken.AddIngredient();

    public void OnClickMachineTut() => machineChicken.ServeFood();

    /// <summary>
    /// Runs as the last part of Script, which does not end until this routine does.
    /// </summary>
    protected abstract Routine OnFinishTut();

    protected override Routine Script()
    {
        yield return Step(Seating, tutorialPanels[0], OnClickOrderTut);
        yield return Step(DelayHolderTut, tutorialPanels[1], OnClickHolderTut);
        yield return Step(DelayMachineTut, tutorialPanels[2], OnClickMachineTut);
        yield return Wait.For(OnFinishTut());
    }
}

/// <summary>Goes on to the grill's other dish, for a second customer.</summary>
public sealed class HauChickenTutController : BaseMachineTutController
{
    private const float DelayStartTut_2 = 5.5f, DelayChickenHolderTut_2 = 0.2f;

    public required Spotlight[] tutorialPanels_2;
    public required HauChickenMachineController machineHau;
    public required IngredientHauChicken ingredientHolderHau;
    public required CustomerController customerController;

    /// <summary>
    /// Stands apart from the base's private property of the same name: this one reads machineHau
    /// and allows a margin of 0.3 s, not 0.1 s.
    /// </summary>
    private float DelayMachineTut => CookingWait(machineHau.id, margin: 0.3f);

    public void OnClickHolderTut_2() => ingredientHolderHau.AddIngredient();

    public void OnClickMachineTut_2() => machineHau.ServeFood();

    protected override Routine OnFinishTut()
    {
        // Switched on before the 5.5 s wait, which gives the customer time to be there when the
        // order is lit.
        customerController.Node.Active = true;
        yield return Step(DelayStartTut_2, tutorialPanels_2[0], OnClickOrderTut);
        yield return Step(DelayChickenHolderTut_2, tutorialPanels_2[1], OnClickHolderTut_2);
        yield return Step(DelayMachineTut, tutorialPanels_2[2], OnClickMachineTut_2);
    }
}
