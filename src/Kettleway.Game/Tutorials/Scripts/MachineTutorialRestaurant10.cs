/*
 * Chains two lessons in one script: five steps put a grilled filling in a bun and serve it, then
 * three steps make a drink for a second customer. The hand-over lies in OnGrillPorkFoodTut, which
 * serves the first plate and switches the second customer on. The drink has no holder step,
 * because a tap on its machine fills it directly.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches a filling in a bun, then a drink for a second customer.</summary>
public sealed class MachineTutorialRestaurant10 : ScriptedTutorial
{
    private const float DelayBunTut = Beat, DelayGrillPorkHolderTut = Beat, DelayGrillPorkTut = Beat;
    private const float DelayStartTut_2 = 5, DelayMatchaMachineTut = 0.2f;

    /// <summary>
    /// Needs five panels for the filling and three for the drink, each in the order of the steps.
    /// </summary>
    public required Spotlight[] grillPorkTutPanel, matchaTutPanel;
    public required Machine grillPorkMachine, matchaMachine, bunMachine;
    public required Holder GrillporkHolder;
    public required ServePlateController kebabServePlate, matchaServePlate;
    public required CustomerController customerController;

    private float DelayGrillPorkMachineTut => WorkTime(grillPorkMachine.id) + 0.1f;

    private float DelayMatchaTut => CookingWait(matchaMachine.id, margin: 0.3f);

    public void OnClickBunTut() => bunMachine.ServeFood();

    public void OnClickGrillPorkHolderTut() => GrillporkHolder.AddIngredient();

    public void OnClickGrillPorkMachineTut() => grillPorkMachine.ServeFood();

    public void OnGrillPorkFoodTut()
    {
        kebabServePlate.ServeFood();
        // Has to come before the drink's first step, whose 5 s wait leaves the customer time to
        // arrive.
        customerController.Node.Active = true;
    }

    /// <summary>
    /// Starts the drink, and DelayMatchaTut then covers its cooking before the plate is lit.
    /// </summary>
    public void OnClickMachineTut() => matchaMachine.FillIngredent();

    public void OnClickMatchaFoodTut() => matchaServePlate.ServeFood();

    protected override Routine Script()
    {
        yield return Step(Seating, grillPorkTutPanel[0], OnClickOrderTut);
        yield return Step(DelayBunTut, grillPorkTutPanel[1], OnClickBunTut);
        yield return Step(DelayGrillPorkHolderTut, grillPorkTutPanel[2], OnClickGrillPorkHolderTut);
        yield return Step(DelayGrillPorkMachineTut, grillPorkTutPanel[3], OnClickGrillPorkMachineTut);
        yield return Step(DelayGrillPorkTut, grillPorkTutPanel[4], OnGrillPorkFoodTut);
        yield return Step(DelayStartTut_2, matchaTutPanel[0], OnClickOrderTut);
        yield return Step(DelayMatchaMachineTut, matchaTutPanel[1], OnClickMachineTut);
        yield return Step(DelayMatchaTut, matchaTutPanel[2], OnClickMatchaFoodTut);
    }
}
