/*
 * Runs the inherited one-dish lesson, then three more steps for a second customer, whose dish is
 * started at its machine and served from its plate. The overridden handlers link the two halves:
 * the holder stops taking taps once it is used, and serving the first plate switches the second
 * customer on. The last tap lets the holder and the second machine take taps again.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>After the first dish, a second customer orders from a station that is started by a tap.</summary>
public sealed class MachineTutorialRestaurant6(DishRoute route) : MachineTutorialController(route)
{
    private const float DelayStartTut_2 = 4, DelayMachineTut_2 = 0.2f;

    public required Spotlight[] tutorialPanels_2;
    public required Machine mousseMachine;
    public required ServePlateController mouseServePlate;
    public required CustomerController customerController;

    private float DelayMachineTut => CookingWait(mousseMachine.id, margin: 0.3f);

    public override void OnClickHolderTut()
    {
        TakeTaps(Route.ingredientHolder, false);
        base.OnClickHolderTut();
    }

    public override void OnClickFoodTut()
    {
        base.OnClickFoodTut();
        customerController.Node.Active = true;
    }

    public void OnClickMachineTut_2() => mousseMachine.FillIngredent();

    public void OnClickFoodTut_2()
    {
        mouseServePlate.ServeFood();
        TakeTaps(mousseMachine, true);
        TakeTaps(Route.ingredientHolder, true);
    }

    protected override Routine Script()
    {
        // The base script calls the overrides above, so the second customer is already active when
        // it ends.
        yield return Wait.For(base.Script());
        yield return Step(DelayStartTut_2, tutorialPanels_2[0], OnClickOrderTut);
        yield return Step(DelayMachineTut_2, tutorialPanels_2[1], OnClickMachineTut_2);
        yield return Step(DelayMachineTut, tutorialPanels_2[2], OnClickFoodTut_2);
    }

    /// <summary>
    /// A piece without a collider is left as it is.
    /// </summary>
    private static void TakeTaps(Component piece, bool isOn) => piece.Node.Get<Collider>()?.Enabled = isOn;
}
