/*
 * Leads the player through seven steps, each made of a wait, a spotlight and the kitchen action
 * behind its tap. The side dish is started first, and the main dish is cooked and topped while it
 * works, so the two timers overlap. startTime ties the second step to the sixth, whose wait
 * depends on how long the side dish has been going.
 */
using Kettleway.Game.Level;
using Kettleway.Game.Stations;

namespace Kettleway.Game.Tutorials;

/// <summary>Teaches cooking two things at once: a side dish that plates itself, and a main dish with a topping.</summary>
public sealed class AsparagusMachineTutorialController : ScriptedTutorial
{
    private const float DelayAsparagusMachine = 0.1f, DelayHolderTut = Beat, DelayIngredientTut = Beat, DelayFoodTut = 0.1f;

    /// <summary>
    /// Needs seven panels, in the order of the steps in Script.
    /// </summary>
    public required Spotlight[] tutorialPanels;
    public required Holder ingredientHolder;
    public required Machine machine, asparagusMachine;
    public required ToppingHolder ingredientTopping;
    public required ServePlateController FoodservePlate, asparagusServePlate;

    private float startTime;

    private float DelayChickenMachineTut => CookingWait(machine.id, margin: 0.5f);

    public void OnclickAsparagusMachine()
    {
        // Taken as the side dish starts, because DelayAsparagusTut measures from here.
        startTime = Time.Now;
        asparagusMachine.FillIngredent();
    }

    public void OnClickHolderTut() => ingredientHolder.AddIngredient();

    public void OnClickChickenMachineTut() => machine.ServeFood();

    public void OnClickIngredientTut() => ingredientTopping.AddIngredient();

    public void OnClickAsparagusFood() => asparagusServePlate.ServeFood();

    public void OnClickFoodTut() => FoodservePlate.ServeFood();

    protected override Routine Script()
    {
        yield return Step(Seating, tutorialPanels[0], OnClickOrderTut);
        yield return Step(DelayAsparagusMachine, tutorialPanels[1], OnclickAsparagusMachine);
        yield return Step(DelayHolderTut, tutorialPanels[2], OnClickHolderTut);
        yield return Step(DelayChickenMachineTut, tutorialPanels[3], OnClickChickenMachineTut);
        yield return Step(DelayIngredientTut, tutorialPanels[4], OnClickIngredientTut);
        // The wait is worked out only when the script gets here, so it counts the time spent on
        // the steps between. With a work time of 10 s and 7 s gone, it is 3.3 s.
        yield return Step(DelayAsparagusTut(), tutorialPanels[5], OnClickAsparagusFood);
        yield return Step(DelayFoodTut, tutorialPanels[6], OnClickFoodTut);
    }

    /// <summary>The side dish's remaining time or, when it is done already, the time since.</summary>
    private float DelayAsparagusTut() =>
        Boosters.InstantCook ? 0.2f : Math.Abs(startTime + WorkTime(asparagusMachine.id) - Time.Now) + 0.3f;
}
