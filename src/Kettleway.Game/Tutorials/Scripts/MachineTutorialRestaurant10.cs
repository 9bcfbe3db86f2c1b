using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches a filling in a bun, then a drink for a second customer.</summary>
public sealed class MachineTutorialRestaurant10 : ScriptedTutorial
{
    private const float DelayStartTut_2 = 5;

    public required Spotlight[] grillPorkTutPanel, matchaTutPanel;
    public required Machine grillPorkMachine, matchaMachine, bunMachine;
    public required Holder GrillporkHolder;
    public required ServePlateController kebabServePlate, matchaServePlate;
    public required CustomerController customerController;

    public void OnClickBunTut() => bunMachine.ServeFood();

    public void OnClickGrillPorkHolderTut() => GrillporkHolder.AddIngredient();

    public void OnClickGrillPorkMachineTut() => grillPorkMachine.ServeFood();

    public void OnGrillPorkFoodTut()
    {
        kebabServePlate.ServeFood();
        customerController.Node.Active = true;
    }

    public void OnClickMachineTut() => matchaMachine.FillIngredent();

    public void OnClickMatchaFoodTut() => matchaServePlate.ServeFood();

    protected override Routine Script()
    {
        yield return Step(Seating, grillPorkTutPanel[0]);
        yield return Step(Beat, grillPorkTutPanel[1], OnClickBunTut);
        yield return Step(Beat, grillPorkTutPanel[2], OnClickGrillPorkHolderTut);
        yield return Step(WorkTime(grillPorkMachine.id) + 0.1f, grillPorkTutPanel[3], OnClickGrillPorkMachineTut);
        yield return Step(Beat, grillPorkTutPanel[4], OnGrillPorkFoodTut);
        yield return Step(DelayStartTut_2, matchaTutPanel[0]);
        yield return Step(0.2f, matchaTutPanel[1], OnClickMachineTut);
        yield return Step(CookingWait(matchaMachine.id, margin: 0.3f), matchaTutPanel[2], OnClickMatchaFoodTut);
    }
}
