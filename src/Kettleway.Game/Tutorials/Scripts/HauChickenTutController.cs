using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches the first dish of a two-dish grill, which serves straight to the customer.</summary>
public abstract class BaseMachineTutController : ScriptedTutorial
{
    public required Spotlight[] tutorialPanels;
    public required IngredientHauChicken ingredientHolderChicken;
    public required HauChickenMachineController machineChicken;

    public void OnClickHolderTut() => ingredientHolderChicken.AddIngredient();

    public void OnClickMachineTut() => machineChicken.ServeFood();

    protected abstract Routine OnFinishTut();

    protected override Routine Script()
    {
        yield return Step(Seating, tutorialPanels[0]);
        yield return Step(Beat, tutorialPanels[1], OnClickHolderTut);
        yield return Step(CookingWait(machineChicken.id, margin: 0.1f), tutorialPanels[2], OnClickMachineTut);
        yield return Wait.For(OnFinishTut());
    }
}

/// <summary>Goes on to the grill's other dish, for a second customer.</summary>
public sealed class HauChickenTutController : BaseMachineTutController
{
    private const float DelayStartTut_2 = 5.5f;

    public required Spotlight[] tutorialPanels_2;
    public required HauChickenMachineController machineHau;
    public required IngredientHauChicken ingredientHolderHau;
    public required CustomerController customerController;

    public void OnClickHolderTut_2() => ingredientHolderHau.AddIngredient();

    public void OnClickMachineTut_2() => machineHau.ServeFood();

    protected override Routine OnFinishTut()
    {
        customerController.Node.Active = true;
        yield return Step(DelayStartTut_2, tutorialPanels_2[0]);
        yield return Step(0.2f, tutorialPanels_2[1], OnClickHolderTut_2);
        yield return Step(CookingWait(machineHau.id, margin: 0.3f), tutorialPanels_2[2], OnClickMachineTut_2);
    }
}
